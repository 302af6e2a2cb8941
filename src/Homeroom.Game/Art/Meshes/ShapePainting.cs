namespace Homeroom.Game.Art;

/// <summary>
/// Colours shapes and lays pictures on them. A new shape is white, and samples the corner of its texture, which an
/// <see cref="Atlas"/> keeps white. A mapping stretches a cell (<see cref="Rect.Unit"/> for a whole texture) over the
/// shape as it stands, so map first and place afterwards.
/// </summary>
public static class ShapePainting
{
    extension(Shape shape)
    {
        public Shape Colored(int rgb) => shape.Colored(Color.Hex(rgb));

        public Shape Colored(Color color) => shape.WithVertices(vertex => vertex with { Color = color });

        /// <summary>Colours every vertex by where it is.</summary>
        public Shape Colored(Func<Vector3, Color> colorAt) =>
            shape.WithVertices(vertex => vertex with { Color = colorAt(vertex.Position) });

        /// <summary>Multiplies the colours that are there.</summary>
        public Shape Tinted(Color tint) => shape.WithVertices(vertex => vertex with { Color = vertex.Color * tint });

        public Shape Gradient(int bottom, int top) => shape.Gradient(Color.Hex(bottom), Color.Hex(top));

        public Shape Gradient(Color bottom, Color top)
        {
            var bounds = shape.Bounds;
            return shape.Colored(p => Color.Lerp(bottom, top, MathEx.InverseLerp(bounds.Min.Y, bounds.Max.Y, p.Y)));
        }

        /// <summary>Projects a picture downwards, its top towards +z.</summary>
        public Shape MappedFromAbove(Rect cell) => Projected(shape, cell, p => new(p.X, p.Z));

        /// <summary>As from above, but the flat underside takes the colour of the cell's corner instead of a mirror image.</summary>
        public Shape MappedOnTop(Rect cell)
        {
            var bounds = shape.Bounds;
            var underside = bounds.Min.Y + bounds.Size.Y / 1000;
            return shape.MappedFromAbove(cell).Keeping(p => p.Y > underside)
                + shape.Keeping(p => p.Y <= underside).WithVertices(vertex => vertex with { Uv = cell.Min });
        }

        /// <summary>Projects a picture along +z, upright for someone who looks that way.</summary>
        public Shape MappedFromFront(Rect cell) => Projected(shape, cell, p => p.XY);

        /// <summary>Wraps a picture around the y axis like a label, its middle towards -z and its seam at +z.</summary>
        public Shape MappedAround(Rect cell)
        {
            const float SeamWidth = 1e-3f;
            var bounds = shape.Bounds;
            var uvs = new Vector2[shape.Vertices.Count];
            foreach (var face in shape.Indices.Chunk(3))
            {
                // A vertex on the seam or the axis could lie at either end of the picture: its triangle decides.
                var middle = Longitude(face.Aggregate(Vector3.Zero, (sum, i) => sum + shape.Vertices[i].Position));
                foreach (var index in face)
                {
                    var p = shape.Vertices[index].Position;
                    var u = p.X * p.X + p.Z * p.Z < SeamWidth * SeamWidth ? middle : Longitude(p);
                    uvs[index] = new(
                        MathEx.Clamp01(u + MathF.Round(middle - u)),
                        MathEx.InverseLerp(bounds.Min.Y, bounds.Max.Y, p.Y)
                    );
                }
            }
            return new(
                shape.Vertices.Zip(uvs, (vertex, uv) => vertex with { Uv = cell.Min + uv * cell.Size }),
                shape.Indices
            );
        }
    }

    private static float Longitude(Vector3 p) => 0.5f + MathF.Atan2(p.X, -p.Z) / MathF.Tau;

    private static Shape Projected(Shape shape, Rect cell, Func<Vector3, Vector2> flatten)
    {
        var bounds = shape.Bounds;
        var (min, size) = (flatten(bounds.Min), Vector2.Max(flatten(bounds.Size), new(float.Epsilon)));
        return shape.WithVertices(v => v with { Uv = cell.Min + (flatten(v.Position) - min) / size * cell.Size });
    }
}
