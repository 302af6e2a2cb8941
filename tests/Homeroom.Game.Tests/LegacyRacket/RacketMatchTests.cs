/*
 * Plays whole racket matches through the real scene flow and checks how a match starts, scores,
 * resumes, ends and is left. Start writes the mode and the number of human sides into the save
 * data, loads the match scene and waits until it is playable; Shoot then places the ball, and the
 * game is run until a flag or a time is reached. Settings that a match reads while it is built
 * must therefore be saved before Start. The static accessors look up the managers of the match now
 * on screen.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.LegacyRacket;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tests.LegacyRacket;

public sealed class RacketMatchTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Looked up at each use and not kept, because every Start builds a new match with new
    /// managers.
    /// </summary>
    private static MainGameManager Flow => MainGameManager.Instance;
    private static MainRacketManager Rackets => MainRacketManager.Instance;
    private static MainBall Ball => Rackets.Ball;
    private static CpuArtificialIntelligence Cpu => Assert.IsType<CpuArtificialIntelligence>(Rackets.Opponent.CpuAi);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first field is the area, the second the front side's points and the sixth the piece.
    /// Records of five or seven fields are taken; two or six fields, a negative area or a field
    /// that is no number drop the whole record, and the match starts at the selected area 7 with no
    /// points.
    /// </summary>
    [Theory]
    [InlineData("12,2,1,0,0.5,4,1", 12, 2, 4)]
    [InlineData("12,2,1,0,0", 12, 2, 0)]
    [InlineData("12,2", 7, 0, 0)]
    [InlineData("12,2,1,0,0,4", 7, 0, 0)]
    [InlineData("-3,2,1,0,0", 7, 0, 0)]
    [InlineData("12,x,1,0,0", 7, 0, 0)]
    public void ASoundSuspendRecordResumesAndADamagedOneStartsAfresh(string record, int area, int points, int piece)
    {
        GameSaveData.SetSelectArea(7);
        GameSaveData.SetSuspendData(record);
        // Only index 1 names an object here: 99 lies beyond the array and x is no number, and both
        // must be passed over without an error. When the main record is dropped, this list is
        // ignored too and object 1 stays.
        GameSaveData.SetSuspendAreaObj("1/99/x");
        Start(MainGameMode.SINGLE);

        Assert.Equal((area, points, piece), (Flow.SingleAreaNum, Flow.ArrayPoint[0], Rackets.ArrayRacket[0].SelectNo));
        Assert.Equal(area == 12, MainFieldManager.Instance.Desk.arrayAreaObj[1].IsDestroyed);
        // Both records are emptied as the match starts, so one suspended match cannot be resumed
        // twice.
        Assert.Equal(("", ""), (GameSaveData.GetSuspendData(), GameSaveData.GetSuspendAreaObj()));

        // An object sunk to -2 counts as gone, so the new list names index 0.
        MainFieldManager.Instance.Desk.arrayAreaObj[0].SetPositionY(-2);
        Flow.CreateSuspendData();
        Assert.StartsWith($"{area},{points},", GameSaveData.GetSuspendData(), StringComparison.Ordinal);
        Assert.Equal("0", GameSaveData.GetSuspendAreaObj());
    }

    [Fact]
    public void ARunThatStartsOnABossServesAndPlaysToThreePoints()
    {
        GameSaveData.SetSelectArea(10);
        // The saved game point of 8 gives way to 3 in this area. Play is also under way as soon as
        // the scene has opened, where other single matches are still held by IsWait.
        GameSaveData.SetGamePoint(8);
        Start(MainGameMode.SINGLE);

        Assert.False(Flow.IsWait);
        Assert.True(Ball.Node.Position.Y > 0);
        Assert.Equal(
            (1, 3, 30),
            (MainFieldManager.Instance.StageNo, Flow.Rules.GamePoint, GameSaveData.GetSingleAreaPoint())
        );
    }

    [Fact]
    public void ARivalsNumbersAreCheckedAndTheirDelayIsHalvedOnlyOnce()
    {
        // Each of these numbers lies outside its table. Piece and colour fall back to 0, and the
        // strength must still be one of the ten rows, or the lookup below would throw.
        ZevavNetwork.Instance.rivalData = new()
        {
            kindPen = -4,
            color = 9,
            tactics = 77,
        };
        Start(MainGameMode.NETWORK);
        var rows = Enumerable.Range(0, 10).Select(no => StrengthParameter.Of((AiStrength)no)).ToList();
        // If each new racket halved the delay again, twenty more would shrink it to about a
        // millionth. It has to stay at half of the table's row.
        for (var i = 0; i < 20; i++)
            Rackets.Opponent.CreateRacket();

        Assert.Equal((0, 0), (Rackets.Opponent.SelectNo, Rackets.Opponent.ColorNo));
        Assert.Equal(rows[(int)Cpu.GetStrength()].moveDelayTime.baseValue / 2, Cpu.Param.moveDelayTime.baseValue);
    }

    [Theory]
    [InlineData(null, AiStrength.NOOB)]
    [InlineData(2, AiStrength.COMMON)]
    [InlineData(4, AiStrength.GIVE_UP)]
    [InlineData(7, AiStrength.COMMON)]
    [InlineData(-1, AiStrength.COMMON)]
    public void AVersusMatchPlaysTheChosenStrengthAndADamagedOneAsCommon(int? stored, AiStrength expected)
    {
        // Null leaves the setting unwritten, which shows the default, NOOB. A stored 7 or -1 names
        // no strength and is played as COMMON.
        if (stored is { } value)
            GameSaveData.SetCpuStrength(value, MainGameMode.MULTI);
        Start(MainGameMode.MULTI);
        Assert.Equal(expected, Cpu.GetStrength());
    }

    [Fact]
    public void ATournamentMatchGoesToFivePointsAndStoresItsScore()
    {
        // The same stored 4 means GIVE_UP in a versus match but GOD here, since the mode decides
        // how the number is read.
        GameSaveData.SetCpuStrength(4, MainGameMode.TOURNAMENT);
        GameSaveData.SetTournamentNextCpuNo(1);
        // The opponent's profile carries title numbers that no table holds, and the match has to
        // start in spite of them.
        GameSaveData.SetTournamentUserData(
            1,
            new()
            {
                userName = "はなこ",
                achieve1 = 9999,
                achieveLink = -1,
            }
        );
        Start(MainGameMode.TOURNAMENT);
        Assert.Equal(AiStrength.GOD, Cpu.GetStrength());

        while (!Flow.IsEndGame)
        {
            // The ball flies straight through the far end, so side 0 scores each time. Both waits
            // are needed: without the second, the next shot would fall into the count of the same
            // goal. Five rounds end the match.
            Shoot(new(0, 0, 4.7f), new(0, 0, 13));
            game.RunUntil(() => Flow.IsPointCnt);
            game.RunUntil(() => !Flow.IsPointCnt);
        }
        game.RunUntil(LayoutManager.Instance.IsShowResult);

        Assert.Equal((5, 0), (GameSaveData.GetTournamentResultPoint(0), GameSaveData.GetTournamentResultPoint(1)));
    }

    [Fact]
    public void ASlowRacketReturnsTheBallAtHalfTheTopSpeed()
    {
        Start(MainGameMode.MULTI, humans: 2);
        // Sends the ball at a speed of 3 towards a racket that nobody moves. The speed it comes
        // back with is set by the racket, at half of MaxSpeed, and does not depend on how slowly
        // it arrived.
        Shoot(new(0, 0, -2), new(0, 0, -3));
        game.RunUntil(() => Ball.Rigid.Velocity.Z > 0, within: 1);

        Assert.Equal(MainBall.MaxSpeed / 2, Ball.Rigid.Velocity.Z, 0.1f);
    }

    [Fact]
    public void TheFastestSwingStillMeetsTheBallAndStopsAtTheCentreLine()
    {
        GameSaveData.SetSelectRacketNo(31, 0, 0, MainGameMode.MULTI);
        Start(MainGameMode.MULTI, humans: 2);
        var racket = Rackets.ArrayRacket[0];
        racket.At(0, 0, -4.1f);
        Shoot(new(0, 0, -3.1f), Vector3.Zero);
        // Calls the racket from -4.1 to the middle of the table at once, with the ball at rest in
        // its path. A racket that only jumped to its goal would leave the ball behind it.
        game.World.Input.Press(new(Screen.Center.X, Screen.Center.Y - 1));
        game.Run(0.1f);

        Assert.True(Ball.Node.Position.Z > racket.Node.Position.Z);
        game.Run(0.5f);
        // The front edge comes to rest 0.01 short of the centre line, so the racket's middle lies
        // half its depth further back.
        Assert.Equal(-racket.ObjSizeHalf.Z - 0.01f, racket.Node.Position.Z, 0.02f);
    }

    [Fact]
    public void AFingerThatLandsOnAButtonNeverGrips()
    {
        Start(MainGameMode.SINGLE);
        var home = Rackets.ArrayRacket[0].Node.Position;
        game.World.Input.Press(LayoutManager.Instance.Node.FindAll<Button>()[0].Node.Position.XY);
        // One step lets the press land on the button before the finger moves; the later move
        // across the table then belongs to that press and must not drag the racket.
        game.World.Step();
        game.World.Input.Move(new(200, 300));
        game.Run(0.3f);

        Assert.Equal(home, Rackets.ArrayRacket[0].Node.Position);
    }

    [Fact]
    public void ABallThatLeavesWithoutPassingAGoalDropsAgainAtTheCentre()
    {
        Start(MainGameMode.MULTI, humans: 2);
        // At x 9 the ball is out sideways and has crossed neither goal line, so nobody scores and
        // it is put back at x 0 within one step.
        Shoot(new(9, 0, 0), Vector3.Zero);
        game.World.Step();

        Assert.Equal(0, Ball.Node.Position.X);
        Assert.Equal([0, 0], Flow.ArrayPoint);
    }

    [Fact]
    public void EveryStageGetsItsDesk()
    {
        Start(MainGameMode.MULTI);
        for (var no = 0; no < GameDataParams.DESK_NUM; no++)
        {
            MainFieldManager.Instance.CreateField(no);
            // CreateField replaces the field of the round before. After a step exactly one stage
            // and one desk may be left, and graffiti only on a stage that asks for it.
            game.World.Step();
            var stage = Assert.Single(MainFieldManager.Instance.Node.FindAll<StageScript>());
            Assert.Single(MainFieldManager.Instance.Node.FindAll<DeskObj>());
            Assert.Equal(stage.IS_GRAFFITI, World.Find<DeskGraffiti>() is not null);
        }
    }

    [Fact]
    public void TheAccessorsAnswerOnlyWhileTheMatchIsOnScreen()
    {
        // A local function, so that each call reads the accessors afresh: the first call must find
        // them all set, the second, on the title screen, all null.
        object?[] All() => [CAC.MGM, CAC.MFM, CAC.MCM, CAC.MRM, CAC.Ball, CAC.LM];
        Start(MainGameMode.MULTI);
        Assert.All(All(), Assert.NotNull);
        game.GoTo(SceneManager.SceneType.TITLE);
        Assert.All(All(), Assert.Null);
    }

    [Fact]
    public void AFadeOfNoLengthEndsCovered()
    {
        Start(MainGameMode.MULTI);
        var fade = LayoutManager.Instance.transFade;
        // With no time to run through, the fade must go straight to its final state: the image
        // fully opaque and the touch blocker switched off.
        fade.FadeIn(0);
        game.Run(0.1f);

        Assert.Equal((1, false), (fade.transImage.Alpha, fade.touchObj.Active));
    }

    [Fact]
    public void ARallyAllocatesNothing()
    {
        Start(MainGameMode.MULTI);
        // Gets past the start of the match, and the run after the shot lets first uses do their
        // one-time allocations before counting begins. The press holds the racket, so that
        // dragging is measured too. The counter covers this thread alone, so tests running beside
        // it do not disturb it.
        game.Run(1.4f);
        Shoot(new(-2, 0, -1.5f), new(2, 0, 0));
        game.World.Input.Press(new(Screen.Center.X, 150));
        game.Run(0.8f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(0.5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnAimedLobLandsOnItsDropPointAndASweepFindsTheRail()
    {
        Start(MainGameMode.MULTI, humans: 2);
        var racket = Rackets.ArrayRacket[0];
        Ball.At(-1.5f, 0.5f, -1.5f).ForecastDropPos = new(1.5f, 0, 2);
        // The velocity passed in has no sideways part, while the drop point lies 3 to the right of
        // the ball. Only a launch worked out from ForecastDropPos can land within 0.2 of it.
        racket.CalcInitialVelocity(new(0, 2.5f, 0.5f), Ball, Vector3.Zero);
        game.RunUntil(() => Ball.Node.Position.Y <= 0, within: 2);

        Assert.InRange(Vector3.Distance(Ball.ForecastDropPos, Ball.Node.Position), 0, 0.2f);
        Ball.SetPositionY(0.5f);
        // With a radius of 0.2 the first sweep reaches about 2.2 to the left and meets nothing;
        // the second reaches 4.2 and meets the rail between the two.
        Assert.False(racket.CheckOrbitBall(Vector3.Zero, new(-2, 0, 0), 0.2f));
        Assert.True(racket.CheckOrbitBall(Vector3.Zero, new(-4, 0, 0), 0.2f));
    }

    [Fact]
    public void AGoalBeforeTheStartSignalKeepsPlayHeldUntilItHasBeenShown()
    {
        Start(MainGameMode.SINGLE);
        Assert.True(Flow.IsWait);
        // Scores while the start signal still holds play. The end of the signal must not release
        // play in the middle of the goal's display, so IsPointCnt has to be over by the time
        // IsWait falls.
        Shoot(new(0, 0, 4.7f), new(0, 0, 13));
        game.RunUntil(() => Flow.IsPointCnt);
        game.RunUntil(() => !Flow.IsWait);

        Assert.False(Flow.IsPointCnt);
    }

    [Fact]
    public void EachWayOutOfTheHudLeadsToItsScreen()
    {
        (Action Click, SceneManager.SceneType Screen)[] exits =
        [
            (LayoutManager.ClickRetry, SceneManager.SceneType.MAIN_GAME),
            (LayoutManager.ClickNetworkClose, SceneManager.SceneType.ONLINE_BATTLE),
            (LayoutManager.ClickTournamentClose, SceneManager.SceneType.TOURNAMENT),
            (LayoutManager.ClickTitle, SceneManager.SceneType.TITLE),
        ];
        foreach (var (click, screen) in exits)
        {
            // An empty node is enough for a screen that is only to be reached. For MAIN_GAME,
            // Start registers the real match again straight after, so a retry loads a true one.
            SceneManager.Register(screen, () => new Node());
            Start(MainGameMode.MULTI);
            // Keeps the match that is being left, because after the click Flow no longer leads to
            // it. A retry ends on the same scene type, so only the old node's end shows that the
            // scene was loaded again.
            var match = Flow;
            click();
            game.RunUntil(() => match.Node.IsDestroyed && !SceneManager.Instance.GetFadeFlg());
            Assert.Equal(screen, SceneManager.Instance.GetNowScene());
        }
    }

    [Fact]
    public void TheHudsSharingButtonsLeaveTheMatchRunning()
    {
        Start(MainGameMode.MULTI);
        LayoutManager.ClickCapture();
        LayoutManager.ClickLINE();
        LayoutManager.ClickTwitter();

        Assert.StartsWith(Define.SHARE_TEXT, Application.Clipboard.Text, StringComparison.Ordinal);
        // No fade means that no change of scene was begun by any of the three buttons.
        Assert.False(SceneManager.Instance.GetFadeFlg());
    }

    [Fact]
    public void AHiddenRacketLetsTheBallByAndABallOnStandbyFalls()
    {
        Start(MainGameMode.MULTI, humans: 2);
        Rackets.ArrayRacket[0].Show(false);
        // The ball passes the place of the hidden racket and leaves at the near end, which gives
        // side 1 the point.
        Shoot(new(0, 0, -2), new(0, 0, -6));
        game.RunUntil(() => Flow.IsPointCnt, within: 1);
        Assert.Equal([0, 1], Flow.ArrayPoint);

        // Gravity is off and Shoot has frozen the height, so the ball reaches the floor only if
        // ResetPos and Standby undo both between them.
        Ball.Rigid.UseGravity = false;
        Ball.ResetPos(GameRules.Nobody);
        Ball.Standby();
        game.RunUntil(() => Ball.Node.Position.Y <= 0, within: 1);
    }

    private static void Shoot(Vector3 from, Vector3 velocity)
    {
        (Ball.Node.Position, Ball.Rigid.Velocity) = (from, velocity);
        // Holds the ball at its height so that it flies level; the flag is added to those already
        // set and does not replace them.
        Ball.Rigid.Freeze |= Freeze.PositionY;
    }

    private void Start(MainGameMode mode, int humans = 1)
    {
        GameSaveData.SetSelectMainGameMode(mode);
        GameSaveData.SetSides(humans);
        SceneManager.Register(SceneManager.SceneType.MAIN_GAME, RacketTemplate.Build);
        SceneManager.Instance.NextScene(SceneManager.SceneType.MAIN_GAME);
        // The accessor is null until the match exists, which counts as not ready. The opponent's
        // model and the end of the fade must both be there before a test may touch the ball.
        game.RunUntil(() => CAC.MRM?.Opponent.ObjModel is not null && !SceneManager.Instance.GetFadeFlg());
    }
}
