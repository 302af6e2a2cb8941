namespace Homeroom.Game.Ads;

/// <summary>
/// The keys and ids that an outside ad service would need; the built-in tip cards need none. It is not a record, so
/// that printing the settings shows none of them.
/// </summary>
public sealed class AdServiceIds
{
    public string MediationKey { get; init; } = "";
    public string MEDIATION_INTERSTITIAL_UNIT_ID { get; init; } = "";
    public string MEDIATION_REWARDED_UNIT_ID { get; init; } = "";
    public string MEDIATION_BANNER_UNIT_ID { get; init; } = "";
    public string SUB_PUBLISHER_ID { get; init; } = "";
    public string SUB_MEDIA_ID { get; init; } = "";
    public string SUB_RECTANGLE_ID { get; init; } = "";
    public string SUB_TEXTPOPUP_ID { get; init; } = "";
    public string SUB_BANNER_TOP_ID { get; init; } = "";
    public string SUB_BANNER_BOTTOM_ID { get; init; } = "";
    public TextAlign SUB_BANNER_POS_H_TOP { get; init; } = TextAlign.Center;
    public TextAlign SUB_BANNER_POS_H_BOTTOM { get; init; } = TextAlign.Center;
    public string[] InterstitialSpots { get; init; } = [];
    public string[] FullScreenSpots { get; init; } = [];

    /// <summary>One for each of the facade's native slots.</summary>
    public string[] NativeSpots { get; init; } = [];
}
