/*
 * Checks when ads may show, what a video answers and pays, and what must stay usable without ads.
 * Most tests boot a game on a ScriptedAds provider, which lets them decide when an ad loads,
 * fails, rewards or closes, and then run game time so that AdManager can react. The others use the
 * built-in video of a plain TestGame. Answers from PlayVideoAds gather in a list, which shows both
 * their value and that they came once. The time of the last video is kept in the preferences,
 * where some tests write it directly.
 */
using System.Text.Json;
using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Tests.Tools;
using static Homeroom.Game.Ads.AdManager.BANNER_POS;

namespace Homeroom.Game.Tests.Ads;

public sealed class AdManagerTests
{
    private readonly ScriptedAds provider = new();
    private readonly List<bool> answers = [];

    /// <summary>
    /// Looked up at each use, since the game is booted only inside the test.
    /// </summary>
    private static AdManager Ads => AdManager.Instance;

    [Fact]
    public void InterstitialsWaitForAMatchThenForTheirSkipsThenForTheInterval()
    {
        using var game = provider.Boot();
        // Asks twice in a row and returns the total showings so far. The two calls must count as
        // one request, both for the skips and for the showing.
        int Request()
        {
            Ads.ShowInterstitial();
            Ads.ShowInterstitial();
            game.Run(1.1f);
            return provider.Interstitial.Showings;
        }
        Preferences.Current.SetInt("DEFINE_SKIP_AD", -2);

        Assert.Equal(0, Request());
        Ads.IsPlayedAnyMode = true;
        // With the count at -2, the first request after a match is still skipped and the next one
        // shows.
        Assert.Equal(0, Request());
        Assert.Equal(1, Request());

        // An ad that failed to display starts no interval, so the very next request may show
        // another.
        provider.Interstitial.FailToDisplay();
        Assert.Equal(2, Request());

        provider.Interstitial.Close();
        // The request after 299 s is still too early. The 1.1 s it runs carry the time past 300,
        // and the one after it shows.
        game.Run(299);
        Assert.Equal(2, Request());
        Assert.Equal(3, Request());
    }

    [Fact]
    public void AFailedLoadIsTriedAgainAfterThreeSeconds()
    {
        using var game = provider.Boot();
        provider.Interstitial.FailToLoad();
        provider.Rewarded.FailToLoad();
        // The retry is due at 3 s: at 2.9 nothing is ready, and at 3.1 both ads are.
        game.Run(2.9f);
        Assert.False(provider.Interstitial.IsReady || Ads.PlayVideoAds(answers.Add));
        game.Run(0.2f);
        Assert.True(provider.Interstitial.IsReady && Ads.PlayVideoAds(answers.Add));

        provider.Rewarded.FailToDisplay();
        // The refused call above gave no answer, only the video that failed to display did. That
        // failure starts no wait either, so another may play at once.
        Assert.Equal([false], answers);
        Assert.True(Ads.IsCanPlayVideoAds());
    }

    [Fact]
    public void ALateRewardAnswersNobodyButStartsTheWait()
    {
        using var game = provider.Boot();
        Ads.PlayVideoAds(answers.Add);
        // Closed without a reward, the first video is answered with false within 1.1 s. The failed
        // load keeps a next one from being ready in that time.
        provider.Rewarded.Close();
        provider.Rewarded.FailToLoad();
        game.Run(1.1f);
        // Asked for while no video is ready, this one never starts, and so must not take the late reward as its own.
        List<bool> refused = [];
        Assert.False(Ads.PlayVideoAds(refused.Add));
        provider.Rewarded.Reward();
        // Long enough for the reload after 3 s. A video is thus ready again, and only the wait
        // begun by the late reward holds it back, which limitless passes over.
        game.Run(3.5f);

        Assert.Empty(refused);
        Assert.Equal([false], answers);
        Assert.False(Ads.IsCanPlayVideoAds());
        Assert.True(Ads.IsCanPlayVideoAds(limitless: true));
    }

