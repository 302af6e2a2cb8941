namespace Homeroom.Game.Framework;

/// <summary>Sweeps a band of light across a sprite every few seconds.</summary>
public sealed class SpriteShiningEffect(Sprite flashingSprite) : Component
{
    private const float FLASHING_ANIM_TIME = 1;
    private const float BandWidth = 0.18f;
    private const float Brightness = 0.45f;

    /// <summary>A strip of the same picture, added to it as light, so the shine keeps to its shape.</summary>
    private readonly ClippedSprite band = new(flashingSprite.PictureName) { Additive = true, Alpha = Brightness };
    private float flashingIntervalProcess;
    private Tween? sweep;

    /// <summary>Seconds between the end of one sweep and the next.</summary>
    public float flashingInterval { get; init; } = 2.5f;

    public bool IsFlashing => sweep is { IsRunning: true };

    protected override void OnCreate()
    {
        PlaceBand(0);
        flashingSprite.Node.Add(band.Node);
    }

    protected override void Update()
    {
        if (IsFlashing)
            return;
        flashingIntervalProcess += Time.DeltaTime;
        if (flashingIntervalProcess <= flashingInterval)
            return;
        flashingIntervalProcess = 0;
        sweep = this.TweenValue(0, 1, FLASHING_ANIM_TIME, PlaceBand);
    }

    protected override void OnDisable()
    {
        sweep?.Cancel();
        PlaceBand(0);
    }

    private void PlaceBand(float progress)
    {
        (band.Texture, band.Size, band.Scale, band.Pivot) = (
            flashingSprite.Texture,
            flashingSprite.Size,
            flashingSprite.Scale,
            flashingSprite.Pivot
        );
        band.Region = new(float.Lerp(-BandWidth, 1, progress), 0, BandWidth, 1);
    }
}
