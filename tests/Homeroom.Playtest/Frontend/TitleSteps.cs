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

    [Opens(nameof(PointGetManager))]
    public static void PointsDialog(Player player) => PointGetManager.Instance.OpenDialog();
}
