/*
 * Lets playtest scripts pick a piece from the collection, get past the menu help and open two of
 * the selection screens directly. The steps act through the player's pointer where a real player
 * would.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;

namespace Homeroom.Playtest;

/// <summary>The steps for the menus between the title and a match.</summary>
internal static class MenuSteps
{
    private const float Patience = 10;

    /// <summary>Turns the wheel over the collection's shelf until a piece is in view, and clicks it.</summary>
    [Step("pick-piece")]
    public static void PickPiece(Player player, int racketNo)
    {
        var shelf = World.Find<PieceShelf>() ?? throw new StepFailure("the collection is not showing");
        var (card, list) = (shelf.CardOf(racketNo).frame, shelf.Grid.scrollManager);
        // Gives up after 40 turns, so a card that never comes into view ends in a step failure and
        // not an endless loop.
        for (var turns = 0; Sight.PointOn(card) is null && turns < 40; turns++)
        {
            player.Move(list.Node.Position.XY);
            // A card to the right of the list's centre gives -1 and one to the left gives 1, so
            // each turn brings it nearer.
            InputSteps.Wheel(player, Math.Sign(list.Node.Position.X - card.Node.Position.X));
            player.Await("the shelf to rest", Patience, () => !list.IsAutoScrolling());
        }
        player.Tap(Sight.PointOn(card) ?? throw new StepFailure($"piece {racketNo} cannot be reached"));
    }

    [Dismisses]
    public static bool CloseMenuHelp(Player player)
    {
        if (World.Find<MenuHelp>() is not { IsShown: true } help)
            return false;
        player.TryClick(help.NextButton);
        return true;
    }

    [Opens(nameof(Scene_DeskSelect))]
    public static void DeskSelect(Player player) =>
        ScreenSteps.Show(player, SceneManager.SceneType.DESK_SELECT, ShellTemplate.DeskSelect);

    [Opens(nameof(Scene_DoublesTypeSelect))]
    public static void DoublesTypeSelect(Player player) =>
        ScreenSteps.Show(player, SceneManager.SceneType.DOUBLES_TYPE_SELECT, ShellTemplate.DoublesTypeSelect);
}
