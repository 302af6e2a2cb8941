using Homeroom.Game.Save;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Drawings on the desk, each picked, placed and turned at random within its box.</summary>
public sealed class DeskGraffiti : Component
{
    /// <summary>The pixels of a drawing that would fill its box.</summary>
    private const float SPRITE_SIZE = 286;

    public required IReadOnlyList<Slot> slots { get; init; }

    public void SetColor(DeskType desk)
    {
        var color = desk switch
        {
            DeskType.PINGPONG_TABLE => Color.White,
            DeskType.SCIENCE => Color.FromBytes(178, 178, 178),
            _ => Color.FromBytes(107, 90, 80),
        };
        foreach (var slot in slots)
            slot.Sprite.Color = color;
    }

    public void UpdateGraffiti()
    {
        foreach (var (sprite, collection, box) in slots)
        {
            var drawing = Rand.Pick(collection);
            sprite.Texture = drawing;
            sprite.Size = drawing.Size * (Math.Min(box.Size.X, box.Size.Z) / SPRITE_SIZE);
            var room = (box.Size - new Vector3(Math.Max(sprite.Size.X, sprite.Size.Y))) / 2;
            sprite
                .At(
                    box.Center.X + Rand.Range(-room.X, room.X),
                    sprite.Node.LocalPosition.Y,
                    box.Center.Z + Rand.Range(-room.Z, room.Z)
                )
                .Turned(90, Rand.Range(0f, 360), 0);
        }
    }

    /// <summary>A sprite, the drawings that it may show, and the box that it stays in.</summary>
    public sealed record Slot(Sprite Sprite, IReadOnlyList<Texture> Collection, Bounds posSize);
}
