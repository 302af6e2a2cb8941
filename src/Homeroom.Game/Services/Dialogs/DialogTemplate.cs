/*
 * Builds a hidden dimmer, which holds the full-screen button, and a hidden frame, and hands them
 * to one dialog manager.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>The dialog manager with its hidden frame, over every screen and panel.</summary>
public static class DialogTemplate
{
    public static Node Build()
    {
        var whole = Ui.Pressable(2 * Screen.Width, 2 * Screen.Height);
        var dialogs = new DM
        {
            mTouchBlock = Ui.Dimmer().With(whole).Hidden(),
            mDialogWholeButton = whole,
            mDialog = new DialogFrame().Hidden(),
        };
        // Attached only now, because the manager that handles the click is itself built from the
        // button.
        whole.OnClick(dialogs.ClickDialogButton);
        return dialogs.With(dialogs.mTouchBlock, dialogs.mDialog).AtDepth(Depth.Dialog).Node;
    }
}
