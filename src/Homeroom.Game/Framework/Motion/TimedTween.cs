namespace Homeroom.Game.Framework;

/// <summary>Moves a value in a straight line by the game clock, which runs on while the tween is paused.</summary>
public abstract class TimedTween<T> : Component
    where T : struct
{
    private double startTime;

    public enum State
    {
        Stop,
        Play,
        Pause,
    }

    public T Start { get; set; }

    public T End { get; set; }

    public float m_TweenTime { get; set; } = 1;

    public float m_Delay { get; set; }

    public bool m_PlayOnAwake { get; init; }

    public State m_PlayState { get; private set; }

    public void Play() => (startTime, m_PlayState, Enabled) = (Time.Now, State.Play, true);

    public void Play(T start, T end, float tweenTime, float delay)
    {
        (Start, End, m_TweenTime, m_Delay) = (start, end, tweenTime, delay);
        Play();
    }

    public void Pause() => m_PlayState = m_PlayState == State.Play ? State.Pause : m_PlayState;

    public void Resume() => m_PlayState = m_PlayState == State.Pause ? State.Play : m_PlayState;

    /// <summary>Shows the value at a share of the way.</summary>
    protected abstract void Apply(float share);

    protected override void OnStart()
    {
        if (m_PlayOnAwake)
            Play();
    }

    protected override void Update()
    {
        var elapsed = (float)(Time.Now - startTime) - m_Delay;
        if (m_PlayState != State.Play || elapsed < 0)
            return;
        var arrived = elapsed >= m_TweenTime;
        Apply(arrived ? 1 : elapsed / m_TweenTime);
        if (arrived)
            m_PlayState = State.Stop;
    }
}

/// <summary>Fades something from one colour to another.</summary>
public sealed class TweenColor(IColored m_target) : TimedTween<Color>
{
    protected override void Apply(float share) => m_target.Color = Color.Lerp(Start, End, share);
}

/// <summary>Slides its node from one local position to another.</summary>
public sealed class TweenPosition : TimedTween<Vector3>
{
    protected override void Apply(float share) => Node.LocalPosition = Vector3.Lerp(Start, End, share);
}
