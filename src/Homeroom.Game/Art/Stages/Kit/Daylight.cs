namespace Homeroom.Game.Art;

/// <summary>The light of a stage: a key that throws the shadows, a fill from the other side, and what is everywhere.</summary>
/// <param name="Direction">The way the key light travels.</param>
public sealed record Daylight(Vector3 Direction, int Key, int Fill, int Ambient)
{
    public static readonly Daylight Afternoon = new(new(0.42f, -0.8f, 0.45f), 0x786C54, 0x1A2230, 0xA29E9C);
    public static readonly Daylight Noon = new(new(-0.35f, -0.85f, 0.42f), 0x706C5C, 0x182430, 0x9EA2AA);
    public static readonly Daylight Lamplight = new(new(-0.4f, -0.82f, 0.4f), 0x8A7450, 0x181C30, 0x948880);
    public static readonly Daylight Sunset = new(new(-0.55f, -0.62f, 0.5f), 0xA87C48, 0x20203C, 0x9C9298);
    public static readonly Daylight Moonlight = new(new(0.3f, -0.85f, 0.42f), 0x545C74, 0x241C18, 0x6C7294);

    public Node Build() =>
        new("Lights")
        {
            new AmbientLight(Color.Hex(Ambient)),
            Lamp(Key, Direction),
            Lamp(Fill, new(-2 * Direction.X, -0.1f, 0.5f)),
        };

    private static Node Lamp(int color, Vector3 direction)
    {
        var lamp = new Light(Color.Hex(color)).Node;
        lamp.LocalRotation = Quaternion.LookRotation(direction);
        return lamp;
    }
}
