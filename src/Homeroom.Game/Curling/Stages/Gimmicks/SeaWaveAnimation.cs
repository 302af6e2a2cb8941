namespace Homeroom.Game.Curling;

/// <summary>Lets a wave run up the beach and draw back.</summary>
public sealed class SeaWaveAnimation : Component
{
    public const float Width = 1024;
    public const float Flood = 168;
    private const float Ebb = 110;

    public required SlicedSprite waveSprite { get; init; }

    /// <summary>Seconds from flood to ebb.</summary>
    public required float animTime { get; init; }

    protected override void OnStart() =>
        this.TweenValue(Flood, Ebb, animTime, OnUpdateAnim).Ease(Ease.InOutSine).PingPong();

    private void OnUpdateAnim(float value) => waveSprite.Size = new(Width, value);
}
