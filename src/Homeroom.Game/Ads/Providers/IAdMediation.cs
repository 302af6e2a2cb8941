namespace Homeroom.Game.Ads;

/// <summary>The provider of the bottom banner, interstitials and rewarded videos.</summary>
public interface IAdMediation
{
    IFullScreenAd Interstitial { get; }

    IFullScreenAd Rewarded { get; }

    /// <summary>Starts the provider, which calls back in a later frame.</summary>
    void Initialize(AdServiceIds ids, Action initialized);

    /// <summary>May be called before the provider has started.</summary>
    void SetBannerVisible(bool visible);
}
