using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

/// <summary>An ad card that hides the game until the player closes it, whereupon the game resumes.</summary>
public sealed class AdCover : Component
{
    private Action? closed;

    public bool IsOpen => Node.Active;

    public void Open(Action? onClosed = null)
    {
        if (IsOpen)
            return;
        closed = onClosed;
        World.Current.Covers++;
        Node.Active = true;
    }

    public void ClickClose()
    {
        if (!IsOpen)
            return;
        ButtonSound.Play();
        Node.Active = false;
        World.Current.Covers--;
        closed?.Invoke();
        World.Current.Resume();
    }
}
