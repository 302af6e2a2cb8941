namespace Homeroom.Game.Ads;

/// <summary>
/// The keys and ids that an outside ad service would need; the built-in tip cards need none. It is not a record, so
/// that printing the settings shows none of them.
/// </summary>
public sealed class AdServiceIds
{
    public string MediationKey { get; init; } = "";
    public string InterstitialUnit { get; init; } = "";
    public string RewardedUnit { get; init; } = "";
    public string BannerUnit { get; init; } = "";
    public string Publisher { get; init; } = "";
    public string Media { get; init; } = "";
    public string RectangleSpot { get; init; } = "";
    public string TextPopUpSpot { get; init; } = "";
    public string TopBannerSpot { get; init; } = "";
    public string BottomBannerSpot { get; init; } = "";
    public TextAlign TopBannerAlign { get; init; } = TextAlign.Center;
    public TextAlign BottomBannerAlign { get; init; } = TextAlign.Center;
    public string[] InterstitialSpots { get; init; } = [];
    public string[] FullScreenSpots { get; init; } = [];

    /// <summary>One for each of the facade's native slots.</summary>
    public string[] NativeSpots { get; init; } = [];
}
