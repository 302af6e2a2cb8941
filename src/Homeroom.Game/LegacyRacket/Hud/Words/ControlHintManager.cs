/*
 * Plays a looping finger gesture as a small state machine that Update advances. ShowTossHint
 * starts it; each phase runs a clock against its length and then enters the next after a pause:
 * fade in, move, fade out and back to fade in. One loop takes about 0.5 + 0.2 + 1.5 + 0.2 + 0.5 +
 * 1 = 3.9 seconds. StopTossHint leaves the loop through STOP, HideTossHint at once.
 */
namespace Homeroom.Game.LegacyRacket;

/// <summary>Loops a finger that shows how to serve.</summary>
public sealed class ControlHintManager : Component
{
    private const float tossHintExpandChangeScale = 0.25f;
    private const float tossHintFadeTime = 0.5f;
    private const float tossHintMoveTime = 1.5f;
    private const float StepPause = 0.2f;
    private const float LoopPause = 1;

    private float tossHintTime;
    private float tossHintDelayTime;

    /// <summary>
    /// FADE_IN, MOVE and FADE_OUT must stay in this order, since the animation steps on by adding
    /// 1.
    /// </summary>
    public enum TossHintState
    {
        NONE,
        FADE_IN,
        MOVE,
        FADE_OUT,
        STOP,
    }

    public required Sprite singleFinger { get; init; }
    public required (Vector3 From, Vector3 To) tossHintMoveAnchors { get; init; }
    public TossHintState tossHintState { get; private set; }

    public void ShowTossHint()
    {
        singleFinger.At(tossHintMoveAnchors.From).Alpha = 0;
        Enter(TossHintState.FADE_IN, 0);
    }

    public void HideTossHint() => (singleFinger.Alpha, tossHintState) = (0, TossHintState.NONE);

    /// <summary>Lets the finger fade out from however bright it is.</summary>
    public void StopTossHint()
    {
        // Sets the clock to where a fade-out would have this brightness, so that nothing jumps:
        // alpha 0.6 starts it at 0.2 of its 0.5 s.
        if (tossHintState is not (TossHintState.NONE or TossHintState.STOP))
            (tossHintState, tossHintTime) = (TossHintState.STOP, (1 - singleFinger.Alpha) * tossHintFadeTime);
    }

    protected override void Update() => TossHintAnimation();

    private void TossHintAnimation()
    {
        tossHintDelayTime -= Time.DeltaTime;
        if (tossHintState == TossHintState.NONE || tossHintDelayTime > 0)
            return;
        tossHintTime += Time.DeltaTime;
        // Capped at 1, so that a long frame still ends a phase exactly on its last pose.
        var timePer = Math.Min(
            tossHintTime / (tossHintState == TossHintState.MOVE ? tossHintMoveTime : tossHintFadeTime),
            1
        );
        if (tossHintState == TossHintState.MOVE)
            singleFinger.At(Vector3.Lerp(tossHintMoveAnchors.From, tossHintMoveAnchors.To, timePer));
        else
            Press(tossHintState == TossHintState.FADE_IN ? timePer : 1 - timePer);
        if (timePer < 1)
            return;

        if (tossHintState == TossHintState.FADE_OUT)
        {
            // The finger is invisible by now, so its jump back to the start is not seen.
            singleFinger.At(tossHintMoveAnchors.From);
            Enter(TossHintState.FADE_IN, LoopPause);
        }
        else
            Enter(tossHintState == TossHintState.STOP ? TossHintState.NONE : tossHintState + 1, StepPause);
    }

    private void Enter(TossHintState state, float delay) =>
        (tossHintState, tossHintTime, tossHintDelayTime) = (state, 0, delay);

    /// <summary>The finger is large and faint above the screen, and clear once it is down.</summary>
    private void Press(float share)
    {
        var scale = 1 + tossHintExpandChangeScale * (1 - share);
        singleFinger.Scaled(scale, scale).Alpha = share;
    }
}
