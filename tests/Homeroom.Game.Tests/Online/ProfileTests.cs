/*
 * Drives the online scene's profile editor through a Device that talks to a Backstage store. Each
 * test opens the editor with OpenEditor, which waits until the page shows and the network is idle,
 * and those that submit the form do so through Enter, which waits for the answer. Results are read
 * in two places: Screen.myData is the scene's profile, and device.Network.myData is the network's.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Online;
using Homeroom.Game.Save;
using Homeroom.Game.Tests.Backend;
using static Homeroom.Game.Framework.SceneManager.SceneType;
using static Homeroom.Game.Online.OnlineProfileList;

namespace Homeroom.Game.Tests.Online;

public sealed class ProfileTests : IDisposable
{
    private readonly Backstage store = new();
    private readonly Device device;

    public ProfileTests()
    {
        device = new(store);
        // Both first-help flags are set before a test opens the scene, so no first help stands in
        // front of the pages under test.
        Preferences.Current.SetBool(Scene_Online.DEFINE_FIRST_HELP_MAIN, true);
        Preferences.Current.SetBool(Scene_Online.DEFINE_FIRST_HELP_PROFILE, true);
    }

    /// <summary>
    /// Looked up in the world on each use, so it follows the scene that is loaded; before
    /// OpenEditor has run there may be none, and it throws.
    /// </summary>
    private static Scene_Online Screen => World.Find<Scene_Online>() ?? throw new InvalidOperationException();

    private static OnlineProfileUser Card => Screen.onlineProfile.profileUser;

    private TestGame Game => device.Game;

    public void Dispose() => device.Dispose();

    [Fact]
    public void ANoticeThatGoesUpDuringTheVisitStopsASignUpAndAnUpdateLikeAFailure()
    {
        OpenEditor();
        Notice(true);
        Enter();
        Assert.False(DeviceAccount.IsSignedUp);
        Assert.Equal(Scene_Online.STATE_TYPE.PROFILE, Screen.StateType);
        Assert.True(Screen.accessFailedDialog.IsShowDialog());

        // The failure dialog is closed and given half a second before the retry, which then sends
        // the same form without filling it in again.
        Notice(false);
        Screen.accessFailedDialog.ClickHide();
        Game.Run(0.5f);
        Enter();
        Assert.True(DeviceAccount.IsSignedUp);
        Assert.Equal(Scene_Online.STATE_TYPE.MAIN, Screen.StateType);

        Game.Run(1);
        Screen.onlineMain.ClickProfile();
        Game.RunUntil(() => Screen.StateType == Scene_Online.STATE_TYPE.PROFILE);
        Game.Run(1);
        var stored = device.Network.myData;
        // The next tactic, wrapped round the end of the list so that it stays a valid index: with
        // n entries, n - 1 becomes 0.
        Card.Lists[LIST_TYPE.TACTICS].Value = (stored.tactics + 1) % OnlineUserData.TacticsList.Count;
        Notice(true);
        Enter();
        Assert.Equal(stored.tactics, device.Network.myData.tactics);
        Assert.Equal(stored.tactics, Screen.myData.tactics);
        Assert.Equal(Scene_Online.STATE_TYPE.PROFILE, Screen.StateType);
    }

    [Fact]
    public void AHelpThatRefusesToOpenLeavesTheEditorsInputsOn()
    {
        OpenEditor();
        Screen.ClickHelp();
        Assert.True(Screen.helpDialog.showFlg);
        Assert.False(Card.textName.Interactable);
        Game.Run(0.5f);
        while (Screen.helpDialog.showFlg)
            Screen.helpDialog.ClickHide();
        Assert.True(Card.textName.Interactable);

        // The help rests a moment after it has closed.
        Screen.ClickHelp();
        // No time has run since the help closed, so this click is refused. It must not switch the
        // inputs off either, as no closing help would follow to switch them on again.
        Assert.False(Screen.helpDialog.showFlg);
        Assert.True(Card.textName.Interactable);
    }

    [Theory]
    [InlineData(LIST_TYPE.ADDRESS, 0)]
    [InlineData(LIST_TYPE.ADDRESS, 20)]
    [InlineData(LIST_TYPE.ADDRESS, 46)]
    [InlineData(LIST_TYPE.SUBJECT, 10)]
    [InlineData(LIST_TYPE.CLUB, -1)]
    [InlineData(LIST_TYPE.ACHIEVELINK, 16)]
    public void APickerOpensWithTheCurrentEntryWhollyInView(LIST_TYPE type, int value)
    {
        OpenEditor();
        // -1 stands for the club that the picker lists last.
        Card.Lists[type].Value =
            value >= 0 ? value : OnlineUserData.ClubList.ToList().IndexOf(OnlineUserData.ClubListSort[^1]);
        Card.ShowList(type);
        Game.Run(0.5f);

        var view = (World.Find<OnlineProfileList>() ?? throw new InvalidOperationException()).scrollRect;
        var shown = view.Rows.Where(row => row.Node.Active).Select(row => row.Node.LocalPosition.Y).ToList();
        // The row height is the smallest gap between two visible rows: heights 120, 0 and -120
        // give gaps of 120, 240 and 120, so 120. Fewer than two rows would make Min throw.
        var rowHeight = shown.SelectMany(y => shown.Where(other => other < y).Select(other => y - other)).Min();
        var chosen = Assert.Single(view.Rows, row => row.Node.Active && row.checkMark.Active);
        var halfView = view.Node.Get<Mask>().Size.Y / 2;
        // Row positions count from the middle of the view, so the farther edge of the chosen row
        // is its distance plus half a row. In a view 600 high with rows of 120, a distance of 240
        // just passes.
        Assert.InRange(MathF.Abs(chosen.Node.LocalPosition.Y) + rowHeight / 2, 0, halfView + 0.01f);
    }

    [Fact]
    public void ASignUpAnewSettlesNothingOfTheOldRecordAgainstTheNewOne()
    {
        // Settled before the sign-up, these counts belong to the old record; afterwards Within(1,
        // 1, 0) must give back 1, 1 and 0 undiminished.
        AwayBattles.Settle(7, 5, 3);
        OpenEditor();
        Enter();

        Assert.True(DeviceAccount.IsSignedUp);
        Assert.Equal(new AwayBattles(1, 1, 0), AwayBattles.Within(1, 1, 0));
    }

    [Fact]
    public void LeavingThePiecePageByItsReturnKeepsThePieceAndTheColourItOpenedOn()
    {
        OpenEditor();
        Enter();
        var (mine, other) = (Screen.myData.kindPen, Enumerable.Range(0, 4).First(no => no != Screen.myData.kindPen));
        // The other piece gets colour 1 and the own piece loses it, so the choice made below
        // differs from the opening state in both piece and colour.
        GameSaveData.SetUnlockRacket(other, true, color: RACKET_COLOR_TYPE.COLOR_1);
        GameSaveData.SetUnlockRacket(mine, false, color: RACKET_COLOR_TYPE.COLOR_1);
        Game.Run(1);
        Screen.onlineMain.ClickProfile();
        Game.RunUntil(() => Screen.StateType == Scene_Online.STATE_TYPE.PROFILE);
        Game.Run(1);
        Screen.onlineProfile.ClickSelect();
        Game.RunUntil(() => Screen.StateType == Scene_Online.STATE_TYPE.SELECT);
        Game.Run(1);

        var page = Screen.onlineSelect;
        while (!page.onlineSelectList.Any(slot => slot.Node.Active && slot.RacketNo == other))
            page.ClickArrow(1);
        var chosen = page.onlineSelectList.First(slot => slot.Node.Active && slot.RacketNo == other);
        for (var tap = 0; tap < 2; tap++)
        {
            Game.Click(chosen.frame);
            Game.Run(0.2f);
        }
        // The taps have already changed the scene's profile, so the return has to put the old
        // piece and colour back there before Enter sends them.
        Assert.Equal((other, 1), (Screen.myData.kindPen, Screen.myData.penColor));
        page.ClickReturn();
        Game.RunUntil(() => Screen.StateType == Scene_Online.STATE_TYPE.PROFILE);
        Game.Run(1);
        Enter();

        Assert.Equal((mine, 0), (device.Network.myData.kindPen, device.Network.myData.color));
    }

    private void OpenEditor()
    {
        Game.GoTo(ONLINE_BATTLE);
        // Waiting for accessFlg to clear matters as well: Enter would otherwise take an earlier
        // request for its own.
        Game.RunUntil(() => Screen.StateType == Scene_Online.STATE_TYPE.PROFILE && !device.Network.accessFlg);
        Game.Run(1);
    }

    private void Notice(bool up) =>
        store.Configure(new() { ["android_status"] = up ? 1 : 0, ["android_message"] = "点検中です" });

    private void Enter()
    {
        // Entry must raise accessFlg at once. Without that check, a form that sent nothing would
        // pass the wait below immediately.
        Screen.onlineProfile.Entry();
        Assert.True(device.Network.accessFlg);
        Game.RunUntil(() => !device.Network.accessFlg);
        Game.Run(0.6f);
    }
}
