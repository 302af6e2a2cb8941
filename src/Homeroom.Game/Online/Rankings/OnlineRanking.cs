using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using static Homeroom.Game.Online.OnlineAccessFailedDialog;

namespace Homeroom.Game.Online;

/// <summary>The rankings: charts of the prefectures, clubs and subjects that won today, and the way to the daily list.</summary>
public sealed class OnlineRanking : OnlinePanel
{
    /// <summary>The colours of the five leading columns, and of the rest.</summary>
    public static readonly IReadOnlyList<Color> RankingColor =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Green,
        Color.Hex(0xF2B01E),
        Palette.Purple,
        Palette.Gray,
    ];

    private const float RestAfterLoad = 1.5f;

    private OnlineDailyRanking? onlineDailyRanking;

    /// <summary>Seconds until the buttons may make another request.</summary>
    private float updateInterval = 1;

    public required OnlineChart addressChart { get; init; }

    public required OnlineChart clubChart { get; init; }

    public required OnlineChart subjectChart { get; init; }

    /// <summary>The buttons that make a request. They are grey while it is too soon for one.</summary>
    public required Button[] RequestButtons { get; init; }

    private bool MayRequest => TakesInput && updateInterval <= 0;

    public override void Show()
    {
        base.Show();
        addressChart.Delete();
        clubChart.Delete();
        subjectChart.Delete();
        Invoke(ShowInvoke, Scene_Online.SwitchTime);
    }

    public bool IsActiveDailyRanking() => onlineDailyRanking.Exists();

    /// <summary>Closes the daily list or, if one lies over it, the player's card.</summary>
    public void CloseDailyRanking()
    {
        if (onlineDailyRanking.Exists())
            onlineDailyRanking.Hide();
    }

    public void ClickGetRanking()
    {
        OnlineSounds.Click();
        if (MayRequest)
            GetRanking();
    }

    public void ClickGetDairyRanking()
    {
        OnlineSounds.Click();
        GetDairyRanking(toDayFlg: true);
    }

    public void ClickReturn()
    {
        if (!Clicked())
            return;
        if (Scene_Online.IsRankingVisit)
            sceneOnline.ToTitle();
        else
            sceneOnline.ToMain(Scene_Online.SwitchTime);
    }

    public void ClickPrivacyPolicy()
    {
        if (Clicked())
            Links.Open(Links.Settings.PrivacyPolicy);
    }

    /// <summary>Asks for today's or yesterday's list, which takes the place of an open one.</summary>
    public void GetDairyRanking(bool toDayFlg)
    {
        if (!MayRequest)
            return;
        CloseDailyRanking();
        // The request reads the list of the clock's day at once; the answer comes seconds later.
        var askedAt = ZevavNetwork.Instance.GetClock();
        ZevavNetwork.Instance.CallGetDailyRanking(
            toDayFlg,
            sceneOnline.WhileShown(data => CallbackDaily(toDayFlg, askedAt, data))
        );
        sceneOnline.accessDialog.Show(find: false);
    }

    protected override void ShowInvoke()
    {
        base.ShowInvoke();
        GetRanking();
    }

    protected override void Update()
    {
        updateInterval = Math.Max(0, updateInterval - Time.DeltaTime);
        foreach (var button in RequestButtons)
        {
            if (button.Interactable != (updateInterval == 0))
                button.Interactable = updateInterval == 0;
        }
    }

    private void GetRanking()
    {
        if (!TakesInput)
            return;
        ZevavNetwork.Instance.CallGetProfileRanking(sceneOnline.WhileShown(CallbackRanking));
        sceneOnline.accessDialog.Show(find: false);
    }

    private void CallbackRanking(ReturnData data)
    {
        if (data.result == RESULT.SUCCESS)
        {
            addressChart.Show(RANKING_KIND.ADDRESS, data.profileRanking);
            clubChart.Show(RANKING_KIND.CLUB, data.profileRanking);
            subjectChart.Show(RANKING_KIND.SUBJECT, data.profileRanking);
            updateInterval = RestAfterLoad;
            sceneOnline.helpDialog.ShowFirstTime(OnlineHelpDialog.DIALOG_TYPE.HELP_RANKING);
        }
        else if (Scene_Online.IsRankingVisit)
        {
            // The lobby may not have logged in, and its editor would then upload a blank profile.
            sceneOnline.accessFailedDialog.Show(FAILED_TYPE.TITLE, FailureTexts.Of(data.result));
        }
        else
        {
            sceneOnline.accessFailedDialog.Show(FAILED_TYPE.NONE, FailureTexts.Of(data.result));
            sceneOnline.ToMain(Scene_Online.SwitchTime);
        }
    }

    private void CallbackDaily(bool toDay, DateTime askedAt, ReturnData data)
    {
        if (data.result != RESULT.SUCCESS)
        {
            sceneOnline.accessFailedDialog.Show(FAILED_TYPE.NONE, FailureTexts.Of(data.result));
            return;
        }
        onlineDailyRanking = DailyRankingTemplate.Build(sceneOnline, toDay);
        Frame.Add(onlineDailyRanking.Node);
        onlineDailyRanking.Show(toDay, data.dailyRanking.rankArray, askedAt);
    }
}
