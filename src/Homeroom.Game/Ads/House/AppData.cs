namespace Homeroom.Game.Ads;

/// <summary>One row of the house-ad table: another game by the same maker, or the maker's messaging account.</summary>
public sealed record AppData
{
    public string appName { get; init; } = "";
    public string appDesc { get; init; } = "";

    /// <summary>What follows the store's address in the game's link.</summary>
    public string packageId { get; init; } = "";

    /// <summary>A link to use instead of the store's.</summary>
    public string otherURL { get; init; } = "";

    /// <summary>The name of the picture for the title's recommend button.</summary>
    public string iconTexName { get; init; } = "";

    /// <summary>The name of the picture for panels.</summary>
    public string nativeAdTexName { get; init; } = "";

    public bool isReleased { get; init; } = true;
    public AdType adType { get; init; }

    internal Picture? iconTex => Picture.Find(iconTexName);

    internal Picture? nativeAdTex => Picture.Find(nativeAdTexName);

    /// <summary>A row without a name, or with nowhere to lead, is never shown.</summary>
    internal bool IsFilled => appName.Length > 0 && Links.IsSet(GetUrl());

    /// <summary>Empty if the row has no link.</summary>
    public string GetUrl() =>
        otherURL.Length > 0 ? otherURL
        : packageId.Length > 0 && Links.IsSet(Links.Settings.StorePrefix)
            ? Links.Settings.StorePrefix + Uri.EscapeDataString(packageId)
        : "";
}

/// <summary>Where a house ad may appear.</summary>
public enum AdType
{
    /// <summary>On the title's recommend button as well as in panels.</summary>
    APP_ICON,
    NATIVE_ONLY,
}
