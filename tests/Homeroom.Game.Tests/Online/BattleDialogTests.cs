using Homeroom.Game.Art;
using Homeroom.Game.Online;
using Homeroom.Game.Services;
using static Homeroom.Game.Online.OnlineBattleDialog.DIALOG_TYPE;

namespace Homeroom.Game.Tests.Online;

public sealed class BattleDialogTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Scene_Online screen = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(BATTLE_WIN)]
    [InlineData(BATTLE_LOSE)]
    [InlineData(BATTLE_DRAW)]
    public void TheNavigatorStandsBetweenTheBoardAndTheBannerClearOfTheButton(OnlineBattleDialog.DIALOG_TYPE type)
    {
        var dialog = screen.battleDialog;
        dialog.Node.SetParent(World.Spawn(new Node().At(Screen.Center.X, Screen.Center.Y)));
        dialog.At(0, 0);

        dialog.Show(type);
        game.Run(1.5f);

        var navigator = CharacterManager.Instance.caddieSprite;
        var her = InWorld(navigator.Node, navigator.LocalBounds);
        var shown = dialog.Node.Subtree().ToList();
        Rect[] others =
        [
            .. shown.Where(node => node.Name == "Chalkboard").SelectMany(node => node.Subtree()).SelectMany(Bounds),
            .. shown.SelectMany(node => node.Components.OfType<Button>()).SelectMany(button => Bounds(button.Node)),
        ];
        Assert.NotEmpty(others);
        foreach (var other in others)
            Assert.True(her.Intersect(other).IsEmpty, $"The navigator at {her} overlaps {other}.");
        Assert.True(her.Min.Y >= UiLayout.BannerHeight, $"The banner covers the navigator at {her}.");
        Assert.True(her.Max.X <= Screen.Width, $"The navigator at {her} leaves the screen.");
    }

    private static IEnumerable<Rect> Bounds(Node node) =>
        node.Components.OfType<Sprite>().Select(sprite => InWorld(node, sprite.LocalBounds));

    private static Rect InWorld(Node node, Rect local)
    {
        var (at, scale) = (node.Position.XY, node.WorldScale.XY);
        return new(at.X + local.X * scale.X, at.Y + local.Y * scale.Y, local.Width * scale.X, local.Height * scale.Y);
    }
}
