namespace Homeroom.Game.Framework;

/// <summary>Fades a picture in and out, for as long as it is switched on at all.</summary>
public sealed class ShowHideObj(IColored onePicture) : Component
{
    private bool isDisplay = true;
    private bool isShow = true;

    /// <summary>The highest alpha that a fade reaches.</summary>
    public float setAlpha { get; init; } = 1;

    /// <summary>Switches the picture on or off at once.</summary>
    public void SetDisplay(bool enable)
    {
        this.CancelTweens();
        isDisplay = isShow = enable;
        SetAlpha(enable ? 1 : 0);
    }

    /// <summary>Switches without touching the picture; once on, it waits for <see cref="Show"/>.</summary>
    public void SetDisplayFlgOnly(bool enable) => (isDisplay, isShow) = (enable, !enable);

    public void SetAlpha(float alpha) => onePicture.SetAlpha(alpha);

    public void Show(float time) => Fade(show: true, time);

    public void Hide(float time) => Fade(show: false, time);

    private void Fade(bool show, float time)
    {
        if (!isDisplay || isShow == show)
            return;
        this.CancelTweens();
        this.TweenValue(show ? 0 : 1, show ? 1 : 0, time, value => SetAlpha(Math.Min(value, setAlpha)))
            .OnComplete(() => isShow = show);
    }
}
