/*
 * Counts a frame in each Update and, when the meter gives a reading, rewrites the label and its
 * colour; between readings both stay as they were.
 */
using System.Globalization;
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>Shows the frame rate in a colour that says whether it is good enough.</summary>
public sealed class FPSDisplay : Component
{
    private const float SafeRate = 40;
    private const float CautionRate = 20;

    private readonly FrameRateMeter meter = new(Application.Clock);

    public required Label fpsText { get; init; }
    public Color fpsSafeColor { get; init; } = Palette.Green;
    public Color fpsCautionColor { get; init; } = Palette.Gold;
    public Color fpsDangerColor { get; init; } = Palette.Red;

    protected override void Update()
    {
        if (meter.Count() is not { } rate)
            return;
        var fps = CalcManager.ConvertDecimalFirst(rate);
        // Judged by the same converted value that is printed, so colour and number agree: 40 is
        // safe, 39 and 20 are caution, 19 is danger.
        fpsText.Color =
            fps >= SafeRate ? fpsSafeColor
            : fps >= CautionRate ? fpsCautionColor
            : fpsDangerColor;
        fpsText.Text = string.Create(CultureInfo.InvariantCulture, $"FPS：{fps}");
    }
}
