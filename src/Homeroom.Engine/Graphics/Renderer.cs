namespace Homeroom.Engine;

/// <summary>A component that is seen.</summary>
public abstract class Renderer : Component, IColored
{
    /// <summary>The renderer's own colour, which multiplies whatever it shows.</summary>
    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(Painter painter);
}
