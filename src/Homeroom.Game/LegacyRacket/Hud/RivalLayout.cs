using Homeroom.Game.Framework;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The top of an online or tournament HUD, where the score and a strip with the rival's name take turns.</summary>
public sealed class RivalLayout : Component
{
    private const float UI_MOVE_DISTANCE = 400;
    private const float UI_MOVE_TIME = 0.5f;
    private const float StripArrivalTime = 0.25f;

    /// <summary>Shows at local y 0, as the board does.</summary>
    public required Node strip { get; init; }
    public required ScoreBoard board { get; init; }
    public required Label opponentNickname { get; init; }
    public required Label opponentPlayerName { get; init; }

    public void Introduce(string title, string name)
    {
        (opponentNickname.Text, opponentPlayerName.Text) = (title, name);
        strip.SetLocalPositionY(0);
        board.SetLocalPositionY(UI_MOVE_DISTANCE);
    }

    public void ShowRival()
    {
        strip.TweenLocalY(0, StripArrivalTime).Ease(Ease.OutCirc).Exclusive();
        FadeOutMoveUi();
    }

    public void ShowScore()
    {
        strip.TweenLocalY(UI_MOVE_DISTANCE, UI_MOVE_TIME).Ease(Ease.InCirc).Exclusive();
        FadeInMoveUi();
    }

    private void FadeOutMoveUi() => board.TweenLocalY(UI_MOVE_DISTANCE, UI_MOVE_TIME).Ease(Ease.OutCirc).Exclusive();

    private void FadeInMoveUi() => board.TweenLocalY(0, UI_MOVE_TIME).Ease(Ease.OutCirc).Exclusive();
}
