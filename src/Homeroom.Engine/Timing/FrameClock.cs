namespace Homeroom.Engine;

/// <summary>Counts frames, game time and physics steps.</summary>
internal sealed class FrameClock
{
    /// <summary>Forgives the rounding of a sum of frame lengths when it is compared with a due time.</summary>
    public const double Slack = 1e-5;

    private double unstepped;

    public int Frame { get; private set; }
    public double GameTime { get; private set; }
    public double RealTime => Frame / (double)Time.FramesPerSecond;
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float FixedStep { get; set; } = Time.UnscaledDeltaTime;
    public float MaxCatchUp { get; set; } = 0.25f;

    public void BeginFrame()
    {
        var delta = Scale / (double)Time.FramesPerSecond;
        Frame++;
        Delta = (float)delta;
        GameTime += delta;
        unstepped += delta;
    }

    public bool TakeFixedStep()
    {
        if (unstepped + Slack < FixedStep)
            return false;
        unstepped = Math.Max(0, unstepped - FixedStep);
        return true;
    }
}
