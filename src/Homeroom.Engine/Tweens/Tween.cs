namespace Homeroom.Engine;

/// <summary>
/// A value on its way from one end to the other. It is linear and runs in game time unless told otherwise, goes on
/// while its node is inactive, and ends with the node.
/// </summary>
public abstract class Tween
{
    private readonly float length;
    private Easing easing = Engine.Ease.Linear;
    private Action? started;
    private Action? completed;
    private double elapsed;
    private int rounds = 1;
    private int round;
    private bool pingPong;
    private bool realTime;
    private bool exclusive;
    private bool over;

    private protected Tween(Node owner, TweenChannel channel, float length)
    {
        (Owner, Channel, this.length) = (owner, channel, length);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !over && !Owner.IsDestroyed;

    internal Node Owner { get; }
    internal TweenChannel Channel { get; }
    internal bool HasBegun { get; private set; }

    public Tween Ease(Easing curve)
    {
        easing = curve;
        return this;
    }

    /// <summary>Waits first; the start value is read when the wait is over.</summary>
    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween RealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>On starting, cancels the node's running tweens of the same kind: position, rotation, scale, colour or value.</summary>
    public Tween Exclusive()
    {
        exclusive = true;
        return this;
    }

    /// <summary>Starts over at the end; for ever, unless given a count.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        rounds = times;
        return this;
    }

    /// <summary>Goes there and back; for ever, unless given a count of round trips.</summary>
    public Tween PingPong(int roundTrips = int.MaxValue / 2)
    {
        pingPong = true;
        return Loop(roundTrips * 2);
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    /// <summary>Runs after the exact end value has been applied; never for a cancelled tween.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public void Cancel() => over = true;

    internal void Advance(TweenRunner runner, float gameDelta)
    {
        elapsed += realTime ? Time.UnscaledDeltaTime : gameDelta;
        if (elapsed + FrameClock.Slack < 0)
            return;
        if (!HasBegun)
        {
            if (exclusive)
                runner.CancelRivals(this);
            started?.Invoke();
            Begin();
            HasBegun = true;
            if (!IsRunning)
                return;
        }

        // Every round shows its exact end for a frame, which is what a blink waits for.
        var roundEnds = elapsed + FrameClock.Slack >= length;
        var backwards = pingPong && round % 2 == 1;
        var progress = (float)Math.Max(0, elapsed) / length;
        Apply(
            roundEnds
                ? backwards
                    ? 0
                    : 1
                : easing(backwards ? 1 - progress : progress)
        );
        if (!roundEnds || !IsRunning)
            return;
        elapsed = Math.Max(0, elapsed - length);
        if (++round < rounds)
            return;
        over = true;
        completed?.Invoke();
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float share);
}

internal enum TweenChannel
{
    Value,
    Position,
    Rotation,
    Scale,
    Color,
}
