namespace Homeroom.Game.Art;

/// <summary>The finish that all of a figure's surfaces share.</summary>
public static class FigureMaterials
{
    public const int Skin = 0xF9D0B4;

    /// <summary>A warm glow of its own keeps a face friendly with the sun behind it.</summary>
    public static readonly Material Base = new() { Emission = new(0.16f, 0.13f, 0.14f) };

    /// <summary>For sheets without thickness: locks of hair, ribbons.</summary>
    public static readonly Material Thin = Base with { DoubleSided = true };

    public static Material Showing(Texture? texture) => Base with { Texture = texture };
}
