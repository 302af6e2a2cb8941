using System.Collections.Concurrent;

namespace Homeroom.Game.Art;

/// <summary>A hairstyle: hair that takes any colour, and ornaments that keep their own.</summary>
public sealed class Hairdo(Func<Shape> hair, Func<Shape>? ornaments = null)
{
    /// <summary>Added to every colour, so that even black hair shows its locks. The texture takes some of it away.</summary>
    private static readonly Vector4 Sheen = new(0.3f, 0.26f, 0.29f, 0);

    private readonly ConcurrentDictionary<Color, Mesh> dyed = new();

    public Mesh In(Color color) => dyed.GetOrAdd(color, Dye);

    private Mesh Dye(Color color)
    {
        var locks = hair().Tinted(Color.FromVector(color.Vector + Sheen));
        return (ornaments is null ? locks : locks + ornaments()).ToMesh();
    }
}
