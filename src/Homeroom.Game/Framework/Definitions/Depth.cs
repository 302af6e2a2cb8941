namespace Homeroom.Game.Framework;

/// <summary>
/// The z of everything that lives for the whole run, from far to near. Each has the room up to the next for its own
/// parts, so a screen keeps its parts and its panels behind <see cref="Pause"/>.
/// </summary>
public static class Depth
{
    public const float Screens = 0;
    public const float Pause = -1000;
    public const float Navigator = -1500;
    public const float PointsDialog = -2000;
    public const float Help = -2500;
    public const float Access = -3000;
    public const float Ads = -3500;
    public const float Dialog = -4000;
    public const float HouseAd = -4400;
    public const float PointsProduction = -4500;
    public const float Fader = -5000;
    public const float FullScreenAd = -5500;
    public const float Toast = -6000;
    public const float BootCover = -6500;
}
