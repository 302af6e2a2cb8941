using Homeroom.Game.Art;

namespace Homeroom.Game.Online;

/// <summary>
/// A dialog of the online screen: a backdrop that blocks the pointer, and bodies of which one at a time pops in and out.
/// It takes no place on the layer stack.
/// </summary>
public abstract class OnlineDialog : Component
{
    protected const float DIALOG_SCALE_TIME = 0.2f;

    private readonly List<Node> dialog = [];

    /// <summary>Lies over a body that is shrinking, so that a double click cannot press its button twice.</summary>
    private readonly Node touchBlock = Ui.Dimmer(alpha: 0).AtDepth(-30).Hidden().Node;

    private int shown;

    protected OnlineDialog() => this.With(Frame, touchBlock);

    public required Scene_Online sceneOnline { get; init; }

    /// <summary>The backdrop.</summary>
    public Node Frame { get; } = Ui.Dimmer(0.88f).Hidden().Node;

    /// <summary>Seconds from the start of closing to <see cref="HideInvoke"/>.</summary>
    protected virtual float CloseTime => 0.3f;

    public bool IsShowDialog() => Frame.Active;

    /// <summary>Gives the dialog its bodies, in the order of its types.</summary>
    public void AddBodies(params ReadOnlySpan<Node> bodies)
    {
        foreach (var body in bodies)
            dialog.Add(Node.Add(body.Hidden()));
    }

    public virtual void ClickHide()
    {
        OnlineSounds.Click();
        Hide();
    }

    public virtual void Hide()
    {
        CancelInvoke(ShowInvoke);
        (Frame.Active, touchBlock.Active) = (false, true);
        Scale(to: 0);
        Invoke(HideInvoke, CloseTime);
    }

    /// <summary>Shows the backdrop now, and pops a body in after a delay.</summary>
    protected void Open(int body = 0, float delay = 0)
    {
        CancelInvoke(HideInvoke);
        PutAway();
        (shown, Frame.Active) = (body, true);
        if (delay > 0)
            Invoke(ShowInvoke, delay);
        else
            ShowInvoke();
    }

    /// <summary>Runs when the dialog has closed.</summary>
    protected virtual void HideInvoke() => PutAway();

    private void ShowInvoke()
    {
        dialog[shown].Scaled(0, 0).Active = true;
        Scale(to: 1);
    }

    private void Scale(float to) => dialog[shown].TweenScale(to, DIALOG_SCALE_TIME).Ease(Ease.OutQuad).Exclusive();

    private void PutAway()
    {
        touchBlock.Active = false;
        foreach (var body in dialog)
            body.Active = false;
    }
}
