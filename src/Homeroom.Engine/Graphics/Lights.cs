namespace Homeroom.Engine;

/// <summary>
/// Sunlight along the node's forward axis. A camera uses the first three lights that it sees; without any it uses a
/// warm key light and a cool fill.
/// </summary>
public sealed class Light(Color color) : Component, IColored
{
    public Color Color { get; set; } = color;
}

/// <summary>Replaces <see cref="Lighting.Ambient"/> for the cameras that see it.</summary>
public sealed class AmbientLight(Color color) : Component, IColored
{
    public Color Color { get; set; } = color;
}

/// <summary>Haze that thickens from nothing at <paramref name="Start"/> to its full colour at <paramref name="End"/>.</summary>
public readonly record struct Fog(Color Color, float Start, float End);

/// <summary>The light and the air of the whole world.</summary>
public sealed class Lighting
{
    public static Lighting Current => World.State<Lighting>();

    public Color Ambient { get; set; } = Color.Gray(0.6f);

    /// <summary>Its texture and colour fill the background of every perspective camera that draws to the screen.</summary>
    public Material? Sky { get; set; }

    public Fog? Fog { get; set; }
}
