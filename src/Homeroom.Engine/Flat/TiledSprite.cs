namespace Homeroom.Engine;

/// <summary>Fills its size with copies of a picture, side by side.</summary>
public sealed class TiledSprite : Sprite
{
    public TiledSprite(string picture, float width, float height)
        : base(picture) => (UvRect, Size) = (new(0, 0, width / Size.X, height / Size.Y), new(width, height));

    /// <summary>What shows of the endless pattern, in tiles. At first the tiles have the picture's own size.</summary>
    public Rect UvRect { get; set; }

    private protected override Vector2 Zoom => base.Zoom / UvRect.Size;

    private protected override void AddRects(Painter painter)
    {
        for (var y = MathF.Floor(UvRect.Y); y < UvRect.Max.Y; y++)
        {
            for (var x = MathF.Floor(UvRect.X); x < UvRect.Max.X; x++)
            {
                var tile = new Rect(x, y, 1, 1).Intersect(UvRect);
                var part = Rect.Between((tile.Min - UvRect.Min) / UvRect.Size, (tile.Max - UvRect.Min) / UvRect.Size);
                painter.AddRect(Place(part), tile with { X = tile.X - x, Y = tile.Y - y }, Color);
            }
        }
    }
}
