namespace Homeroom.Game.Art;

/// <summary>The measures that all screens share. Heights count from the screen's centre.</summary>
public static class UiLayout
{
    public const float Margin = 24;

    /// <summary>The widest panel that keeps its margins on the narrowest screen.</summary>
    public const float ContentWidth = Screen.DesignWidth - 2 * Margin;

    /// <summary>The strip along the bottom that the advertising banner may cover.</summary>
    public const float BannerHeight = 100;

    /// <summary>The strip that a rectangle ad may cover: at the top during online access, at the bottom under pause and result.</summary>
    public const float RectangleHeight = 250;

    public const float HeaderHeight = 136;
    public const float RoundButtonSize = 96;

    /// <summary>From the screen's edges to the centre of a round button in a corner.</summary>
    public const float CornerInset = Margin + RoundButtonSize / 2;

    /// <summary>Far behind a screen's content, which lies near 0.</summary>
    public const float BackdropDepth = 2000;

    /// <summary>Where a screen's own modal panels lie: over its content, behind all that lives for the whole run.</summary>
    public const float PanelDepth = -500;

    /// <summary>The highest that content may reach under the header.</summary>
    public static float Top => Screen.Height / 2 - HeaderHeight;

    /// <summary>The lowest that a control may reach above the banner.</summary>
    public static float Bottom => BannerHeight + Margin - Screen.Height / 2;
}
