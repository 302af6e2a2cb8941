using SkiaSharp;

namespace Homeroom.Game.Art;

/// <summary>
/// Packs the painted details of a model into one texture, so that the model needs one material. What is not painted is
/// white, and leaves the vertex colours as they are.
/// </summary>
public sealed class Atlas(int width = 512, int height = 512)
{
    /// <summary>Pixels around a cell that its painter may spill into, so that filtering finds no neighbour there.</summary>
    private const int Gutter = 4;

    private readonly List<(SKRectI Area, Action<SKCanvas> Paint)> cells = [];
    private SKPointI next = new(2 * Gutter, 2 * Gutter);
    private int shelfBottom;

    public bool IsEmpty => cells.Count == 0;

    /// <summary>
    /// Reserves a cell and returns it for <see cref="ShapePainting"/>. The painter works in the cell's own pixels, from
    /// its top left; <c>Clear</c> fills just the cell.
    /// </summary>
    public Rect Add(int cellWidth, int cellHeight, Action<SKCanvas> paint)
    {
        if (next.X + cellWidth + 2 * Gutter > width)
            next = new(2 * Gutter, shelfBottom + 2 * Gutter);
        var area = SKRectI.Create(next.X, next.Y, cellWidth, cellHeight);
        if (area.Right + 2 * Gutter > width || area.Bottom + 2 * Gutter > height)
            throw new InvalidOperationException(
                $"A {width} x {height} atlas has no room for {cellWidth} x {cellHeight}."
            );
        cells.Add((area, paint));
        next.X = area.Right + 2 * Gutter;
        shelfBottom = Math.Max(shelfBottom, area.Bottom);
        return new(
            (float)area.Left / width,
            1 - (float)area.Bottom / height,
            (float)cellWidth / width,
            (float)cellHeight / height
        );
    }

    public PaintedTexture ToTexture() => new(width, height, Paint);

    private void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        foreach (var (area, paint) in cells)
        {
            var saved = canvas.Save();
            canvas.ClipRect(SKRectI.Inflate(area, Gutter, Gutter));
            canvas.Translate(area.Left, area.Top);
            paint(canvas);
            canvas.RestoreToCount(saved);
        }
    }
}
