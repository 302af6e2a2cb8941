/*
 * Cuts the sprite's rectangle and its texture at the same four borders, each into a three-by-three
 * grid, and draws every texture cell into its matching part.
 */
namespace Homeroom.Engine;

/// <summary>A picture stretched to any size with its borders kept; they shrink only where they would not fit.</summary>
public sealed class SlicedSprite : Sprite
{
    private Borders? borders;

    public SlicedSprite(string picture, float width, float height)
        : base(picture) => Size = new(width, height);

    /// <summary>The picture's own borders, until others are set.</summary>
    public Borders Borders
    {
        get => borders ?? (Texture as Picture)?.Slice ?? default;
        set => borders = value;
    }

    /// <summary>
    /// The borders are drawn at the picture's own size times Scale, so stretching through Size must
    /// not raise the raster scale.
    /// </summary>
    private protected override Vector2 Zoom => Scale;

    private protected override void AddRects(Painter painter)
    {
        var (low, high) = (new Vector2(Borders.Left, Borders.Bottom), new Vector2(Borders.Right, Borders.Top));
        var source = Texture?.Size ?? Size;
        // With borders of 40 and 40 in a width of 60, room is 80 and both cuts fall at 0.5: each
        // border gets 30, and the empty middle is skipped.
        var room = Vector2.Max(Size, low + high);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / room, Vector2.One - high / room, Vector2.One];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, low / source, Vector2.One - high / source, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            if (Cell(cuts, cell) is { IsEmpty: false } part)
                painter.AddRect(Place(part), Cell(uvCuts, cell), Color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell)
    {
        // Rows count from the bottom: cell 5 is row 1, column 2, the right edge.
        var (row, column) = Math.DivRem(cell, 3);
        return new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
    }
}