    /// <summary>
    /// A write keeps what the file held as its last good copy, which is thus what a kill just before the last write
    /// would have left: the wait of a video that paid must not be on disk without its points.
    /// </summary>
    [Fact]
    public void AVideoThatPaysIsTimedInTheWriteThatPaysIt()
    {
        var folder = Directory.CreateTempSubdirectory("video-");
        try
        {
            // The sink for file warnings is Assert.Fail, so trouble with the file fails the test.
            // The game is disposed of before the folder is deleted below.
            using (
                provider.Boot(options: new() { Preferences = new(new PreferencesFile(folder.FullName, Assert.Fail)) })
            )
            {
                GameSaveData.SetHavePoint(0);
                Assert.True(PointVideo.PlayVideoAd());
                provider.Rewarded.Reward();
                Assert.False(Ads.IsCanPlayVideoAds());

                (int, bool) OnDisk(string file)
                {
                    var saved = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
                        File.ReadAllText(Path.Combine(folder.FullName, file))
                    )!;
                    return (
                        saved["HAVE_POINT"].GetInt32(),
                        saved.TryGetValue("MOVIE_AD_FLG", out var timed) && timed.GetInt32() == 1
                    );
                }
                // The new file has the points and the wait, the copy before it neither. Had they
                // been written one after the other, that copy would hold one of the two.
                Assert.Equal((AdManager.POINT_VIDEO_AD, true), OnDisk("preferences.json"));
                Assert.Equal((0, false), OnDisk("preferences.last-good.json"));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void AVideoClosedBeforeItsRewardPaysNothingAndHoldsNoVideoOff()
    {
        using var game = provider.Boot();
        GameSaveData.SetHavePoint(0);
        Assert.True(PointVideo.PlayVideoAd());

        // No reward came before the closing, so no points are paid, and the minute until the next
        // video does not begin.
        provider.Rewarded.Close();
        game.Run(2);

        Assert.Equal(0, GameSaveData.GetHavePoint());
        Assert.True(Ads.IsCanPlayElapsedTime());
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void AnUnreadableTimeCountsAsElapsed(string stored)
    {
        using var game = provider.Boot(options: new() { Clock = new StoppedClock() });
        // With the flag set, the stored time decides. If it gives no usable time, the player must
        // not be locked out of videos.
        Preferences.Current.SetBool("MOVIE_AD_FLG", true);
        Preferences.Current.SetString("MOVIE_AD_SAVE_TIME", stored);
        Assert.True(Ads.IsCanPlayVideoAds());
    }

    /// <summary>
    /// The wait is 60 s: a video 59 s ago still holds the next one off, one 61 s ago does not. The
    /// stopped clock keeps the time the test itself takes from shifting these limits.
    /// </summary>
    [Theory]
    [InlineData(-61, true)]
    [InlineData(-59, false)]
    [InlineData(0, false)]
    [InlineData(90, true)]
    [InlineData(9 * 24 * 3600, true)]
    public void TheLastVideoHoldsTheNextOffForAMinuteByTheClock(int secondsFromNow, bool canPlay)
    {
        // Later than now: the clock was set back since, and must not hold videos off until that day.
        using var game = provider.Boot(options: new() { Clock = new StoppedClock() });
        Preferences.Current.SetBool("MOVIE_AD_FLG", true);
        Preferences.Current.SetDate("MOVIE_AD_SAVE_TIME", Application.Now.AddSeconds(secondsFromNow));
        Assert.Equal(canPlay, Ads.IsCanPlayVideoAds());
    }

    [Fact]
    public void NothingButItsOwnClosingEndsTheBuiltInVideo()
    {
        using var game = new TestGame();
        game.World.Resume();
        Ads.PlayVideoAds(answers.Add);
        // Coming back to the game is not a closing: three seconds later there is still no answer.
        // The back key closes the card, answers false, and is used up by that, so the game does
        // not quit.
        game.World.Resume();
        game.Run(3);
        Assert.Empty(answers);

        game.PressBack();
        game.Run(1.1f);
        Assert.Equal([false], answers);
        Assert.False(game.World.QuitRequested);
    }

    [Fact]
    public void TheSecondClickOfADoubleClickThatClosesACardDoesNotReachTheScreenBeneath()
    {
        using var game = new TestGame();
        var clicks = 0;
        var spot = Screen.Center;
        // The button covers the whole screen, so any click the card lets through is counted.
        World.Spawn(new Button().OnClick(() => clicks++).With(new HitArea(4000, 4000)).At(spot.X, spot.Y));
        Ads.PlayVideoAds(answers.Add);
        game.Run(1);
        var cover = World.Find<AdCover>() ?? throw new InvalidOperationException("No card.");

        // The card is closed directly and a click follows at once, like the second half of a
        // double click. It must reach nothing, but 0.4 s after the closing the button works again.
        cover.ClickClose();
        game.World.Input.Press(spot);
        game.World.Input.Release(spot);
        game.Run(0.1f);
        Assert.Equal(0, clicks);
        Assert.False(cover.IsOpen);

        game.Run(0.3f);
        game.World.Input.Press(spot);
        game.World.Input.Release(spot);
        game.Run(0.1f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheServicesKeysComeFromTheSettingsAndNeverReachTheLog()
    {
        var log = new Transcript();
        var ids = new AdServiceIds
        {
            MediationKey = "secret-key",
            SUB_MEDIA_ID = "secret-media",
            SUB_RECTANGLE_ID = "secret-rectangle",
            SUB_TEXTPOPUP_ID = "secret-pop-up",
        };
        using var game = provider.Boot(
            settings => settings with { Ads = settings.Ads with { Ids = ids } },
            new() { Logger = log }
        );
        Log.Enabled = true;
        // These calls use each kind of ad, and both failures are played as well. The 3.5 s take in
        // the retry after 3 s, so its log lines are checked too.
        Ads.ShowNativeAd(AdManager.ResultSlot);
        Ads.ShowPopUpTextAd();
        Ads.PlayVideoAds(answers.Add);
        provider.Rewarded.FailToDisplay();
        provider.Interstitial.FailToLoad();
        game.Run(3.5f);

        // The order in which the provider got the keys does not matter, only that it got all four.
        Assert.Equivalent(
            new[] { "secret-key", "secret-media", "secret-rectangle", "secret-pop-up" },
            provider.GivenIds
        );
        Assert.DoesNotContain(log, line => line.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void SlotsTradeTheBannerForARectangleUntilTheScreenChanges()
    {
        using var game = provider.Boot();
        // Each slot hides the banner and shows a rectangle at its edge, until the change of screen
        // brings the banner back.
        foreach (var (slot, edge) in new[] { (0, TOP), (1, TOP), (2, BOTTOM) })
        {
            Ads.ShowNativeAd(slot);
            Assert.Equal([edge], provider.VisibleViews);
            Assert.False(provider.BannerVisible);

            game.GoTo(SceneManager.SceneType.TITLE);
            Assert.Empty(provider.VisibleViews);
            Assert.True(provider.BannerVisible);
            Assert.False(Ads.IsShowNativeAd(slot));
        }
        // Three slots need only two views: slots 0 and 1 share the one at the top.
        Assert.Equal(2, provider.ViewCount);
    }

    [Fact]
    public void WithAdsOffOnlyTheLoadingPanelShowsAndItFillsWhileGameTimeStands()
    {
        using var game = provider.Boot(settings => settings with { Ads = new() { Enabled = false } });
        var starts = 0;
        var panel = Ads.Slots[AdManager.LoadingSlot].adObj;
        Time.Scale = 0;
        Ads.ShowLoadingPanel(() => starts++);
        // At 2.9 s the panel is not full and the click does nothing; at 5.1 s it is. It fills by
        // real time, as the time scale is 0.
        game.Run(2.9f);
        panel.ClickStart();
        Assert.True(panel.IsShow());

        game.Run(2.2f);
        panel.ClickStart();
        // The first click closed the panel, so this second one must not start the game again.
        panel.ClickStart();
        Assert.Equal((1, false), (starts, panel.IsShow()));
        Assert.False(
            provider.BannerVisible || provider.ViewCount > 0 || Ads.PlayVideoAds(answers.Add, limitless: true)
        );
    }

    [Fact]
    public void ATextScrollsOnlyIfItOverflowsAndStartsOverWhenItChanges()
    {
        using var world = new World();
        var text = new Label("みじかい", 30);
        World.Spawn(new NativeAdTextScroll(text, boxWidth: 200).With(text.At(-100, 0)));
        world.Run(3);
        // Four characters at size 30 fit a box of 200, so the label stays at its left edge, -100.
        // The long sentence below overflows and has moved by more than 100 after 3 s.
        Assert.Equal(-100, text.Node.LocalPosition.X);

        text.Text = "はこにはおさまらない、ながいぶんしょう";
        world.Run(3);
        Assert.True(text.Node.LocalPosition.X < -200);
        // A changed text goes back to the left edge and rests there first, so a second later it
        // has not moved yet.
        text.Text += "！";
        world.Run(1);
        Assert.Equal(-100, text.Node.LocalPosition.X);
    }
}
