namespace Homeroom.Game.Ads;

/// <summary>The provider of rectangles, the text pop-up and native ad data.</summary>
public interface IAdNetwork
{
    /// <summary>Signs in to the network; a provider that is local has nothing to do.</summary>
    /// <param name="spotFailed">Told, in a later frame, a message that holds the id of a spot that failed.</param>
    void Start(AdServiceIds ids, Action<string> spotFailed) { }

    /// <summary>Makes a view that lasts for the run. It is hidden at first.</summary>
    IAdView CreateView(AdViewRequest request);

    /// <summary>Shows an ad over the game until the player closes it.</summary>
    void ShowSpot(AdSpotKind kind, string spot);

    void RequestNativeAds(string spot, Action<IReadOnlyList<NativeAd>> receive);
}

/// <summary>An ad at an edge of the screen.</summary>
public interface IAdView
{
    void SetVisible(bool visible);
}

/// <summary>The shapes in which the network's ads come.</summary>
public enum AdSpotKind
{
    Banner,
    Rectangle,
    TextPopUp,
    Interstitial,
    FullScreen,
}

/// <summary>What a view shows, and where.</summary>
public sealed record AdViewRequest(
    AdSpotKind Kind,
    string Spot,
    AdManager.BANNER_POS Position,
    TextAlign Align = TextAlign.Center,
    bool FitsWidth = false
);

/// <summary>An ad that the game lays out itself, in one of its panels.</summary>
public sealed record NativeAd(string Title, string Description, Texture? Picture, Action Click);
