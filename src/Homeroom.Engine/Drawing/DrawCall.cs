namespace Homeroom.Engine;

/// <summary>One thing for the host to draw.</summary>
public struct DrawCall
{
    public DrawKind Kind;
    public Blend Blend;
    public Texture? Texture;

    /// <summary>Pixels per unit at which a <see cref="RasterTexture"/> is wanted.</summary>
    public float TextureScale;

    /// <summary>The part of the viewport that may be drawn to, in fractions from the bottom left.</summary>
    public Rect Clip;

    /// <summary>For quads: their corners in <see cref="DrawList.Corners"/>, four each, in world space.</summary>
    public int FirstCorner;
    public int CornerCount;

    public Mesh? Mesh;
    public Material? Material;
    public Matrix4x4 World;
    public Color Color;

    /// <summary>Whether the mesh's front faces have come to run anticlockwise.</summary>
    public bool IsMirrored;

    internal int Queue;
    internal float Depth;
    internal Node? Group;
}

public enum DrawKind
{
    Quads,
    Mesh,

    /// <summary>Quads that are not seen but mark where the following shadows may fall.</summary>
    ShadowArea,

    /// <summary>A flattened mesh in one colour, which darkens each marked pixel once.</summary>
    Shadow,
}

/// <summary>A corner of a quad.</summary>
public readonly record struct Corner(Vector3 Position, Color Color, Vector2 Uv);
