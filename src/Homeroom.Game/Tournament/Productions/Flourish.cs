/*
 * Grows its content from zero size each time it is enabled, revealing it only once the delay has
 * passed.
 */
namespace Homeroom.Game.Tournament;

/// <summary>Something that springs up from nothing a moment after it is shown.</summary>
internal sealed class Flourish : Component
{
    private const float GrowTime = 0.45f;

    private readonly Node content;
    private readonly float delay;

    public Flourish(ISceneObject content, float delay = 0)
    {
        (this.content, this.delay) = (content.Hidden().Node, delay);
        Node.Add(this.content);
    }

    protected override void OnEnable() =>
        this.Scaled(0, 0)
            .TweenScale(1, GrowTime)
            .Ease(Ease.OutBack)
            .Delay(delay)
            .OnStart(() => content.SetActive(true));

    /// <summary>
    /// Without the cancel, a start still pending could show the content again after it was hidden.
    /// </summary>
    protected override void OnDisable()
    {
        this.CancelTweens();
        content.SetActive(false);
    }
}
