using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

/// <summary>An ad card that hides the game until the player closes it, whereupon the game resumes.</summary>
public sealed class AdCover : Component
{
    /// <summary>Real seconds in which a closed card fades away, still standing in the way of the pointer.</summary>
    private const float FadeTime = 0.2f;

    private Action? closed;
    private bool isFading;

    public bool IsOpen => Node.Active && !isFading;

    public void Open(Action? onClosed = null)
    {
        if (IsOpen)
            return;
        closed = onClosed;
        World.Current.Covers++;
        this.CancelTweens();
        (Node.Opacity, isFading) = (1, false);
        Node.Active = true;
    }

    public void ClickClose()
    {
        if (!IsOpen)
            return;
        ButtonSound.Play();
        World.Current.Covers--;
        closed?.Invoke();
        World.Current.Resume();

        // Gone at once, the card would let the second click of a double click through to the screen beneath.
        isFading = true;
        this.TweenOpacity(0, FadeTime)
            .RealTime()
            .OnComplete(() =>
            {
                (Node.Active, Node.Opacity, isFading) = (false, 1, false);
            });
    }
}
