namespace Homeroom.Game.Framework;

/// <summary>Fades the sprite on its node in or out, in game time. Without a sprite it does nothing.</summary>
public sealed class SpriteColorSetter : Component
{
    private float alpha;
    private float speed;

    public bool IsFading { get; private set; }

    private Sprite? Target => Node.Find<Sprite>();

    /// <summary>Shows this alpha; a running fade goes on from where it was.</summary>
    public void SetAlpha(float value) => Target?.Alpha = MathEx.Clamp01(value);

    public void FadeIn(float alphaPerSecond = 2) => Fade(from: 0, alphaPerSecond);

    public void FadeOut(float alphaPerSecond = -2) => Fade(from: 1, alphaPerSecond);

    protected override void Update()
    {
        if (!IsFading || Time.DeltaTime == 0)
            return;
        alpha = MathEx.Clamp01(alpha + speed * Time.DeltaTime);
        SetAlpha(alpha);
        IsFading = alpha is > 0 and < 1;
    }

    private void Fade(float from, float alphaPerSecond)
    {
        (alpha, speed, IsFading) = (from, alphaPerSecond, Target is not null);
        SetAlpha(from);
    }
}
