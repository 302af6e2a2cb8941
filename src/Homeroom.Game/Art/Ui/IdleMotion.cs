namespace Homeroom.Game.Art;

/// <summary>Keeps a decoration moving in real time. It owns its node's pose, so give it a node of its own.</summary>
internal sealed class IdleMotion : Component
{
    private const double Period = 1.6;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which the size swings.</summary>
    public float Pulse { get; init; }

    /// <summary>The units by which the height swings.</summary>
    public float Bob { get; init; }

    protected override void Update()
    {
        var swing = (float)Math.Sin(Time.RealNow * Math.Tau / Period);
        var size = 1 + Pulse * swing;
        this.At(0, Bob * swing).Scaled(size, size).Turned((float)(Time.RealNow * Spin % 360));
    }
}
