using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>The banner that says whose turn it is, who throws and who sweeps.</summary>
public sealed class Curling_TurnCutIn : Component
{
    private const float TURN_CUT_IN_FADE_TIME = 0.25f;
    private const float TURN_CUT_IN_VIEW_TIME = 0.7f;

    /// <summary>The whole banner; at scale zero between turns.</summary>
    public required Node frame { get; init; }

    /// <summary>By team.</summary>
    public required IReadOnlyList<Node> arrayTeamCaption { get; init; }

    public required Plate throwPlayerIcon { get; init; }
    public required Plate houseSweepPlayerIcon { get; init; }

    /// <param name="callBack">Runs when the banner has gone, unless it is skipped.</param>
    public void ShowTurnCutIn(Action callBack)
    {
        var game = Curling_GameManager.Instance;
        foreach (var (team, caption) in arrayTeamCaption.Index())
            caption.Active = team == (int)game.turnTeam;
        throwPlayerIcon.ShowPlayer(game.GetThrowPlayer().userType);
        houseSweepPlayerIcon.ShowPlayer(game.GetHouseSweepPlayer().userType);

        SkipTurnCutIn();
        frame.TweenScale(1, TURN_CUT_IN_FADE_TIME).Ease(Ease.OutBack);
        frame
            .TweenScale(0, TURN_CUT_IN_FADE_TIME)
            .Delay(TURN_CUT_IN_FADE_TIME + TURN_CUT_IN_VIEW_TIME)
            .Ease(Ease.InBack)
            .OnComplete(callBack);
    }

    public void SkipTurnCutIn()
    {
        frame.CancelTweens();
        frame.Scaled(0, 0);
    }
}
