namespace Homeroom.Engine;

/// <summary>Shows only a part of its picture, in the place where that part belongs.</summary>
public sealed class ClippedSprite(string picture) : Sprite(picture)
{
    /// <summary>The part that shows, in fractions from the bottom left.</summary>
    public Rect Region { get; set; } = Rect.Unit;

    private protected override void AddRects(Painter painter)
    {
        if (Region.Intersect(Rect.Unit) is { IsEmpty: false } shown)
            painter.AddRect(Place(shown), shown, Color);
    }
}
