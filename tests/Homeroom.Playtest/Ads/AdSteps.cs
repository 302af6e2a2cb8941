using Homeroom.Desktop;
using Homeroom.Game.Ads;

namespace Homeroom.Playtest;

/// <summary>The steps for ads and for the services outside the game.</summary>
internal static class AdSteps
{
    /// <summary>Gives the game an offer wall, a browser and a pictures folder. It belongs right after <c>launch</c>.</summary>
    [Step("outside-services")]
    public static void Connect(Player player)
    {
        World.Provide<IOfferWall>(OutsideServices.Of(player));
        World.Provide<ILinkOpener>(OutsideServices.Of(player));
        if (player.Options.Window is not { } window)
            return;
        World.Provide<IScreenCapture>(new WindowCapture(window));
        World.Provide(new PictureFolder(player.Options.ShotsDir));
    }

    [Step("complete-offer")]
    public static void CompleteOffer(Player player, int currency) => OutsideServices.Of(player).Balance += currency;

    [Step("spends")]
    public static void Spends(Player player, string outcome) =>
        OutsideServices.Of(player).FailsSpends = outcome switch
        {
            "fail" => true,
            "succeed" => false,
            _ => throw new StepFailure("spends either fail or succeed"),
        };

    [Step("expect-link")]
    public static void ExpectLink(Player player, string address)
    {
        var outside = OutsideServices.Of(player);
        if (!player.Within(2, () => outside.LastLink == address))
            throw new StepFailure($"the last link opened was \"{outside.LastLink}\"");
    }

    /// <summary>Closes ad cards and the house panel, and waits for an interstitial that is on its way.</summary>
    [Dismisses]
    public static bool CloseAds(Player player)
    {
        player.TryClick(Sight.ButtonFor("AdCover.ClickClose") ?? Sight.ButtonFor("NativeAdManager.ClickClose"));
        return World.Current.Covers > 0
            || HouseAdManager.InstanceOrNull?.IsShowNative() == true
            || AdManager.InstanceOrNull?.IsInterstitialComing == true;
    }
}
