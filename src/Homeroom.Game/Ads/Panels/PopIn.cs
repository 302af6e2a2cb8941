namespace Homeroom.Game.Ads;

/// <summary>Springs its node up to full size whenever it appears.</summary>
internal sealed class PopIn : Component
{
    private const float StartScale = 0.8f;
    private const float Seconds = 0.25f;

    protected override void OnEnable() =>
        this.Scaled(StartScale, StartScale).TweenScale(1, Seconds).Ease(Ease.OutBack).RealTime().Exclusive();
}
