namespace Homeroom.Game.Art;

/// <summary>
/// The head that every figure has, from the neck up and facing +z. Places on it are a longitude (0 at the nose, rising
/// to the right of whoever faces it) and a latitude, in degrees.
/// </summary>
internal static class Heads
{
    public static readonly Vector3 Center = new(0, 0.155f, 0.005f);

    private const float CheekLatitude = -28;
    private const float CheekFullness = 0.05f;
    private static readonly Vector3 Radii = new(0.198f, 0.18f, 0.185f);

    public static readonly Mesh Mesh = Shape.Merge(Skull(), Ear().Paired(), Nose()).WithVertices(Softened).ToMesh();

    /// <summary>A point on the scalp, or so many times as far from the centre.</summary>
    /// <param name="hang">From 0 to 1: how far the lower half drops straight down instead of curving in.</param>
    public static Vector3 Point(float longitude, float latitude, float lift = 1, float hang = 0)
    {
        var around = Outlines.Polar(1, longitude);
        var level = Outlines.Polar(1, latitude < 0 ? latitude * (1 - hang) : latitude).X;
        var height = latitude < 0 ? float.Lerp(Sin(latitude), latitude * MathEx.DegToRad, hang) : Sin(latitude);
        return Center + new Vector3(-around.Y * level, height, around.X * level) * Radii * lift;
    }

    private static float Sin(float degrees) => Outlines.Polar(1, degrees).Y;

    /// <summary>Turns the chin's normals to the light, since a face that darkens downwards looks unshaven.</summary>
    private static Vertex Softened(Vertex vertex) =>
        vertex with
        {
            Normal = (vertex.Normal * new Vector3(0.8f, 0.3f, 1) + new Vector3(0, 0.2f, 0.15f)).Normalized,
        };

    private static Shape Skull()
    {
        // The columns crowd towards the face, since hair hides the back.
        static float Longitude(float u) => (2 * u - 1) * (120 + 60 * MathF.Pow(2 * u - 1, 2));
        static float Latitude(float v) => 150 * v - 90;
        static float Cheek(float u, float latitude) =>
            1
            + MathEx.InverseLerp(110, 70, MathF.Abs(Longitude(u)))
                * CheekFullness
                * MathF.Exp(-MathF.Pow((latitude - CheekLatitude) / 24, 2));
        return Drapes.Of(
            20,
            11,
            (u, v) => Point(Longitude(u), Latitude(v), Cheek(u, Latitude(v))),
            (u, v) => Faces.UvAt(Longitude(u), Latitude(v))
        );
    }

    private static Shape Ear() =>
        Shapes.Ellipsoid(0.026f, 0.036f, 0.02f, 8).Turned(0, 20, 0).At(Point(-88, -14, 1.05f));

    private static Shape Nose() =>
        Shapes.Ellipsoid(0.015f, 0.011f, 0.012f, 6).At(Point(0, -19, 1.025f)).Colored(0xFFE6DE);
}
