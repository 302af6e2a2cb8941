namespace Homeroom.Game.Ads;

/// <summary>Whether ads run, and what the game's own house ads advertise.</summary>
public sealed record AdSettings
{
    public bool Enabled { get; init; } = true;

    /// <summary>Seconds of game time from one interstitial to the next.</summary>
    public int InterstitialInterval { get; init; } = 300;

    public AdServiceIds Ids { get; init; } = new();

    /// <summary>The rows of the house-ad table, by entry number.</summary>
    public Dictionary<int, AppData> HouseAds { get; init; } = [];
}
