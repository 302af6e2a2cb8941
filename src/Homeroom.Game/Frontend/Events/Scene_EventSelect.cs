using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>Offers the online battle and the tournament, and tells how the tournament stands.</summary>
public sealed class Scene_EventSelect : MenuScreen
{
    public const int OnlineEvent = 0;
    public const int TournamentEvent = 1;

    public required Plate Status { get; init; }

    public required Plate Countdown { get; init; }

    public void ClickEventBtn(int eventNo) => Press(() => Enter(eventNo));

    public void ClickReturnBtn() => ClickReturnButton();

    public void ShowTournamentData()
    {
        var now = ZevavNetwork.Instance.GetClock();
        var takesPart = GameSaveData.IsTournamentPt();
        var isBetweenRuns = !takesPart && GameSaveData.CheckNeedTournamentOpponent(now) == TournamentType.MAX;
        Status.Text = takesPart ? "参加中" : "開催中";
        Countdown.Text = $"開催まであと {GameSaveData.CheckNextTournamentOpenDays(now)} 日";
        Status.SetActive(!isBetweenRuns);
        Countdown.SetActive(isBetweenRuns);
    }

    protected override bool NeedsMusic() => !AudioManager.Instance.IsBgmPlaying(AudioManager.BGM_INDEX.MENU);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowTournamentData();
    }

    private static void Enter(int eventNo)
    {
        if (eventNo == OnlineEvent)
            OnlineEvents.EnterOnlineBattle();
        else if (eventNo == TournamentEvent && DeviceAccount.IsSignedUp)
            OnlineEvents.EnterTournament();
        else if (eventNo == TournamentEvent)
            DM.Instance.OpenDialog(
                new() { DIALOG_TEXT = "全国遠征でプロフィールを\n設定してください", SHOW_BACK_FADE = true }
            );
    }
}
