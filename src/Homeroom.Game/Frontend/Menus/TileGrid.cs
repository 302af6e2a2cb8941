using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>A sideways list of tiles in two rows, which fill up column by column.</summary>
public sealed class TileGrid : Component
{
    public const int Rows = 2;

    /// <summary>Room at either end, for the frame around a chosen tile.</summary>
    private const float Padding = 8;

    private readonly Vector2 step;
    private readonly float width;
    private int count;

    /// <param name="width">The width of the window onto the tiles.</param>
    /// <param name="step">From one tile's centre to the next one's.</param>
    public TileGrid(float width, Vector2 step, ScrollBarManager bar)
    {
        (this.width, this.step) = (width, step);
        scrollManager = ScrollTemplate.Sideways(width, Rows * step.Y + 4 * Padding, new("Tiles"), bar);
        this.With(scrollManager.Node);
    }

    public ScrollManager scrollManager { get; }

    public Node Append(Node tile)
    {
        var (column, row) = Math.DivRem(count++, Rows);
        scrollManager.SetEndAnchorPos(width - 2 * Padding - (column + 1) * step.X, 0, 0);
        return scrollManager.scrollObj.Add(tile.At(ColumnX(column), ((Rows - 1) / 2f - row) * step.Y));
    }

    /// <summary>Brings a tile to the middle of the window, unless it is in full view already.</summary>
    public void Reveal(int index)
    {
        var x = ColumnX(index / Rows);
        if (Math.Abs(x + scrollManager.scrollObj.LocalPosition.X) > (width - step.X) / 2)
            scrollManager.SetScrollObjPos(-x, 0, 0);
    }

    private float ColumnX(int column) => Padding + (column + 0.5f) * step.X - width / 2;
}
