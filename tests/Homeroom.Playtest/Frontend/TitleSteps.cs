/*
 * Clears the help, login bonus and announcements from a player's way, and opens the points dialog.
 * Each dismisser makes at most one click and returns whether its obstacle was there, so it can be
 * called again until it returns false.
 */
using Homeroom.Game.Frontend;

namespace Homeroom.Playtest;

/// <summary>Gets past what the title and the help put in a player's way.</summary>
internal static class TitleSteps
{
    [Dismisses]
    public static bool CloseHelp(Player player)
    {
        player.TryClick(Sight.ButtonFor("Scene_Help.ClickCloseHelp"));
        return Scene_Help.Instance.IsShowHelp();
    }

    [Dismisses]
    public static bool TakeLoginBonus(Player player)
    {
        if (World.Find<RoginBonus>() is not { HasEnded: false })
            return false;
        // The bonus goes through stages, and the first button found in this order is clicked, one
        // per call.
        player.TryClick(
            Sight.ButtonFor("RoginBonus.CloseListDialog")
                ?? Sight.ButtonSaying("うけとる")
                ?? Sight.ButtonFor("RoginBonus.ClickCloseGetPointDialog")
        );
        return true;
    }

    [Dismisses]
    public static bool CloseAnnouncement(Player player)
    {
        // Comparing with true covers both a missing Announcements object, which gives null, and
        // one without an open panel.
        if (World.Find<Announcements>()?.Node.Children.Any(panel => panel.Name == "Announcement") != true)
            return false;
        player.TryClick(Sight.ButtonFor("SimpleDialogBase.ClickReturnButton"));
        return true;
    }

    /// <summary>Waits for the title's last button to pop up.</summary>
    [Dismisses]
    public static bool TitleEntrance(Player player) =>
        World.Find<TitlePresentation>()?.animButton.Any(button => button.LocalScale.X == 0) == true;

    [Opens(nameof(PointGetManager))]
    public static void PointsDialog(Player player) => PointGetManager.Instance.OpenDialog();
}
