using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>A banner that slides in to the whistle, stays a moment and leaves on the other side.</summary>
public abstract class SlidingBanner<T> : SingletonCustom<T>
    where T : SlidingBanner<T>
{
    private const float EnterTime = 0.75f;
    private const float LeaveAfter = 2;
    private const float LeaveTime = 0.5f;

    /// <summary>Hidden, and off the screen.</summary>
    public required Node banner { get; init; }

    /// <summary>The x from which the banner enters; it leaves to the mirrored one.</summary>
    protected abstract float StartX { get; }

    /// <param name="callBack">Runs when the banner has left.</param>
    public void Show(Action? callBack = null)
    {
        var from = StartX;
        banner.SetLocalPositionX(from);
        banner.Active = true;
        banner.TweenLocalX(0, EnterTime).Ease(Ease.OutBack);
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.WHISTLE_LONG);
        banner
            .TweenLocalX(-from, LeaveTime)
            .Delay(LeaveAfter)
            .Ease(Ease.OutQuad)
            .OnComplete(() =>
            {
                callBack?.Invoke();
                banner.Active = false;
            });
    }
}
