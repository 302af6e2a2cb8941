/*
 * Checks the dialogs of the online lobby: what they pay into the wallet, when that reaches the
 * disk, and where the navigator stands. Each test has its own temporary folder of preferences and
 * an online screen that is built directly, without a server or a login, so the player's record is
 * set by hand. Payments are judged by reading the saved files and not only the values in memory.
 * AwayBattles.Settle sets the counts already paid for, and the dialog pays the difference to the
 * record.
 */
using System.Text.Json;
using Homeroom.Game.Art;
using Homeroom.Game.Online;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Online.OnlineBattleDialog.DIALOG_TYPE;

namespace Homeroom.Game.Tests.Online;

public sealed class BattleDialogTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("battle-dialog-");
    private readonly TestGame game;
    private readonly Scene_Online screen;

    public BattleDialogTests()
    {
        // Assert.Fail receives the trouble that the file reports, so a failed write fails the
        // test. The game must exist before the screen, which is built inside its world.
        game = new(options: new() { Preferences = new(new PreferencesFile(folder.FullName, Assert.Fail)) });
        screen = new();
    }

    public void Dispose()
    {
        // The game goes first, since its preferences live in the folder that is deleted next.
        game.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A write keeps what the file held as its last good copy, which is thus what a kill just before the last write
    /// would have left: with the points paid and the battles still owed, the next visit would pay them again.
    /// </summary>
    [Fact]
    public void AwayBattlesArePaidAndSettledInOneWrite()
    {
        GameSaveData.SetHavePoint(100);
        // Settled at 4, 5 and 6 against a record of 5, 7 and 6 leaves one win and two losses to
        // pay: 50 + 2 * 10 makes 170 of 100. The older copy must show neither change, 100 and 4,
        // which proves that both came in the same write.
        AwayBattles.Settle(4, 5, 6);
        (screen.myData.win, screen.myData.lose, screen.myData.draw) = (5, 7, 6);

        screen.battleDialog.ShowAway();

        Assert.Equal((170, 5), OnDisk("preferences.json"));
        Assert.Equal((100, 4), OnDisk("preferences.last-good.json"));
        Assert.Equal(default, AwayBattles.Within(5, 7, 6));
    }

    [Fact]
    public void AnOnlineRewardIsGrantedOnceTheWinsItNeedsAreReached()
    {
        var (piece, wins) = OnlineRewardManager.Rewards[0];
        // One win short must grant nothing; the same call at the exact number unlocks the piece
        // and marks the reward as taken.
        screen.myData.win = wins - 1;
        screen.mRewardManager.ShowRewardDialog();
        Assert.False(GameSaveData.IsUnlockRacket(piece));

        screen.myData.win = wins;
        screen.mRewardManager.ShowRewardDialog();
        Assert.True(GameSaveData.IsUnlockRacket(piece));
        Assert.True(OnlineRewardManager.IsAlreadyGetReward(0));
    }

    /// <summary>
    /// A win pays 50, a loss 10 and a draw 20, and each count is capped by itself: 25 wins and 3
    /// losses give 20 * 50 + 3 * 10 = 1030.
    /// </summary>
    [Theory]
    [InlineData(25, 3, 0, 1030)]
    [InlineData(0, 25, 0, 200)]
    [InlineData(0, 0, 25, 400)]
    public void EachCountOfTheAwayBattlesIsPaidForUpToTwenty(int wins, int losses, int draws, int points)
    {
        GameSaveData.SetHavePoint(100);
        AwayBattles.Settle(0, 0, 0);
        (screen.myData.win, screen.myData.lose, screen.myData.draw) = (wins, losses, draws);

        screen.battleDialog.ShowAway();

        Assert.Equal(100 + points, GameSaveData.GetHavePoint());
    }

    /// <summary>
    /// A match pays 150, 50 or 70 on top of the 100 held. The settled wins stay at 4, because Show
    /// pays the match alone and leaves the away battles to ShowAway.
    /// </summary>
    [Theory]
    [InlineData(BATTLE_WIN, 250)]
    [InlineData(BATTLE_LOSE, 150)]
    [InlineData(BATTLE_DRAW, 170)]
    public void AMatchsRewardIsOnDiskAsItIsShown(OnlineBattleDialog.DIALOG_TYPE type, int wallet)
    {
        GameSaveData.SetHavePoint(100);
        AwayBattles.Settle(4, 5, 6);

        screen.battleDialog.Show(type);

        Assert.Equal((wallet, 4), OnDisk("preferences.json"));
    }

    /// <summary>A kill during the upload must not leave the battle waiting, to be sent and paid a second time.</summary>
    [Fact]
    public void ABattleTakenForUploadIsOffTheDiskAtOnce()
    {
        Preferences.Current.SetBool(PendingBattle.DEFINE_BATTLE, true);
        // Puts the flag on the disk first; otherwise the file could lack it for another reason
        // than Take. The file stores a flag as a number, so cleared reads as 0.
        Preferences.Current.Flush();

        Assert.True(PendingBattle.Take());

        var saved = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            File.ReadAllText(Path.Combine(folder.FullName, "preferences.json"))
        )!;
        Assert.Equal(0, saved[PendingBattle.DEFINE_BATTLE].GetInt32());
    }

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
        // Lets the dialog finish moving in before anything is measured.
        game.Run(1.5f);

        var navigator = CharacterManager.Instance.caddieSprite;
        var her = InWorld(navigator.Node, navigator.LocalBounds);
        var shown = dialog.Node.Subtree().ToList();
        Rect[] others =
        [
            .. shown.Where(node => node.Name == "Chalkboard").SelectMany(node => node.Subtree()).SelectMany(Bounds),
            .. shown.SelectMany(node => node.Components.OfType<Button>()).SelectMany(button => Bounds(button.Node)),
        ];
        // Without this check, a renamed board or a missing button would leave the loop nothing to
        // compare, and the test would pass.
        Assert.NotEmpty(others);
        foreach (var other in others)
            Assert.True(her.Intersect(other).IsEmpty, $"The navigator at {her} overlaps {other}.");
        Assert.True(her.Min.Y >= UiLayout.BannerHeight, $"The banner covers the navigator at {her}.");
        Assert.True(her.Max.X <= Screen.Width, $"The navigator at {her} leaves the screen.");
    }

    /// <summary>
    /// Reads the file itself, past the values in memory. A key that was never written throws here.
    /// </summary>
    private (int Wallet, int SettledWins) OnDisk(string file)
    {
        var saved = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            File.ReadAllText(Path.Combine(folder.FullName, file))
        )!;
        return (saved["HAVE_POINT"].GetInt32(), saved["DEFINE_BEFORE_WIN"].GetInt32());
    }

    private static IEnumerable<Rect> Bounds(Node node) =>
        node.Components.OfType<Sprite>().Select(sprite => InWorld(node, sprite.LocalBounds));

    /// <summary>
    /// Scales the offset as well as the size: a node at 100 with scale 2 and a local edge at -10,
    /// 20 wide, covers 80 to 120. Rotation is not taken into account.
    /// </summary>
    private static Rect InWorld(Node node, Rect local)
    {
        var (at, scale) = (node.Position.XY, node.WorldScale.XY);
        return new(at.X + local.X * scale.X, at.Y + local.Y * scale.Y, local.Width * scale.X, local.Height * scale.Y);
    }
}
