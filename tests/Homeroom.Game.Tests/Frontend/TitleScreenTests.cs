/*
 * Drives the title screen and what appears on it: help and resume dialogs, online buttons, the
 * mini-game mark, the tournament tile, points, the daily login bonus, the diorama and the options.
 * Most tests start from OnTitle, which boots the real title and waits until it is at rest; those
 * about the bonus boot the game themselves, since OnTitle marks the day as paid. Tests arrange
 * saved state before the boot, act through click methods, and then run game time so that fades and
 * dialogs can finish before anything is asserted.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using Homeroom.Game.Tests.Ads;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Game.Tests.Frontend;

public sealed class TitleScreenTests
{
    /// <summary>
    /// Looked up on each access, because GoTo brings in a new scene and a kept reference could
    /// point at the old title.
    /// </summary>
    private static Scene_Title Title => World.Find<Scene_Title>() ?? throw new InvalidOperationException("No title.");

    [Fact]
    public void ADialogOpenedAsTheHelpClosesTakesInputAndLeavesTheTitleResponsive()
    {
        // Suspended data has to exist before the title is used, as it is what brings up the resume
        // question.
        using var game = OnTitle(() => GameSaveData.SetSuspendData("half a match"));
        Title.ClickSingleButton();
        Scene_Help.Instance.ClickCloseHelp();

        // The back key turns down the first question, which leads to the second, about deleting;
        // turning that down as well keeps the suspended data.
        foreach (var question in (string[])["再開しますか", "削除して"])
        {
            Assert.Contains(question, DM.Instance.Showing?.DIALOG_TEXT);
            game.PressBack();
            game.Run(0.6f);
        }
        Assert.True(Title.IsActive());
        Assert.NotEmpty(GameSaveData.GetSuspendData());

        // This time the question comes without the help. Button 1 declines to resume, and button 0
        // then confirms the deletion.
        Title.ClickSingleButton();
        Assert.False(Scene_Help.Instance.IsShowHelp());
        DM.Instance.ClickButton(1);
        game.Run(0.6f);
        DM.Instance.ClickButton(0);
        game.Run(0.6f);
        Assert.Empty(GameSaveData.GetSuspendData());
    }

    [Fact]
    public void TheOnlineButtonsTellTheLobbyWhatToOpenAndComingBackDropsAPendingBattle()
    {
        // An empty node stands in for the lobby, so the preferences still hold what the title
        // wrote when they are read.
        using var game = OnTitle(() => SceneManager.Register(ONLINE_BATTLE, () => new Node()));
        Title.ClickRankingBtn();
        game.RunUntil(() => !SceneManager.Instance.GetFadeFlg());
        Assert.Equal(1, Preferences.Current.GetInt("DEFINE_OPEN_RANKING"));
        Assert.Equal(MainGameMode.SINGLE, GameSaveData.GetSelectMainGameMode());

        // Set by hand as if a battle were pending; entering the title must put it back to 0.
        Preferences.Current.SetInt("DEFINE_BATTLE", 1);
        game.GoTo(TITLE);
        Assert.Equal(0, Preferences.Current.GetInt("DEFINE_BATTLE"));

        Title.ClickWorldBattle();
        Assert.Equal(0, Preferences.Current.GetInt("DEFINE_OPEN_RANKING"));
        Assert.Equal(MainGameMode.NETWORK, GameSaveData.GetSelectMainGameMode());
        Assert.Equal((2, 1, 1), (GameSaveData.GetMemberNum(), GameSaveData.GetPlayerNum(), GameSaveData.GetCpuNum()));
    }

    [Fact]
    public void TheMiniGameIsMarkedOnceItsWaitIsOverOrItsTimeCannotBeRead()
    {
        const string key = "PREF_MINIGAME_SAVE_TIME";
        using var game = OnTitle();
        // The wait ends between 4.9 and 5.1 hours. With -1 the saved time lies an hour ahead of
        // now, which counts as still waiting.
        foreach (var (hoursAgo, isMarked) in ((double, bool)[])[(4.9, false), (5.1, true), (-1, false)])
        {
            Preferences.Current.SetDate(key, Application.Now.AddHours(-hoursAgo));
            game.GoTo(TITLE);
            Assert.Equal(isMarked, Title.miniGameIcon.Active);
        }
        // Text that is no date must count as a finished wait, or the mark could stay away for
        // good.
        Preferences.Current.SetString(key, "yesterday");
        game.GoTo(TITLE);
        Assert.True(Title.miniGameIcon.Active);
    }

    [Fact]
    public void TheMiniGameIsMarkedWhenItsWaitEndsWhileTheTitleIsOpen()
    {
        var clock = new StoppedClock();
        using var game = OnTitle(
            () => Preferences.Current.SetDate("PREF_MINIGAME_SAVE_TIME", Application.Now.AddHours(-4.9)),
            clock
        );
        Assert.False(Title.miniGameIcon.Active);

        // 4.9 hours had passed at the start, so this makes 5.1 without entering the title again.
        clock.At += TimeSpan.FromHours(0.2);
        game.Run(1.1f);
        Assert.True(Title.miniGameIcon.Active);
    }

    [Fact]
    public void TheTournamentTileIsGreyedWhileNoTournamentIsHeld()
    {
        // The control case: with no tournament data arranged the tile looks enabled. Its game is
        // disposed before the next one starts.
        using (OnTitle())
            Assert.True(Title.tournamentTile.LooksEnabled);

        using var game = OnTitle(() =>
        {
            GameSaveData.SetTournamentOpenDay(StoppedClock.Noon.DateTime.AddDays(-1));
            GameSaveData.SetLoadTournamentOpponent(true);
            GameSaveData.SetTournamentLose(true);
        });
        Assert.True(Title.tournamentPlate.IsCountingDown);
        Assert.False(Title.tournamentTile.LooksEnabled);
    }

    [Theory]
    [InlineData(TITLE)]
    [InlineData(EVENT_SELECT)]
    public void ATournamentThatOpensAtMidnightIsShownOpenOnAScreenLeftOpenOverIt(SceneManager.SceneType screen)
    {
        // Half a minute before midnight, so the day changes after a short run.
        var lateEvening = new DateTimeOffset(2027, 1, 4, 23, 59, 30, TimeSpan.FromHours(9));
        using var game = OnTitle(
            () =>
            {
                // The arrangement runs after OnTitle sets its own login date, so this one stands
                // and marks this clock's day as paid.
                LoginRecord.SetDate(lateEvening.DateTime);
                GameSaveData.SetTournamentOpenDay(lateEvening.DateTime.AddDays(-2));
                GameSaveData.SetLoadTournamentOpponent(true);
                GameSaveData.SetTournamentLose(true);
            },
            new StoppedClock(lateEvening)
        );
        if (screen != TITLE)
            game.GoTo(screen);
        var (plate, tile) =
            screen == TITLE
                ? (Title.tournamentPlate, Title.tournamentTile)
                : (
                    World.Find<Scene_EventSelect>()!.tournamentDataObj,
                    World.Find<Scene_EventSelect>()!.tournamentInvitation
                );
        Assert.Equal(4, ZevavNetwork.Instance.GetClock().Day);
        Assert.Equal((true, false), (plate.IsCountingDown, tile.LooksEnabled));

        // Running the game carries the network clock past midnight; the short run after it gives
        // the open screen a few frames to notice.
        game.RunUntil(() => ZevavNetwork.Instance.GetClock().Day == 5);
        game.Run(0.1f);
        Assert.Equal((false, true), (plate.IsCountingDown, tile.LooksEnabled));
    }

    [Fact]
    public void TheTitleAllocatesNothingWhileItWaits()
    {
        using var game = OnTitle();
        // A long warm-up lets one-off allocations, such as those of first use, happen before the
        // measurement starts.
        game.Run(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(1000, 1100)]
    [InlineData(1100, 1000)]
    public void TheCounterRollsAHundredPointsInTwelveFrames(int from, int to)
    {
        using var game = new TestGame(() => GameSaveData.SetHavePoint(from));
        var counter = PointsTemplate.Counter();
        World.Spawn(counter);
        // One step before the change lets the counter settle on the starting points, so that it
        // has something to roll from.
        game.World.Step();
        GameSaveData.SetHavePoint(to);
        counter.UpdateDisplay();

        var frames = 0;
        // The limit of 100 frames makes a counter that never arrives fail the assertion instead of
        // hanging the test.
        for (; counter.havePointText.Text != $"{to}P" && frames < 100; frames++)
            game.World.Step();
        Assert.Equal(12, frames);
    }

    [Fact]
    public void AProductionThatIsCutOffNeverCallsBack()
    {
        using var game = new TestGame();
        var production = PointGetProduction.Instance;
        List<int> arrived = [];
        // The first production is cut off by the second after half a second, the second has time
        // to finish, and the third is cut off by the scene change. Only 20 may arrive.
        production.Play(10, action: () => arrived.Add(10));
        game.Run(0.5f);
        production.Play(20, addPoint: true, () => arrived.Add(20));
        game.Run(1.1f);
        production.Play(30, action: () => arrived.Add(30));
        game.GoTo(TITLE);
        game.Run(2);

        Assert.Equal([20], arrived);
        Assert.Equal(20, GameSaveData.GetHavePoint());
        Assert.False(production.pointAnchor.Active);
    }

    /// <summary>The points dialog keeps no back-key layer, so the back key can leave its screen with it open.</summary>
    [Fact]
    public void AScreenChangeTakesThePointsDialogAwayWithItsTouchBlocker()
    {
        using var game = new TestGame();
        var points = PointGetManager.Instance;
        points.OpenDialog();
        game.Run(0.2f);
        game.GoTo(TITLE);

        Assert.False(points.IsOpenDialog());
        Assert.False(points.mTouchBlock.Active);
        // Checked again a second later, in case an opening still under way brings the dialog back.
        game.Run(1);
        Assert.False(points.IsOpenDialog());
    }

    [Fact]
    public void ADayPassesByTheUptimeAndNotByARestart()
    {
        using var game = new TestGame();
        var days = new DailyConfirmkManager { DEBUG_OPERATION_TIME = 5000 };
        Assert.True(days.IsDayPasses());
        // Records the uptime of 5000 as the point from which the next day is counted.
        days.DataUpdate();
        // Milliseconds in the whole hours left until hour 23: at hour 14 this is 9 × 3,600,000 =
        // 32,400,000.
        var rest = (23 - DailyConfirmkManager.GetStandardTime().Hour) * TimeSpan.MillisecondsPerHour;

        // An uptime of 10 is below the recorded 5000, as after a restart, and passes no day. The
        // other two lie one millisecond short of the recorded uptime plus the rest, and exactly on
        // it.
        foreach (var (uptime, passes) in ((long, bool)[])[(10, false), (4999 + rest, false), (5000 + rest, true)])
        {
            days.DEBUG_OPERATION_TIME = uptime;
            Assert.Equal(passes, days.IsDayPasses());
        }
    }

    /// <summary>
    /// The clock stands at 4 January 2027, so the first row has already been paid today. A count
    /// from the same month goes up by one until it stays at 25 and pays nothing; a date in another
    /// month, the same month of another year, or a negative count starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(2027, 1, 4, 3, 3, 0)]
    [InlineData(2027, 1, 3, 3, 4, 100)]
    [InlineData(2027, 1, 3, 24, 25, 3000)]
    [InlineData(2027, 1, 3, 25, 25, 0)]
    [InlineData(2026, 12, 31, 3, 1, 500)]
    [InlineData(2026, 1, 4, 3, 1, 500)]
    [InlineData(2027, 1, 3, -5, 1, 500)]
    public void TheDaysBonusIsPaidOnceADayAndTheRecordStartsAfreshInAnotherMonthOfAnyYear(
        int year,
        int month,
        int day,
        int count,
        int countAfter,
        int paid
    )
    {
        using var game = new TestGame(
            () =>
            {
                SceneManager.Register(TITLE, TitleTemplate.Build);
                Preferences.Current.SetBool("PREF_YOYAKU_POINT_PRESENT", true);
                LoginRecord.SetRoginCount(count);
                LoginRecord.SetDate(new DateTime(year, month, day));
                GameSaveData.SetHavePoint(1000);
            },
            new() { Clock = new StoppedClock() }
        );
        game.Run(3);
        Assert.Equal((countAfter, 1000 + paid), (LoginRecord.GetRoginCount(), GameSaveData.GetHavePoint()));
        if (paid > 0)
            Assert.True(LoginRecord.CheckRoginToday(StoppedClock.Noon.DateTime));
    }

    [Fact]
    public void AVideoDoublesTheDaysBonusOnce()
    {
        var ads = new ScriptedAds();
        using var game = ads.Boot(
            options: new() { Clock = new StoppedClock() },
            arrange: () =>
            {
                SceneManager.Register(TITLE, TitleTemplate.Build);
                Preferences.Current.SetBool("PREF_YOYAKU_POINT_PRESENT", true);
                // The day before the clock's, so that a bonus is due.
                LoginRecord.SetDate(new DateTime(2027, 1, 3));
                GameSaveData.SetHavePoint(1000);
            }
        );
        game.GoTo(TITLE);
        game.Run(3);
        // The video is offered on the points panel, so it can be asked for only once that panel is up.
        game.RunUntil(() => World.Find<BonusPointsPanel>() is not null);

        World.Find<RoginBonus>()!.ClickVideoAdButton();
        // The reward comes before the ad closes, and the points are read only after both.
        ads.Rewarded.Reward();
        ads.Rewarded.Close();
        game.Run(2);

        Assert.Equal(1000 + 2 * RoginBonus.bonusPointList[0], GameSaveData.GetHavePoint());
        Assert.Equal($"{2 * RoginBonus.bonusPointList[0]}P", World.Find<BonusPointsPanel>()!.getPointText.Text);

        // A double click on the doubled panel closes it, and the bonus with it, once.
        var bonus = World.Find<RoginBonus>()!;
        // The callback is wrapped to count its calls, and the old one is still invoked so that the
        // bonus ends as usual.
        var (ends, onEnd) = (0, bonus.callBackEndProcess);
        bonus.callBackEndProcess = () =>
        {
            ends++;
            onEnd?.Invoke();
        };
        bonus.ClickCloseGetPointDialog();
        // A single frame between the clicks makes the second land while the first is still closing
        // the panel.
        game.Run(1 / 60f);
        bonus.ClickCloseGetPointDialog();
        game.Run(1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void TheTitlesPiecesMeetRimToRimAndNeverSlideIntoEachOther()
    {
        using var game = OnTitle();
        var diorama = World.Find<TitleDiorama>();
        Assert.NotNull(diorama);
        var closest = float.MaxValue;
        // Twelve seconds at 60 frames a second, looked at after every frame so that a brief
        // overlap is not missed.
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            game.Run(1 / 60f);
            var shown = diorama.Pieces.Where(piece => piece.Active).ToList();
            if (shown.Count < 2)
                continue;
            var (a, b) = (shown[0], shown[1]);
            // The two scaled radii added up give the centre distance at which the rims touch.
            // Distance minus reach is the gap, and a negative gap is an overlap.
            var reach = PieceModel.Radius * (a.LocalScale.X + b.LocalScale.X);
            closest = MathF.Min(closest, Vector3.Distance(a.LocalPosition, b.LocalPosition) - reach);
        }
        // The lower bound forbids sliding into each other and the upper one demands that they
        // meet. Were two pieces never shown together, closest would keep its starting value and
        // fail too.
        Assert.InRange(closest, -0.02f, 0.05f);
    }

    [Fact]
    public void TheOptionsCameraButtonSwitchesToEitherTypeAndBack()
    {
        using var game = OnTitle();
        World.Find<OptionButton>()!.OpenDialog();
        var options = World.Find<OptionDialog>()!;
        // The buttons become active only some time after the dialog is opened, so the presses wait
        // for that.
        game.RunUntil(options.IsBtnActive);

        var shown = new List<(int, string)>();
        for (var press = 0; press < 2; press++)
        {
            options.ClickToggleButton(OptionDialog.ButtonType.camera_type);
            shown.Add((GameSaveData.GetCameraType(), options.cameraTypeButton.Face.Text));
        }
        Assert.Equal([(1, "タイプB"), (0, "タイプA")], shown);
    }

    /// <summary>The real title, at rest on a day whose bonus has been paid.</summary>
    private static TestGame OnTitle(Action? arrange = null, TimeProvider? clock = null)
    {
        var game = new TestGame(
            () =>
            {
                SceneManager.Register(TITLE, TitleTemplate.Build);
                // A login dated today keeps the bonus from being paid. It is set before the
                // arrangement runs, so a test can replace it.
                LoginRecord.SetDate(StoppedClock.Noon.DateTime);
                arrange?.Invoke();
            },
            new() { Clock = clock ?? new StoppedClock() }
        );
        // Waits for the login bonus step of the title's presentation to be over, then two seconds
        // more for the rest to settle.
        game.RunUntil(() => Title.presentation.isfinishLoginBonusDialog);
        game.Run(2);
        return game;
    }
}
