namespace Homeroom.Game.Tournament;

/// <summary>The end of a run, won or lost: a scene of its own, which draws back when the navigator steps in front.</summary>
public abstract class StagedProduction : Production
{
    private const float DrawnBackScale = 0.8f;
    private const float DrawnBackY = 270;

    /// <summary>Everything in front of the dimmer.</summary>
    public required Node stage { get; init; }

    /// <summary>The part of the stage that must stay in view beside the navigator.</summary>
    public required Node centerpiece { get; init; }

    /// <summary>Dims the scenery behind the navigator. It takes no taps.</summary>
    public required Sprite navigatorBack { get; init; }

    public required IReadOnlyList<CutInLetter> letters { get; init; }

    protected override void Reset()
    {
        base.Reset();
        Conceal(stage, navigatorBack);
        centerpiece.At(0, 0).Scaled(1);
    }

    protected void MakeRoomForNavigator() => Arrange(HalfDark, DrawnBackY, DrawnBackScale);

    protected Wait SeeNavigatorOff()
    {
        Arrange(dimming: 0, y: 0, scale: 1);
        return HideNavigator();
    }

    protected Wait FadeAway()
    {
        Fade(stage, 0);
        return Fade(back, 0);
    }

    private void Arrange(float dimming, float y, float scale)
    {
        Fade(navigatorBack, dimming);
        centerpiece.TweenLocalY(y, FadeTime).Ease(Ease.InOutSine);
        centerpiece.TweenScale(scale, FadeTime).Ease(Ease.InOutSine);
    }
}
