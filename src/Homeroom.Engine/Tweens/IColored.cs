namespace Homeroom.Engine;

/// <summary>Something in the scene with a colour of its own, which can be faded.</summary>
public interface IColored : ISceneObject
{
    Color Color { get; set; }
}
