/*
 * Opens and closes a panel over the profile editor, with Frame's active state as the open flag. A
 * subclass calls Unfold, which disables the editor's inputs; Hide folds the dialog, runs OnHide at
 * once and leaves HideInvoke to enable the inputs and destroy the node.
 */
using Homeroom.Game.Services;

namespace Homeroom.Game.Backend;

/// <summary>A list that unfolds over the profile editor, holds its inputs meanwhile, and destroys itself after closing.</summary>
public abstract class Picker : Component
{
    private const float FoldTime = 0.2f;
    private const float RemoveDelay = 0.3f;
    private const float SoundInterval = 0.2f;

    public required ITitleEditor Editor { get; init; }

    public required Node dialog { get; init; }

    /// <summary>The dimmer behind the picker.</summary>
    public required Node Frame { get; init; }

    public bool IsOpen => Frame.Active;

    public void Hide()
    {
        // A second call during the fold stops here, so OnHide and the removal aren't repeated.
        if (!IsOpen)
            return;
        if (Editor.seInterval <= 0)
        {
            ButtonSound.Play();
            Editor.seInterval = SoundInterval;
        }
        dialog.CancelTweens();
        dialog.TweenScaleX(0, FoldTime).Ease(Ease.OutQuad);
        Frame.Active = false;
        OnHide();
        // The 0.3 s delay outlasts the 0.2 s fold.
        Invoke(HideInvoke, RemoveDelay);
    }

    protected void Unfold()
    {
        ButtonSound.Play();
        Editor.Interactable(false);
        Frame.Active = dialog.Active = true;
        dialog.Scaled(0, 1).TweenScaleX(1, FoldTime).Ease(Ease.OutQuad);
    }

    protected virtual void OnHide() { }

    private void HideInvoke()
    {
        Editor.Interactable(true);
        Node.Destroy();
    }
}
