namespace Homeroom.Game.Art;

/// <summary>Sheets that carry their picture with them as they bend: a face, a lock of hair, a bib.</summary>
internal static class Drapes
{
    /// <summary>Like <see cref="Shapes.Surface"/>, with a texture coordinate for every point.</summary>
    public static Shape Of(int columns, int rows, Func<float, float, Vector3> pointAt, Func<float, float, Vector2> uvAt)
    {
        var sheet = Shapes.Surface(columns, rows, pointAt);
        return new(
            sheet.Vertices.Select(
                (vertex, i) =>
                    vertex with
                    {
                        Uv = uvAt((float)(i % (columns + 1)) / columns, (float)(i / (columns + 1)) / rows),
                    }
            ),
            sheet.Indices
        );
    }

    /// <summary>The point of a cell at these fractions from its bottom left, held inside it.</summary>
    public static Vector2 Within(Rect cell, float u, float v) =>
        cell.Min + new Vector2(MathEx.Clamp01(u), MathEx.Clamp01(v)) * cell.Size;
}
