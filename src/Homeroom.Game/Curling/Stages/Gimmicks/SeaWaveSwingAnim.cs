namespace Homeroom.Game.Curling;

/// <summary>Sways a wave, or something afloat, from side to side.</summary>
public sealed class SeaWaveSwingAnim : Component
{
    private const float Swing = 0.15f;

    /// <summary>Seconds from one side to the other.</summary>
    public required float time { get; init; }

    protected override void OnStart() =>
        this.TweenLocalX(Node.LocalPosition.X + Swing, time).Ease(Ease.InOutSine).PingPong();
}
