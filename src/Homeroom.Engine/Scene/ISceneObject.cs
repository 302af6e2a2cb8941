namespace Homeroom.Engine;

/// <summary>A node, or a component that stands for its node in templates and tweens.</summary>
public interface ISceneObject
{
    Node Node { get; }

    bool IsDestroyed { get; }
}
