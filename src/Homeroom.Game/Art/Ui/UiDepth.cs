namespace Homeroom.Game.Art;

/// <summary>The depths of what lies behind or over a screen, whose own content is near 0. Smaller is nearer.</summary>
public static class UiDepth
{
    public const float Backdrop = 500;

    /// <summary>A screen's own modal panels: options, pause, login bonus.</summary>
    public const float Panel = -200;

    /// <summary>What opens over such a panel: help, a points production.</summary>
    public const float Overlay = -400;

    public const float Dialog = -700;
    public const float Toast = -750;
}
