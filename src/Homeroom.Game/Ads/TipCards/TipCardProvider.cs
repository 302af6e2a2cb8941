/*
 * Serves banners, rectangles, full-screen ads and native ads from the cards of TipCardTemplates.
 * The constructor puts the fixed cards, still hidden, under its own node, while CreateView adds
 * one more card to Edges for each request. Interstitial and Rewarded wrap their covers in CardAd,
 * which turns opening and closing into ad events.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>The built-in ad provider. It draws the game's own play tips in the window, and contacts nobody.</summary>
internal sealed class TipCardProvider : BehaviourExtension, IAdMediation, IAdNetwork
{
    private readonly TipCardView banner = TipCardTemplates.Banner(Anchor.Bottom);
    private readonly AdCover popUp = TipCardTemplates.PopUp();
    private readonly AdCover fullScreen = TipCardTemplates.Interstitial();

    public TipCardProvider()
    {
        var video = TipCardTemplates.Video();
        Interstitial = Node.Add(new CardAd(fullScreen));
        Rewarded = Node.Add(new CardAd(video));
        this.With(Edges.With(banner), popUp, fullScreen, video);
    }

    /// <summary>Holds the banner and the rectangles.</summary>
    public Node Edges { get; } = new("Edges");

    public IFullScreenAd Interstitial { get; }

    public IFullScreenAd Rewarded { get; }

    public void Initialize(AdServiceIds ids, Action initialized) => World.WhenDone(Task.CompletedTask, initialized);

    public void SetBannerVisible(bool visible) => banner.SetVisible(visible);

    public IAdView CreateView(AdViewRequest request)
    {
        var edge = request.Position switch
        {
            AdManager.BANNER_POS.BOTTOM => Anchor.Bottom,
            AdManager.BANNER_POS.TOP => Anchor.Top,
            _ => Anchor.Center,
        };
        return Edges.Add(
            request.Kind == AdSpotKind.Banner ? TipCardTemplates.Banner(edge) : TipCardTemplates.Rectangle(edge)
        );
    }

    /// <summary>
    /// The full-screen cover is shared with Interstitial: while a spot has it open, CardAd.Show
    /// reports FailedToDisplay, and a further Open does nothing.
    /// </summary>
    public void ShowSpot(AdSpotKind kind, string spot) => (kind == AdSpotKind.TextPopUp ? popUp : fullScreen).Open();

    public void RequestNativeAds(string spot, Action<IReadOnlyList<NativeAd>> receive)
    {
        var tip = TipCard.Next();
        // The answer comes after this call has returned. A click opens the pop-up, whose card
        // deals itself a tip of its own rather than repeating this one.
        WaitAfterExec(0, () => receive([new(tip.Title, tip.OneLine, Picture.Named(tip.Emblem), () => popUp.Open())]));
    }
}
