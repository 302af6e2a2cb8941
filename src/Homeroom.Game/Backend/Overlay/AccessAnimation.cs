namespace Homeroom.Game.Backend;

/// <summary>The overlay's loop: every few seconds one stone slides in from the right and knocks another away.</summary>
public sealed class AccessAnimation : Component
{
    private const float INTERVAL_TIME = 5;
    private const float FirstDelay = 0.1f;
    private const float Distance = 1000;
    private const float SlideTime = 2;
    private const float HitTime = 1.925f;
    private const float ReboundTime = 1.75f;

    private float intervalTime = INTERVAL_TIME;
    private bool startFlg;

    /// <summary>The stone that slides in, to its parent's origin.</summary>
    public required Node ball { get; init; }

    /// <summary>The stone that waits at its parent's origin.</summary>
    public required Node racket { get; init; }

    /// <summary>Puts the stones back, unless the loop is running.</summary>
    public void Init()
    {
        if (startFlg)
            return;
        intervalTime = INTERVAL_TIME;
        Stop();
        PlaceStones();
    }

    public void StartAnimation()
    {
        if (startFlg)
            return;
        intervalTime = FirstDelay;
        startFlg = true;
    }

    /// <summary>Ends the loop; a play that has begun finishes.</summary>
    public void EndAnimation() => startFlg = false;

    protected override void OnStart() => PlaceStones();

    protected override void OnDisable() => Stop();

    protected override void FixedUpdate()
    {
        if (!startFlg)
            return;
        if (intervalTime > 0)
            intervalTime -= Time.FixedDeltaTime;
        else
            PlayAnimation();
    }

    private void PlayAnimation()
    {
        intervalTime = INTERVAL_TIME;
        PlaceStones();
        ball.TweenLocalX(0, SlideTime).Ease(Ease.Linear);
        Invoke(ReboundBall, HitTime);
    }

    private void ReboundBall() => racket.TweenLocalX(-Distance, ReboundTime).Ease(Ease.Linear);

    private void PlaceStones()
    {
        ball.At(Distance, 0);
        racket.At(0, 0);
    }

    private void Stop()
    {
        CancelInvoke();
        ball.CancelTweens();
        racket.CancelTweens();
    }
}
