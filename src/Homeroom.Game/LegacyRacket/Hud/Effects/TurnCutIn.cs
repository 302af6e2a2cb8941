/*
 * Fades a band with the name of the side to play in and out, then hides it and calls back. Both
 * fades are queued at once: without a delay, the band is full at 0.2 seconds, starts to fade at
 * about 0.87 and is gone at about 1.07.
 */
using Homeroom.Game.Curling;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Says for a moment whose turn it is.</summary>
public sealed class TurnCutIn : Component
{
    private const float ALPHA_SPEED = 5;
    private const float FadeTime = 1 / ALPHA_SPEED;
    private const float HoldTime = 1 / 1.5f;

    public required Node mTurnCutInObj { get; init; }
    public required Label mTurnCutInRenderer { get; init; }

    public void ShowTurnCutIn(int playerNo, float delay, Action? callBack = null)
    {
        mTurnCutInRenderer.Text =
            playerNo == 0 && GameSettingManager.Instance.IsSinglePlay
                ? MatchWords.Pick("あなたの番", "Your turn")
                : MatchWords.Pick($"{playerNo + 1}Pの番", $"{playerNo + 1}P's turn");
        (mTurnCutInObj.Active, mTurnCutInObj.Opacity) = (true, 0);
        // Without this, the fade out of an earlier cut-in could hide the new one early.
        mTurnCutInObj.CancelTweens();
        mTurnCutInObj.TweenOpacity(1, FadeTime).Delay(delay);
        mTurnCutInObj
            .TweenOpacity(0, FadeTime)
            .Delay(delay + FadeTime + HoldTime)
            .OnComplete(() =>
            {
                mTurnCutInObj.Active = false;
                callBack?.Invoke();
            });
    }
}
