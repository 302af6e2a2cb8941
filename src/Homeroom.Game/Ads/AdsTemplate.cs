using static Homeroom.Game.Ads.AdManager;

namespace Homeroom.Game.Ads;

/// <summary>
/// Everything of the ads that lives for the whole run; it belongs at the screen's centre. A provider that the host
/// has offered as a service takes the place of the built-in one.
/// </summary>
public static class AdsTemplate
{
    public static Node Build()
    {
        var settings = World.Service<GameSettings>();
        var tipCards = new TipCardProvider();
        var houseAds = new HouseAdManager
        {
            appDataList = HouseAdTable.From(settings),
            adObj = AdPanelTemplates.House(),
        };
        var ads = new AdManager
        {
            Settings = settings.Ads,
            Mediation = World.FindService<IAdMediation>() ?? tipCards,
            Network = World.FindService<IAdNetwork>() ?? tipCards,
            OfferWall = new(World.FindService<IOfferWall>() ?? new NoOffers()),
            appQuitDialog = AppQuitTemplate.Build(),
            Slots =
            [
                new() { adObj = AdPanelTemplates.Loading(), RectanglePosition = BANNER_POS.TOP },
                new() { adObj = AdPanelTemplates.Strip(Anchor.Top), RectanglePosition = BANNER_POS.TOP },
                new()
                {
                    adObj = AdPanelTemplates.Strip(Anchor.Bottom),
                    RectanglePosition = BANNER_POS.BOTTOM,
                    IsCompact = true,
                },
            ],
        };
        return new("Ads")
        {
            tipCards,
            ScreenShotTemplate.Build(tipCards.Edges),
            houseAds.With(houseAds.adObj),
            ads.With(ads.OfferWall, ads.appQuitDialog),
            ads.Slots.Select(slot => slot.adObj),
        };
    }
}
