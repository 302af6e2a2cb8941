using System.Collections.Concurrent;

namespace Homeroom.Game.Art;

/// <summary>A hairstyle: hair that takes any colour, and ornaments that keep their own.</summary>
public sealed class Hairdo(Func<Shape> hair, Func<Shape>? ornaments = null)
{
    /// <summary>Added to black, and less of it to lighter colours, so that even the darkest hair shows its locks.</summary>
    private static readonly Vector4 Sheen = new(0.3f, 0.29f, 0.33f, 0);

    private readonly ConcurrentDictionary<Color, Mesh> dyed = new();

    public Mesh In(Color color) => dyed.GetOrAdd(color, Dye);

    private Mesh Dye(Color color)
    {
        var locks = hair().Tinted(Color.FromVector(color.Vector + Sheen * (1 - 0.7f * color.R)));
        return (ornaments is null ? locks : locks + ornaments()).ToMesh();
    }
}
