namespace Homeroom.Game.Tournament;

/// <summary>Something that springs up from nothing a moment after it is shown.</summary>
internal sealed class Flourish(ISceneObject content, float delay = 0) : Component
{
    private const float GrowTime = 0.45f;

    protected override void OnCreate() => Node.Add(content.Hidden().Node);

    protected override void OnEnable() =>
        this.Scaled(0, 0)
            .TweenScale(1, GrowTime)
            .Ease(Ease.OutBack)
            .Delay(delay)
            .OnStart(() => content.SetActive(true));

    protected override void OnDisable()
    {
        this.CancelTweens();
        content.SetActive(false);
    }
}
