namespace Homeroom.Game.Curling;

/// <summary>The measures of a full-size curling sheet, in metres; each line is so far beyond the one before.</summary>
public static class SheetLayout
{
    public const float HACK_LINE_F = 1.83f;
    public const float BACK_LINE_F = 1.83f;
    public const float TEA_LINE_F = 1.83f;
    public const float HOG_LINE_F = 6.4f;
    public const float HOG_LINE_B = 21.94f;
    public const float TEA_LINE_B = 6.4f;
    public const float BACK_LINE_B = 1.83f;
    public const float HACK_LINE_B = 1.83f;
    public const float END_LINE = 1.83f;

    // The same lines, measured from the start.
    public const float NearHog = HACK_LINE_F + BACK_LINE_F + TEA_LINE_F + HOG_LINE_F;
    public const float FarHog = NearHog + HOG_LINE_B;
    public const float FarTee = FarHog + TEA_LINE_B;
    public const float FarBack = FarTee + BACK_LINE_B;
    public const float Length = FarBack + HACK_LINE_B + END_LINE;

    public const float Width = 4.75f;

    /// <summary>From the tee circle outwards.</summary>
    public static readonly IReadOnlyList<float> HOUSE_CIRCLE_RADIUS = [0.15f, 0.61f, 1.22f, 1.83f];
}
