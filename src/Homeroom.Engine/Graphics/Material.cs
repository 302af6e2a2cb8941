namespace Homeroom.Engine;

/// <summary>How a mesh's surface looks. It never changes: give a renderer <c>material with { … }</c>.</summary>
public sealed record Material
{
    /// <summary>Lit, matt, and coloured by the vertices alone.</summary>
    public static readonly Material Default = new();

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>The part of the texture that the mesh's 0..1 coordinates cover.</summary>
    public Rect UvRect { get; init; } = Rect.Unit;

    public bool Lit { get; init; } = true;

    /// <summary>The strength of highlights, 0 to 1. Above 0 the surface is lit per pixel, which costs more.</summary>
    public float Gloss { get; init; }

    /// <summary>Light that a lit surface gives off by itself.</summary>
    public Color Emission { get; init; } = Color.Black;

    public Blend Blend { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>Lower queues are drawn first; see <see cref="RenderQueues"/>. By default it follows the blending.</summary>
    public int RenderQueue
    {
        get =>
            field != 0 ? field
            : Blend == Blend.Opaque ? RenderQueues.Opaque
            : RenderQueues.Transparent;
        init;
    }
}

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>The order of drawing in a 3D view.</summary>
public static class RenderQueues
{
    public const int Sky = 1000;

    /// <summary>
    /// Solid models, which a 3D view draws from the nearest. Every other queue under <see cref="Transparent"/> keeps
    /// the order of the tree.
    /// </summary>
    public const int Opaque = 2000;

    /// <summary>Blended markings on a surface, which shadows fall on.</summary>
    public const int Decal = 2400;
    public const int Shadow = 2500;

    /// <summary>From here on, things of one queue are drawn from the farthest to the nearest.</summary>
    public const int Transparent = 3000;
}
