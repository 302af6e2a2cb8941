using Homeroom.Game.Art;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>Offers the online battle and the tournament, and tells how the tournament stands.</summary>
public sealed class Scene_EventSelect : MenuScreen
{
    public const int OnlineEvent = 0;
    public const int TournamentEvent = 1;

    public required TournamentPlate tournamentDataObj { get; init; }

    /// <summary>Greyed while no tournament is held. The poster still takes a press, which tells when the next opens.</summary>
    public required ButtonFace tournamentInvitation { get; init; }

    public void ClickEventBtn(int eventNo) => Press(() => Enter(eventNo));

    public void ClickReturnBtn() => ClickReturnButton();

    public void ShowTournamentData()
    {
        tournamentDataObj.ShowTournamentData(init: true);
        tournamentInvitation.ShowEnabled(!tournamentDataObj.IsCountingDown);
    }

    protected override void Update()
    {
        if (tournamentDataObj.IsOutOfDate)
            ShowTournamentData();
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
        else if (eventNo == TournamentEvent)
            OnlineEvents.EnterTournament();
    }
}
