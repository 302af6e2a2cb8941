namespace Homeroom.Game.Ads;

/// <summary>A card that shows the next tip when it appears, and another from time to time.</summary>
/// <param name="content">What fades between tips.</param>
/// <param name="deal">Where its tips come from: the small cards' deck unless another is given.</param>
internal sealed class TipCardView(Node content, Action<TipCard> show, Func<TipCard>? deal = null) : Component, IAdView
{
    private const float TipTime = 20;
    private const float FadeTime = 0.3f;

    public void SetVisible(bool visible) => Node.Active = visible;

    protected override void OnEnable()
    {
        content.CancelTweens();
        content.Opacity = 1;
        StartRoutine(ShowTips());
    }

    private IEnumerable<Wait> ShowTips()
    {
        while (true)
        {
            show((deal ?? TipCard.Next)());
            yield return Wait.RealSeconds(TipTime);
            content.TweenOpacity(0, FadeTime).RealTime().PingPong(1);
            yield return Wait.RealSeconds(FadeTime);
        }
    }
}
