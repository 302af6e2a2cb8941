using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>What leads from the title out of the game: sharing, the maker's other games and the ad at the start.</summary>
public sealed class TitlePromotions : Component
{
    private const string DUSKMERE_CHECK_CNT = "DUSKMERE_CHECK_CNT";

    /// <summary>The series button wears its badge at one show in so many.</summary>
    private const int BadgePeriod = 5;
    private const float BadgeSwell = 1.1f;
    private const float BadgePulseDelay = 1.25f;
    private const float ShakeAngle = 5;
    private const float ShakeTime = 1;
    private const float ShakePause = 3;
    private const float ShakeSwings = 6;
    private const float RecommendFadeTime = 0.5f;
    private const float RecommendPulseHold = 1;
    private const int NoStartAdPercent = 40;
    private const int TextAdPercent = 50;

    /// <summary>Holds the recommended game's icon and caption; transparent until one has been chosen.</summary>
    public required Node recommendApp { get; init; }

    public required Sprite recommendAppIcon { get; init; }

    public required Sprite recommendAppText { get; init; }

    public required ObjectStress recommendPulse { get; init; }

    /// <summary>The button of the maker's series of games.</summary>
    public required Node duskmereButton { get; init; }

    public required Node duskmereCheck { get; init; }

    private Scene_Title Title => Node.Get<Scene_Title>();

    public static void ShowStartAd()
    {
        if (Rand.Range(0, 100) < NoStartAdPercent)
            return;
        if (Rand.Range(0, 100) < TextAdPercent)
            AdManager.Instance.ShowPopUpTextAd();
        else
            HouseAdManager.Instance.ShowRecommendNative(true);
    }

    public void UpdateRecommendApp()
    {
        recommendApp.TweenOpacity(1, RecommendFadeTime);
        HouseAdManager.Instance.UpdateRecommendApp(recommendAppText, recommendAppIcon);
    }

    /// <summary>Holds the icon's pulse back while the buttons pop up.</summary>
    public void RestartPulse(float after)
    {
        recommendPulse.TimeReset();
        recommendPulse.pressInterval = after + RecommendPulseHold;
    }

    public void ClickRecommendAppButton()
    {
        if (SceneManager.Instance.GetFadeFlg())
            return;
        HouseAdManager.Instance.OpenRecommendAppStore();
        ButtonSound.Play();
    }

    public void ClickDuskmereButton() => Title.Press(() => Links.Open(Links.Settings.Series));

    public void ClickGlimmerfrostBtn() => Title.Press(() => Links.Open(Links.Settings.OtherGame));

    public void ClickTwitter()
    {
        PostShare.ToTwitter();
        ButtonSound.Play();
    }

    public void ClickLINE()
    {
        PostShare.ToLINE();
        ButtonSound.Play();
    }

    protected override void OnEnable()
    {
        duskmereButton.CancelTweens();
        duskmereButton.Turned(0).TweenValue(-ShakePause, ShakeTime, ShakePause + ShakeTime, Shake).Loop();

        var shows = Preferences.Current.GetIndex(DUSKMERE_CHECK_CNT, BadgePeriod);
        Preferences.Current.SetInt(DUSKMERE_CHECK_CNT, (shows + 1) % BadgePeriod);
        duskmereCheck.CancelTweens();
        duskmereCheck.Active = shows == 0;
        if (!duskmereCheck.Active)
            return;
        duskmereCheck.Scaled(0, 0).TweenScale(1, 1).Ease(Ease.OutExpo);
        duskmereCheck.TweenScale(BadgeSwell, 1).Delay(BadgePulseDelay).Ease(Ease.InOutSine).PingPong();
    }

    /// <param name="seconds">Since the shake began; negative during the pause before it.</param>
    private void Shake(float seconds)
    {
        var progress = Math.Max(0, seconds) / ShakeTime;
        duskmereButton.Turned(ShakeAngle * (1 - progress) * MathF.Sin(progress * ShakeSwings * MathF.Tau));
    }
}
