namespace Homeroom.Game.LegacyRacket;

/// <summary>Covers the screen behind a growing shape, and wipes it clear again around a corner. It runs in real time.</summary>
public sealed class TransFade : Component
{
    /// <summary>The cover is centred on a corner of the screen, which so lies in its first quarter.</summary>
    private const float Quarter = 0.25f;

    public required SectorSprite transImage { get; init; }
    public required Sprite shape { get; init; }

    /// <summary>The pictures from which the shape is drawn.</summary>
    public required IReadOnlyList<string> matTransition { get; init; }

    /// <summary>Takes the pointer while the cover comes.</summary>
    public required Node touchObj { get; init; }
    public Color transitionColor { get; init; } = Color.Black;

    public void FadeIn(float time)
    {
        (touchObj.Active, transImage.FillAmount) = (true, Quarter);
        Run(time, Cover);
    }

    public void FadeOut(float time)
    {
        transImage.Color = transitionColor;
        shape.Scaled(0, 0);
        Run(time, share => transImage.FillAmount = Quarter * (1 - share));
    }

    protected override void OnCreate()
    {
        (shape.PictureName, shape.Color) = (Rand.Pick(matTransition), transitionColor);
        Cover(0);
    }

    private void Cover(float share)
    {
        transImage.Color = transitionColor.WithAlpha(share);
        shape.Scaled(share, share);
    }

    private void Run(float time, Action<float> show)
    {
        this.CancelTweens();
        show(0);
        this.TweenValue(0, 1, time, show).RealTime().OnComplete(() => touchObj.Active = false);
    }
}
