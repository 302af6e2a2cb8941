/*
 * Drives the tournament screen through a test device whose server clock and settings the tests
 * control. A test stages a run in the static saved state, sets the clock, enters the screen and
 * checks the saved values or what is on show. The staging has to come before Enter, which returns
 * only once the server request is over. Tap waits for a production's prompt, so clicks keep step
 * with the animations. xUnit builds a new instance for each test case, so the store and the device
 * are not shared between cases.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using Homeroom.Game.Tests.Backend;
using Homeroom.Game.Tournament;
using Homeroom.Records;
using static Homeroom.Game.Framework.SceneManager.SceneType;
using static Homeroom.Game.Save.GameSaveData;
using static Homeroom.Game.Save.TournamentType;

namespace Homeroom.Game.Tests.Tournament;

public sealed class TournamentScreenTests : IDisposable
{
    private readonly Backstage store = new(withRivals: true);
    private readonly Device device;

    /// <summary>
    /// The clock is set before the device exists, so sign-up already happens at noon of the cycle's
    /// first day. A test that needs another time sets it again before it enters the screen.
    /// </summary>
    public TournamentScreenTests()
    {
        SetServerTime(SavedRun.Day(0));
        device = new(store);
        device.SignUp();
    }

    private TestGame Game => device.Game;

    public void Dispose() => device.Dispose();

    /// <summary>
    /// A message of a single space falls back to the stock text, and a version of 99 brings the
    /// update notice even though a message is set.
    /// </summary>
    [Theory]
    [InlineData(ServerKeys.AndroidStatus, 1, "", "いまはトーナメントを")]
    [InlineData(ServerKeys.AndroidStatus, 1, "点検中です", "点検中です")]
    [InlineData(ServerKeys.AndroidStatus, 2, "15時まで休みます", "15時まで休みます")]
    [InlineData(ServerKeys.AndroidStatus, 2, " ", "いまはトーナメントを")]
    [InlineData(ServerKeys.AndroidVersion, 99, "点検中です", "新しいバージョンがあります")]
    public void AClosedServerSaysWhyAndForfeitsNothing(string key, int value, string message, string told)
    {
        SavedRun.Begin();
        // The open day moves back to noon of the day before, while the server stays at Day(0). The
        // drawn level has thus gone unplayed overnight, and the refusal must still not count as a
        // defeat.
        SetTournamentOpenDay(SavedRun.Day(-1));
        store.Configure(new() { [key] = value, [ServerKeys.AndroidMessage] = message });

        Enter();

        Assert.StartsWith(told, DM.Instance.Showing?.DIALOG_TEXT);
        Assert.False(IsTournamentLose());
    }

    [Fact]
    public void TheBackKeyAndTheButtonsWaitForTheAnswer()
    {
        // Goes to the screen without Enter, which would wait until the request is over. The flag
        // checked below proves that the request is still running when the keys are pressed.
        Game.GoTo(TOURNAMENT);
        var screen = Assert.IsType<Scene_Tournament>(World.Find<Scene_Tournament>());
        Assert.True(device.Network.accessFlg);

        Game.PressBack();
        screen.ClickReturnBtn();
        screen.ClickHelpBtn();
        Game.Run(0.1f);

        Assert.False(SceneManager.Instance.GetFadeFlg());
        Assert.False(screen.helpDialog.IsOpen());
    }

    [Fact]
    public void MidnightDuringTheRequestOpensNoLevel()
    {
        SavedRun.Begin();
        // Each W stores a win and each dot lays out the board, so all three rounds among the
        // entrants are won and settled before midnight.
        SavedRun.Play("W.W.W.");
        SetServerTime(SavedRun.OpenDay.AddDays(1).AddSeconds(-1));

        Enter();

        // The clock was set one second before midnight, so day 2 here proves that the date changed
        // while the request ran. The level and the name of entrant 0 must still be those that
        // Begin stored.
        Assert.Equal(2, device.Network.GetClock().Day);
        Assert.Equal((PREFECTURAL_COMPE, "選手0"), (GetNowTournamentType(), GetTournamentUserName(0)));
    }

    [Fact]
    public void ARouletteLeftHalfwayDoesNotSpoilTheNext()
    {
        var screen = Enter();
        Tap(screen.openProduction);
        Tap(screen.navigatorQuote);
        // Stops at the moment when the first plate's roulette has ended and the last one's is
        // still turning, so the screen is left with plates in both states.
        Game.RunUntil(() =>
            screen.board.userData is [{ IsRouletteAnimation: false }, .., { IsRouletteAnimation: true }]
        );
        Game.GoTo(TITLE);
        SavedRun.Play("W.W.W.");
        SetServerTime(SavedRun.Day(1));

        // The result is not needed: the reference from the first visit goes on serving below, so
        // what the interrupted roulette left on those plates would show up here.
        Enter();
        Tap(screen.openProduction);
        Tap(screen.navigatorQuote);
        Game.RunUntil(() => !screen.navigatorQuote.IsPlay);

        // Each entrant must stand on the plate of the same number, with none missing or doubled.
        // Single then fails unless exactly one plate carries the underlay38 picture, and that
        // plate must be the player's saved slot.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], screen.board.userData.Select(plate => plate.front.userNo));
        Assert.Equal(
            GetTournamentPtNo(),
            screen.board.userData.Single(plate => plate.card.PictureName == "underlay38").btnNo
        );
    }

    [Fact]
    public void TheSpaceKeyGoesOnWhereATapWould()
    {
        var screen = Enter();
        foreach (var production in new Production[] { screen.openProduction, screen.navigatorQuote })
        {
            Game.RunUntil(() => production.tapPrompt.Active);

            // The window reports the key as a press and sends no text, since no text field is being typed in.
            Game.World.Input.PressKey(Key.Space);
            // The key press only takes effect when the world advances, and a single step has to be
            // enough for the prompt to go away.
            Game.World.Step();
            Assert.False(production.tapPrompt.Active);
        }
    }

    [Fact]
    public void TheMusicWaitsForALaterLevelsOpeningToEnd()
    {
        SavedRun.Begin();
        SavedRun.Play("W.W.W.");
        SetServerTime(SavedRun.Day(1));

        var screen = Enter();
        // An active prompt means the opening has reached the point where it waits for a tap, so
        // silence here shows that the music waits too and is not merely slow to start.
        Game.RunUntil(() => screen.openProduction.tapPrompt.Active);
        Assert.False(AudioManager.Instance.IsBgmPlaying(AudioManager.BGM_INDEX.TOURNAMENT));

        Tap(screen.openProduction);
        Game.Run(1);
        Assert.True(AudioManager.Instance.IsBgmPlaying(AudioManager.BGM_INDEX.TOURNAMENT));
    }

    [Fact]
    public void LeavingMidVictoryLeavesNothingUp()
    {
        SavedRun.Begin();
        // There is no dot after the third W, so the last win is stored but not yet laid out on the
        // board. That leaves the victory to be shown on entering; with a final dot it would
        // already be settled.
        SavedRun.Play("W.W.W");
        var screen = Enter();
        Game.RunUntil(() => screen.victoryProduction.tapPrompt.Active);
        Assert.NotEmpty(screen.Node.FindAll<FireWorksEffect>());

        Game.GoTo(TITLE);
        Enter();
        // Gives leftovers from the first visit time to appear before the search. The fireworks
        // search takes in inactive nodes as well, so effects that are only hidden would also fail
        // the test.
        Game.Run(3);

        Assert.Empty(screen.victoryProduction.Node.FindAll<Renderer>());
        Assert.Empty(screen.Node.FindAll<FireWorksEffect>(includeInactive: true));
    }

    [Fact]
    public void AFaceOffLeftHalfwaySlidesToTheSamePlacesNextTime()
    {
        SavedRun.Begin();
        var screen = Enter();
        var sides = screen.battleStartProduction.sides;
        // Copies the positions before anything moves, whereas Places reads them anew at each call.
        // Comparing the two shows whether the sides are away from their resting places.
        float[] resting = [.. sides.Select(side => side.Node.LocalPosition.X)];
        float[] Places() => [.. sides.Select(side => side.Node.LocalPosition.X)];

        Game.Click(screen.startBtn);
        Tap(screen.battleStartProduction);
        // After 0.7 seconds the slide is still under way, as the next check confirms. Were the
        // halfway places taken as the new resting places, the second slide would end in the wrong
        // spot.
        Game.Run(0.7f);
        Assert.NotEqual(resting, Places());
        Game.GoTo(TITLE);

        Enter();
        Game.Click(screen.startBtn);
        Tap(screen.battleStartProduction);
        Game.Run(2);
        Assert.Equal(resting, Places());
    }

    [Fact]
    public void AProfileOutOfRangeReadsAsTheFirstOfEachTable()
    {
        SavedRun.Begin(REGIONAL_COMPE);
        SetServerTime(SavedRun.Day(1));
        SetTournamentUserData(
            2,
            new()
            {
                userName = "<b>あ",
                gender = 9,
                subject = 99,
                club = 99,
                address = 99,
                achieve1 = 999,
                kindPen = 99,
            }
        );
        // The name holds an opening tag that must come through as plain text, and the numbers lie
        // beyond their tables. Gender 9 must read as 男 and address 99 as 北海道, both on the panel
        // and on the plate's label.
        var screen = Enter();
        var panel = screen.userDetailsDialog;

        Game.Click(screen.board.userData[2].button);
        Game.Run(1);

        Assert.Equal(
            ("<b>あ", "男", "北海道"),
            (panel.textName.PlainText, panel.textGender.Text, panel.textAddress.Text)
        );
        Assert.Equal("北海道代表", screen.board.userData[2].dataLabel.Text);
        Assert.NotEmpty(panel.textAchieve.Text);
    }

    [Theory]
    [InlineData(PREFECTURAL_COMPE, "1000P", false)]
    [InlineData(REGIONAL_COMPE, "1500P", false)]
    [InlineData(NATIONAL_COMPE, "3000P", true)]
    public void TheRewardPageNamesItsLevelsPrizeAndCountsVictoriesOnlyAtTheNational(
        TournamentType level,
        string prize,
        bool counts
    )
    {
        // The saved run stays at the prefectural level in all three cases, so the page has to go
        // by the level passed to Open and not by the saved one.
        SavedRun.Begin();
        var dialog = Enter().tournamentRewardDialog;
        dialog.Open(level, help: false);
        Game.Run(1);

        var page = dialog.rewardPage;
        Assert.Equal((prize, counts, !counts), (page.pointText.Text, page.victories.Active, page.outlook.Active));
    }

    [Fact]
    public void EachPiecePageIsOfferedOnce()
    {
        SavedRun.Begin();
        var dialog = Enter().tournamentRewardDialog;

        // Opens the dialog at a given number of victories and pages through it to the end, noting
        // the piece shown after each click. Single insists on exactly one active piece page, and a
        // dialog without a page button gives an empty list.
        List<int> PiecesOffered(int victories)
        {
            SetTournamentVictoryNum(victories, NATIONAL_COMPE);
            dialog.Open(NATIONAL_COMPE, help: false);
            Game.Run(1);
            List<int> pieces = [];
            while (dialog.pageChange.IsRunning)
            {
                Game.Click(dialog.pageChange);
                pieces.Add(dialog.piecePages.Single(page => page.Value.Active).Key);
            }
            // Not as the second half of a double click on the page button, which is where the close button stands.
            Game.Run(0.5f);
            Game.Click(dialog.closeButton);
            Game.RunUntil(() => !dialog.IsOpen());
            return pieces;
        }

        // Piece 32 comes up at 5 victories and piece 33 at 10, and neither returns at 6 or 11.
        // ToList runs the dialogs in the order of the numbers, each on the same saved state.
        Assert.Equal(
            [
                [],
                [32],
                [],
                [33],
                [],
            ],
            ((int[])[4, 5, 6, 10, 11]).Select(PiecesOffered).ToList()
        );
    }

    [Fact]
    public void FireworksKeepTheirRateAndFadeQuickly()
    {
        var sky = World.Spawn(FireworksTemplate.Build());
        (sky.createRate, sky.IsPlay) = (5, true);
        Game.Run(2.1f);
        Assert.Equal(2, sky.Node.Children.Count);

        // Counts the particles of the first child only. The count must be above zero before the
        // fade, or the zero after it would prove nothing.
        int Sparks() => sky.Node.Children[0].FindAll<ParticleSystem>().Sum(system => system.Count);
        Assert.NotEqual(0, Sparks());
        sky.FadeOut(5);
        Game.Run(0.4f);
        Assert.Equal(0, Sparks());
    }

    [Fact]
    public void TheDevelopersButtonsCanWinALevel()
    {
        DebugManager.Instance.SetDebug(true);
        SavedRun.Begin();
        var screen = Enter();

        // The search runs afresh for each caption, so 優勝 is looked for only after the DEBUG button
        // has been clicked.
        foreach (var caption in (string[])["DEBUG", "優勝"])
            Game.Click(screen.Node.FindAll<ButtonFace>().Single(face => face.Text == caption));
        Game.RunUntil(() => screen.victoryProduction.IsPlay);

        Assert.Equal(1, GetTournamentVictoryNum(PREFECTURAL_COMPE));
    }

    [Fact]
    public void AFinalLostAfterMidnightEndsWithTheNoticeNotTheNextLevel()
    {
        SavedRun.Begin();
        // Two rounds are won and laid out, then the final's defeat is stored without a dot. The
        // screen therefore meets the unsettled defeat when the clock already stands at the next
        // day.
        SavedRun.Play("W.W.L");
        SetServerTime(SavedRun.Day(1));
        var screen = Enter();

        Game.RunUntil(() => screen.loseProduction.IsPlay);
        Assert.True(IsTournamentLose());
        Assert.Equal("お知らせ", screen.startBtn.Face.Text);
    }

    /// <summary>
    /// Japan is nine hours ahead of UTC all year, so noon there is stored as 03:00 UTC. Tests can
    /// then reason in Japanese days, which is where midnight matters.
    /// </summary>
    private void SetServerTime(DateTime japanTime) => store.UtcNow = japanTime.AddHours(-9);

    private Scene_Tournament Enter()
    {
        Game.GoTo(TOURNAMENT);
        Game.RunUntil(() => !device.Network.accessFlg);
        return Assert.IsType<Scene_Tournament>(World.Find<Scene_Tournament>());
    }

    /// <summary>
    /// Waits for the prompt before clicking, so the click is not spent on a production that is
    /// still running in.
    /// </summary>
    private void Tap(Production production)
    {
        Game.RunUntil(() => production.tapPrompt.Active);
        Game.Click(production);
    }
}
