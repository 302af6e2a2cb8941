/*
 * Builds the whole online screen as one tree under a Scene_Online, which already holds its panels
 * and dialogs when they are attached here. The backdrop and the four panels go in first, then the
 * dialogs, each at its own depth before the panels. A switch for debugging is added only while the
 * DEBUG flag is set.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Services;

namespace Homeroom.Game.Online;

/// <summary>The online screen: its four panels and, from far to near, its dialogs.</summary>
public static class OnlineTemplate
{
    /// <summary>The room that each dialog has for its own parts.</summary>
    private const float DialogStep = 40;

    public static Node Build()
    {
        var screen = new Scene_Online();
        screen.With(
            Ui.Backdrop("backdrop_desk").Node,
            screen.onlineProfile.Node,
            screen.onlineMain.Node,
            screen.onlineSelect.Node,
            screen.onlineRanking.Node
        );
        // The order is the stacking: moving an entry changes which dialog covers which when two
        // are open.
        OnlineDialog[] dialogs =
        [
            screen.rewardList,
            screen.pointDialog,
            screen.battleDialog,
            screen.mRewardManager,
            screen.editableDialog,
            screen.rankingDialog,
            screen.helpDialog,
            screen.serverDialog,
            screen.accessFailedDialog,
        ];
        // The first dialog lies 40 nearer than PanelDepth and the ninth 360.
        foreach (var (index, dialog) in dialogs.Index())
            screen.With(dialog.AtDepth(UiLayout.PanelDepth - (index + 1) * DialogStep));
        if (DebugManager.Instance.DEBUG)
            screen.With(OnlineDialogTemplates.DebugSwitch().At(Anchor.Top, 0, -UiLayout.HeaderHeight - 44));
        return screen.Node;
    }
}
