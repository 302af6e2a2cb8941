using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>A framed live picture of the far end of the sheet, seen from above.</summary>
public static class HouseMonitorTemplate
{
    public const float Size = 240;

    private const int Pixels = 256;
    private const float Rim = 12;
    private const float CameraHeight = 3;

    /// <summary>A camera for a 3D world, looking down on a square of so many metres.</summary>
    public static Camera Lens(Vector3 center, float metres) =>
        new Camera
        {
            Target = new RenderTexture(Pixels, Pixels),
            OrthographicHeight = metres,
            Background = Palette.Wood,
        }
            .At(center + Vector3.Up * CameraHeight)
            .Turned(90, 0, 0);

    public static Node Build(Camera lens) =>
        new("HouseMonitor")
        {
            Ui.Shadow(Size, Size),
            Ui.Card(Size, Size + 6).At(0, -3),
            new Sprite(lens.Target) { Size = new(Size - 2 * Rim) }.Node,
            Ui.Tape(MatchWords.Pick("止まる場所", "Stops here")).Scaled(0.86f, 0.86f).At(0, Size / 2 + 10).Turned(2),
        };
}
