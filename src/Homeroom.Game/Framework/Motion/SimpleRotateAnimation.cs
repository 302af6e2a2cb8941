namespace Homeroom.Game.Framework;

/// <summary>Turns its node from one set of angles to another, once or to and fro, each time it is enabled.</summary>
public sealed class SimpleRotateAnimation(Vector3 startAngle, Vector3 endAngle) : Component
{
    public float animationTime { get; init; } = 1;

    /// <summary>Plays the way there backwards to come back.</summary>
    public bool isLoopPingPong { get; init; }

    /// <summary>Comes back along the same curve as it went.</summary>
    public bool isLoopContinue { get; init; }

    public Easing tweenEaseType { get; init; } = Ease.Linear;

    /// <summary>The longest wait before starting, which keeps neighbours out of step.</summary>
    public float delayRandom { get; init; }

    protected override void OnEnable() => StartRoutine(Begin());

    protected override void OnDisable()
    {
        StopRoutines();
        this.CancelTweens();
    }

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.Seconds(Rand.Range(0, delayRandom));
        Node.LocalEulerAngles = startAngle;
        Swing(startAngle, endAngle);
    }

    private void Swing(Vector3 from, Vector3 to)
    {
        var turn = this.TweenLocalEuler(to, animationTime).Ease(tweenEaseType);
        if (isLoopPingPong)
            turn.PingPong();
        else if (isLoopContinue)
            turn.OnComplete(() => Swing(to, from));
    }
}
