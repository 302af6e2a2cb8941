using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>A full-screen ad whose content is one of the game's own cards.</summary>
internal sealed class CardAd(AdCover cover) : BehaviourExtension, IFullScreenAd
{
    /// <summary>Never raised: a card is always at hand.</summary>
    event Action? IFullScreenAd.LoadFailed
    {
        add { }
        remove { }
    }

    public event Action? FailedToDisplay;

    public event Action? ReceivedReward;

    public event Action? Hidden;

    public bool IsReady { get; private set; }

    public void Load() => NextFrame(() => IsReady = true);

    public void Show()
    {
        if (!IsReady || cover.IsOpen)
        {
            NextFrame(() => FailedToDisplay?.Invoke());
            return;
        }
        IsReady = false;
        cover.Open(() => NextFrame(ReportEnd));
    }

    private void ReportEnd()
    {
        if (cover.Node.Find<TipVideo>() is { IsFinished: true })
            ReceivedReward?.Invoke();
        Hidden?.Invoke();
    }

    private void NextFrame(Action action) => WaitAfterExec(0, action);
}
