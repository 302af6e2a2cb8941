namespace Homeroom.Game.Art;

/// <summary>The light of a stage: a key that throws the shadows, a fill from the other side, and what is everywhere.</summary>
/// <param name="Direction">The way the key light travels.</param>
public sealed record Daylight(Vector3 Direction, int Key, int Fill, int Ambient)
{
    public static readonly Daylight Afternoon = new(new(0.42f, -0.8f, 0.45f), 0x746A54, 0x2C3038, 0xA29E9C);
    public static readonly Daylight Noon = new(new(-0.35f, -0.85f, 0.42f), 0x706C5C, 0x30343A, 0x9EA2AA);
    public static readonly Daylight Lamplight = new(new(-0.4f, -0.82f, 0.4f), 0x7C6C50, 0x443428, 0x9C948C);
    public static readonly Daylight Sunset = new(new(-0.45f, -0.72f, 0.5f), 0x8C7450, 0x34303C, 0xA49EA8);
    public static readonly Daylight Moonlight = new(new(0.3f, -0.85f, 0.42f), 0x4C5274, 0x5C4022, 0x5E6A9C);

    public Node Build() =>
        new("Lights")
        {
            new AmbientLight(Color.Hex(Ambient)),
            Lamp(Key, Direction),
            Lamp(Fill, new(-1.4f * Direction.X, -0.05f, 0.7f)),
        };

    private static Node Lamp(int color, Vector3 direction)
    {
        var lamp = new Light(Color.Hex(color)).Node;
        lamp.LocalRotation = Quaternion.LookRotation(direction);
        return lamp;
    }
}
