using Homeroom.Game.Ads;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tests.Ads;

public sealed class HouseAdTests
{
    private readonly ScriptedAds provider = new();
    private readonly Sprite caption = new();
    private readonly Sprite icon = new();

    private static HouseAdManager House => HouseAdManager.Instance;

    [Theory]
    [InlineData(-1)]
    [InlineData(-2)]
    [InlineData(0)]
    [InlineData(41)]
    [InlineData(999)]
    public void WithNoOtherGamesNothingShowsWhateverTheServerChooses(int choice)
    {
        using var game = provider.Boot(settings => settings with { StorePage = new("https://store.example/this") });
        House.OpenRecommendAppStore();
        (House.showRecommendAppNo, House.showRecommendNativeNo) = (choice, choice);
        House.ShowAppData = House.ShowNativeData = ",0,1,41,";

        Assert.False(House.UpdateRecommendApp(caption, icon));
        House.ShowRecommendNative(true);
        House.OpenRecommendAppStore();

        Assert.False(icon.Node.Active || caption.Node.Active || House.IsShowNative());
        Assert.Null(House.DrawNativeAd());
        Assert.Empty(provider.OpenedLinks);
    }

    [Theory]
    [InlineData(",5,", -1, -1, 5, 8)]
    [InlineData(",5,8,", 8, 9, 8, 9)] // The server's choices stand; the panel's needs no listing.
    [InlineData(",5,9,", 9, 1, 5, 8)] // One is for panels only, the other is not filled.
    [InlineData(",5,", -2, 8, 8, 8)]
    [InlineData(",5,", -2, 9, 5, 9)]
    public void TheServersChoicesStandOnlyWhereTheyQualify(
        string listed,
        int app,
        int native,
        int shownApp,
        int shownNative
    )
    {
        using var game = BootWithGames();
        (House.ShowAppData, House.ShowNativeData) = (listed, ",8,");
        (House.showRecommendAppNo, House.showRecommendNativeNo, House.showRecommendTextNo) = (app, native, 5);

        Assert.True(House.UpdateRecommendApp(caption, icon));
        House.OpenRecommendAppStore();
        House.ShowRecommendNative(true);

        Assert.Equal([$"https://store.example/?id=game{shownApp}"], provider.OpenedLinks);
        Assert.Equal(($"game {shownNative}", true), (House.adObj.adTitle.Text, House.IsShowNative()));
        Assert.Equal("text_recommend_0", caption.PictureName);
    }

    [Fact]
    public void AListWithNothingToShowBecomesTheReleasedGames()
    {
        using var game = BootWithGames();
        House.ShowAppData = ",99,";
        Assert.Equal(",0,5,8,9,", House.ShowAppData);
    }

    [Fact]
    public void TheAccountPromptTakesTheThirdTurnFromTheReviewAndPaysOnce()
    {
        using var game = provider.Boot(settings =>
            settings with
            {
                StorePage = new("https://store.example/this"),
                Links = new() { MessagingAccount = "https://chat.example/maker" },
            }
        );
        for (var call = 1; call <= 3; call++)
            ReviewDialog.Show();
        Assert.True(House.IsShowNative() && ReviewDialog.IsOpen());
        Assert.Equal(2, Preferences.Current.GetInt("SAVE_REVIEW_COUNT0"));

        House.adObj.ClickAd();
        House.adObj.ClickAd();
        game.PressBack();
        Assert.Equal((1000, false), (GameSaveData.GetHavePoint(), ReviewDialog.IsOpen()));

        ReviewDialog.Show();
        Assert.True(ReviewDialog.IsOpen() && !House.IsShowNative());
    }

    private static AppData Game(int no, AdType type = AdType.APP_ICON) =>
        new()
        {
            appName = $"game {no}",
            packageId = $"game{no}",
            iconTexName = "mode_event",
            nativeAdTexName = "mode_event",
            adType = type,
        };

    private TestGame BootWithGames() =>
        provider.Boot(settings =>
            settings with
            {
                Links = new() { StorePrefix = "https://store.example/?id=" },
                Ads = new()
                {
                    HouseAds =
                    {
                        [5] = Game(5),
                        [8] = Game(8),
                        [9] = Game(9, AdType.NATIVE_ONLY),
                    },
                },
            }
        );
}
