using Homeroom.Game.Art;

namespace Homeroom.Game.Tests.Art;

public class ShapeTests
{
    private const float Ball = 4 * MathF.PI / 3;

    private static readonly Vector2[] LetterL = [new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1, 2, 3), 6),
        ["rounded box"] = (Shapes.RoundedBox(3, 3, 3, 1, 8), 1 + 6 + 3 * MathF.PI + Ball),
        ["sphere"] = (Shapes.Sphere(1, 48), Ball),
        ["cone"] = (Shapes.Cone(1, 0, 3, 48), MathF.PI),
        ["bevelled cylinder"] = (Shapes.Cylinder(1, 2, 48, 0.05f), MathF.Tau),
        ["capsule"] = (Shapes.Capsule(1, 3, 48), Ball + MathF.PI),
        ["torus"] = (Shapes.Torus(2, 1, 48, 48), 4 * MathF.PI * MathF.PI),
        ["concave slab"] = (Shapes.Slab(LetterL, 2, 0.05f), 8),
        ["tube"] = (
            Shapes.Tube(Curves.Through([new(0, 0, 0), new(0, 20, 0), new(0, 40, 0)]), 1, 48),
            40 * MathF.PI + Ball
        ),
        ["mirrored pair"] = (Shapes.Box(1, 2, 3).Turned(10, 20, 30).At(4, 0, 0).Paired(), 12),
        ["sheared box"] = (Shapes.Box(1, 2, 3).Deformed(p => p with { X = p.X + 2 * p.Y }), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, expected) = Solids[name];
        var volume = 0f;
        var moved = shape.At(1, 2, 3);
        foreach (var face in moved.Indices.Select(i => moved.Vertices[i]).Chunk(3))
        {
            var facing = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            volume += Vector3.Dot(face[0].Position, facing) / 6;
            Assert.All(
                face,
                vertex => Assert.InRange(Vector3.Dot(vertex.Normal, Vector3.Normalize(facing)), 0.6f, 1.001f)
            );
        }
        Assert.Equal(expected, volume, expected * 0.02f);
    }

    [Fact]
    public void ALabelWrapsOnceWithoutRunningBackAtItsSeam()
    {
        var label = Shapes.Lathe([new(1, 0), new(1, 1)], 8).MappedAround(Rect.Unit);

        Assert.All(
            label.Indices.Select(i => label.Vertices[i].Uv.X).Chunk(3),
            face => Assert.Equal(1 / 8f, face.Max() - face.Min(), 1e-4f)
        );
    }
}
