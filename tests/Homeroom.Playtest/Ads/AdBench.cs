/*
 * Builds a plain screen whose buttons set off the game's ads and related dialogs, for playtests to
 * press. Build pairs each caption with an action and lays the pairs out as a grid; the actions go
 * through the shared managers. Enabling the bench opens it as a layer, starts the menu music and
 * begins a repeating request for offer wall points. Points earned go into the saved game, where a
 * playtest can see them.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Playtest;

/// <summary>A screen with a button for everything that the ads can show. It calls them as the game's screens do.</summary>
internal sealed class AdBench : BehaviourExtension, ILayer
{
    private static AdManager Ads => AdManager.Instance;

    /// <summary>Back keys that reached the screen rather than something over it.</summary>
    public int BackKeys { get; private set; }

    [Opens("AdBench")]
    public static Node Build()
    {
        var bench = new AdBench();
        // Both sprites start hidden, and the "house" button hands the same two to the house ad
        // manager to fill.
        var (caption, icon) = (new Sprite(), new Sprite { Size = new(110) });
        (string Name, Action Show)[] samples =
        [
            (
                "match",
                () => Ads.ShowLoadingPanel(() => SceneManager.Instance.NextScene(SceneManager.SceneType.MAIN_GAME))
            ),
            ("video", PlayVideo),
            ("interstitial", ShowInterstitial),
            ("pop-up", Ads.ShowPopUpTextAd),
            ("rectangle", () => Ads.ShowNativeAd(AdManager.ResultSlot)),
            ("house", () => ShowHouseAd(caption, icon)),
            ("slots", FillSlots),
            ("review", ReviewDialog.Show),
            ("quit", () => Ads.ShowAppQuitDialog()),
            ("photo", TakePhoto),
            ("collabo", () => bench.Node.Add(CollaboTemplate.Build())),
            ("misplaced", () => Ads.ShowNativeAd(AdManager.AccessSlot)),
        ];
        // Two columns with rows 130 apart: sample 5 lands at x = 1 * 350 - 175 = 175 and y = 384 -
        // 2 * 130 = 124.
        return bench
            .With(
                Ui.Backdrop("backdrop_classroom"),
                Ui.Header("Ads"),
                caption.At(175, -440).Hidden(),
                icon.At(175, -370).Hidden(),
                new Node("Samples")
                {
                    samples.Select(
                        (sample, i) =>
                            Ui.MediumButton(sample.Name, Palette.Blue, sample.Show)
                                .At(i % 2 * 350 - 175, 384 - i / 2 * 130)
                    ),
                }
            )
            .Node;
    }

    /// <summary>
    /// Rises when the bench's own layer is told to end, so a back key taken by something above
    /// leaves the count as it was.
    /// </summary>
    public void LayerEnd(SceneManager.LayerCloseType closeType) => BackKeys++;

    protected override void OnEnable()
    {
        this.OpenLayer();
        PlayMusic();
        PollOfferWall();
    }

    private static void PlayMusic() => AudioManager.Instance.ChangeBgm(AudioManager.BGM_INDEX.MENU);

    /// <summary>
    /// A video that was not earned still calls back, and then adds 0 points.
    /// </summary>
    private static void PlayVideo() =>
        Ads.PlayVideoAds(earned => GameSaveData.AddHavePoint(earned ? AdManager.POINT_VIDEO_AD : 0));

    private static void ShowInterstitial()
    {
        // Set before the request, so that the interstitial is asked for as if a mode had been
        // played.
        Ads.IsPlayedAnyMode = true;
        Ads.ShowInterstitial();
    }

    private static void ShowHouseAd(Sprite caption, Sprite icon)
    {
        HouseAdManager.Instance.UpdateRecommendApp(caption, icon);
        HouseAdManager.Instance.ShowRecommendNative(true);
    }

    /// <summary>A slot takes a house ad only while its panel is already up.</summary>
    private static void FillSlots()
    {
        foreach (var slot in new[] { AdManager.AccessSlot, AdManager.ResultSlot })
        {
            Ads.Slots[slot].adObj.Show(true);
            Ads.ShowNativeAd(slot);
        }
    }

    private static void TakePhoto() =>
        ScreenShotManager.Instance.ScreenShot(
            new(0, 600, 750, 734),
            "photo",
            shotBeforeAfter: before => ScreenShotManager.Instance.ShowScreenShot(!before)
        );

    /// <summary>
    /// Schedules itself again after each request, so offers completed while the bench is up are
    /// credited without a button press.
    /// </summary>
    private void PollOfferWall()
    {
        Ads.GetRewardPoint(points => GameSaveData.AddHavePoint(points));
        WaitAfterExec(1, PollOfferWall);
    }
}
