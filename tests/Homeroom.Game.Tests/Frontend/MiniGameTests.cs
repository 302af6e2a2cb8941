/*
 * Plays the curling mini game from its start dialog to its result, and tests some parts alone:
 * panel lookup, shuffle, navigator reactions and the wait between games. Tests that play create a
 * TestGame, go to MINI_GAME and reach the live screen and manager through the static properties.
 * StartAiming must come before Throw, since it brings the manager to PREP_THROW; Throw then
 * launches the stone and returns once the result shows. Tests of the wait use ClickStartButton
 * instead, which stores the start time.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager.SceneType;
using static Homeroom.Game.Frontend.MiniGameTuning;
using static Homeroom.Game.Services.CharacterManager;

namespace Homeroom.Game.Tests.Frontend;

public sealed class MiniGameTests
{
    private static MiniGameManager Game => MiniGameManager.Instance;

    /// <summary>
    /// Looked up at each use, so it follows the screen now in the world; a missing one fails here
    /// and not as a null later.
    /// </summary>
    private static Scene_MiniGame Scene =>
        World.Find<Scene_MiniGame>() ?? throw new InvalidOperationException("No mini game.");

    private static Vector3 Piece => Game.THROW_STONE.Node.Position;

    [Fact]
    public void EveryPanelIsReachedByTheThrowThatTheAimLinePromises()
    {
        using var game = new TestGame();

        bool Reaches(int place, float delay)
        {
            StartAiming(game);
            game.Run(delay);
            var panel = Game.pointArea.panelObjs.OrderBy(panel => panel.Node.Position.Z).ElementAt(place);
            var middle = panel.Node.Position.Z;
            // The predicted landing points for no power and full power bracket the panel, and the
            // throw's power is the fraction between them. Ends at 10 and 30 would give 0.5 for a
            // middle at 20.
            var (weakest, strongest) = (Game.Predict(Vector3.Forward, 0).To.Z, Game.Predict(Vector3.Forward, 1).To.Z);
            var wallet = GameSaveData.GetHavePoint();
            Throw(game, yaw: 0, curl: 0, power: MathEx.Clamp01((middle - weakest) / (strongest - weakest)));
            return MathF.Abs(Piece.Z - middle) < 0.5f && GameSaveData.GetHavePoint() == wallet + panel.PointText;
        }

        // Of two throws a quarter of a swing apart, the ladybird can stop only one.
        Assert.All(
            Enumerable.Range(0, PanelPoints.Count),
            place => Assert.True(Reaches(place, 0) || Reaches(place, 0.9f))
        );
    }

    [Fact]
    public void ThePieceAlwaysComesToRestOnTheSheet()
    {
        using var game = new TestGame();
        var dice = new Random(1);
        for (var i = 0; i < 40; i++)
        {
            StartAiming(game);
            game.Run(4 * dice.NextSingle());
            // Of each four throws, the first uses no power, the second full power and the other
            // two a random one, so both extremes are covered ten times.
            var power = i % 4 < 2 ? i % 4 : dice.NextSingle();
            Throw(game, yaw: THROW_MAX_ANGLE * (2 * dice.NextSingle() - 1), curl: dice.Next(-1, 2), power);
            Assert.InRange(Piece.X, -SheetLayout.Width / 2, SheetLayout.Width / 2);
            Assert.InRange(Piece.Y, -0.05f, 0.4f);
            Assert.InRange(Piece.Z, 0, SheetLayout.Length);
        }
    }

    [Fact]
    public void OnlyTheLengthScoresAndAMissEarnsFifty()
    {
        using var game = new TestGame();
        game.GoTo(MINI_GAME);
        var area = Game.pointArea;
        var panels = area.panelObjs.OrderBy(panel => panel.Node.Position.Z).ToList();
        var first = panels[0].Node.Position.Z;
        // The sideways 9 does not matter. Lengthwise, 1.55 past the first middle already belongs
        // to the second panel, while before it the first panel ends somewhere between 1.59 and
        // 1.61, and beyond that is a miss worth 50.
        foreach (
            var (x, z, won) in ((float, float, MiniGamePanelObj?)[])
                [
                    (9, first, panels[0]),
                    (0, first + 1.55f, panels[1]),
                    (0, first - 1.59f, panels[0]),
                    (0, first - 1.61f, null),
                ]
        )
        {
            Assert.Same(won, area.GetPointIdx(new(x, 0, z)));
            Assert.Equal(won?.PointText ?? 50, area.arrayPoint);
        }
    }

    [Fact]
    public void TheShuffleKeepsEveryPanelMostlyPartsEqualOnesAndAlwaysEnds()
    {
        using var world = new World();
        var deals = Enumerable.Range(0, 500).Select(_ => MiniGamePanelManager.Shuffle(PanelPoints, v => v)).ToList();
        // Sorting a deal must give back PanelPoints, which works only while that list is in
        // ascending order.
        Assert.All(deals, deal => Assert.Equal(PanelPoints, deal.Order()));
        // The 1000 must turn up in every position at least once over the 500 deals.
        Assert.Equal(PanelPoints.Count, deals.Select(deal => deal.IndexOf(1000)).Distinct().Count());

        // Left to chance, a third of the deals would have the two equal panels side by side.
        Assert.InRange(deals.Count(deal => deal.LastIndexOf(100) - deal.IndexOf(100) == 1), 0, 25);
        // Four equal values in five places cannot all be parted, so a shuffle that insisted on it
        // would never return.
        Assert.Equal([1, 1, 1, 1, 2], MiniGamePanelManager.Shuffle([1, 1, 1, 1, 2], v => v).Order());
    }

    [Theory]
    [InlineData(99, FaceType.SP_3, false, 3)]
    [InlineData(100, FaceType.NORMAL, false, 3)]
    [InlineData(299, FaceType.NORMAL, false, 3)]
    [InlineData(300, FaceType.SP_0, true, 4)]
    [InlineData(999, FaceType.SP_0, true, 4)]
    [InlineData(1000, FaceType.SP_0, true, 5)]
    public void TheNavigatorWarmsUpWithThePoints(int points, FaceType face, bool isWin, int sayings)
    {
        using var world = new World();
        // A hundred draws collect the different sayings; from 999 to 1000 points one is added, the
        // one checked below.
        var reactions = Enumerable.Range(0, 100).Select(_ => MiniGameReaction.To(points)).Distinct().ToList();
        Assert.All(reactions, reaction => Assert.Equal((face, isWin), (reaction.Face, reaction.IsWin)));
        Assert.Equal(sayings, reactions.Count);
        Assert.Equal(points >= 1000, reactions.Exists(reaction => reaction.Words == "カンペキだね！"));
    }

    [Fact]
    public void AFullWalletShowsItsCapAndTheObstaclesLeaveWithTheScreen()
    {
        using var game = new TestGame(() => GameSaveData.SetHavePoint(9_999_990));
        StartAiming(game);
        // Shows that there is something to remove, so the null at the end means it was taken away.
        Assert.NotNull(World.Find<MiniGameRacket>());
        Throw(game, yaw: 0, curl: 0, power: 0);
        game.Run(2);
        // Even a miss's 50 points on top of 9,999,990 would pass the cap, so the shown total stops
        // at 9,999,999.
        Assert.Equal("9999999 P", Scene.miniGameResult.pointText.Text);

        game.GoTo(TITLE);
        Assert.Null(World.Find<Collider>());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(600, 800)]
    public void TheNavigatorStandsClearOfTheStartButtonOnEveryScreenShape(int width, int height)
    {
        // Less than this between them, and she seems to lean on it.
        const float Air = 24;
        using var game = new TestGame(options: new() { Surface = (width, height) });
        game.GoTo(MINI_GAME);
        game.Run(1);
        var start = StartButton();
        var area = (
            start.Node.Find<HitArea>() ?? throw new InvalidOperationException("The button takes no clicks.")
        ).Area;
        var (corner, opposite) = (
            start.Node.TransformPoint(new(area.Min, 0)).XY,
            start.Node.TransformPoint(new(area.Max, 0)).XY
        );
        // Area is local to the button, so its corners are moved to world space, with the button's
        // current scale, before the margin is added.
        var kept = Rect.Between(corner - new Vector2(Air), opposite + new Vector2(Air));

        var navigator = CharacterManager.Instance;
        Assert.True(navigator.caddieSprite.Node.ActiveInHierarchy);
        Assert.All(
            [navigator.caddieSprite, navigator.faceSprite],
            sprite => Assert.False(DrawsInto(sprite, kept), sprite.PictureName)
        );
    }

    /// <summary>
    /// Recognised by the name of its handler method, so the click must be wired to ClickStartButton
    /// directly: a lambda around it would carry another name. Single also fails on a second such
    /// button.
    /// </summary>
    private static Button StartButton() =>
        Scene
            .startDialog.Node.FindAll<Button>()
            .Single(button => button.Listeners.Any(each => each.Handler.Method.Name == nameof(Scene.ClickStartButton)));

    /// <summary>Whether any visible pixel of the sprite falls within the area.</summary>
    private static bool DrawsInto(Sprite sprite, Rect area)
    {
        const float Scale = 0.25f;
        using var pixels = Picture.Named(sprite.PictureName).Rasterize(Scale);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (pixels.GetPixel(x, y).Alpha < 32)
                    continue;
                // Turns a pixel's centre into an offset between -0.5 and 0.5, with y pointing up:
                // in a picture 100 wide, x = 0 gives -0.495.
                var across = new Vector2((x + 0.5f) / pixels.Width - 0.5f, 0.5f - (y + 0.5f) / pixels.Height);
                if (area.Contains(sprite.Node.TransformPoint(new(across * sprite.Size, 0)).XY))
                    return true;
            }
        }
        return false;
    }

    [Fact]
    public void TheBoardsSheetIsMarkedOnlyAlongItsMiddleAndStraightAcross()
    {
        const float CenterLine = 0.03f;
        const float Edge = SheetLayout.Width / 2 - 0.001f;
        using var game = new TestGame();
        game.GoTo(MINI_GAME);

        var marks = Scene
            .rink.Node.FindAll<MeshRenderer>()
            .Where(mark =>
                mark is { Enabled: true, Alpha: > 0, Mesh: not null }
                && mark.Node.ActiveInHierarchy
                && mark.Material.RenderQueue == RenderQueues.Decal
            )
            .ToList();

        // Assert.All passes on an empty list, so the marks must be shown to exist first.
        Assert.NotEmpty(marks);
        // A line straight across has its corners at the sheet's edges, and the middle line lies
        // within 0.03 of the centre; a ring would put vertices in between and fail.
        Assert.All(
            marks.SelectMany(mark => mark.Mesh?.Vertices.ToArray() ?? []),
            vertex => Assert.True(MathF.Abs(vertex.Position.X) is <= CenterLine or >= Edge, $"{vertex.Position}")
        );
    }

    [Fact]
    public void AStartPressedAsTheScreenFadesOutBeginsNoWait()
    {
        using var game = new TestGame();
        game.GoTo(MINI_GAME);

        Scene.ClickReturnBtn();
        // Comes after the return press, while the screen is already leaving; CheckTime stays true,
        // meaning that no wait runs.
        Scene.ClickStartButton();

        Assert.True(MiniGameWait.CheckTime());
    }

    [Fact]
    public void AnUnreadableStartCountsAsNoneAndTheStartIsStoredAsALocalDate()
    {
        const string key = MiniGameWait.PREF_MINIGAME_SAVE_TIME;
        using var game = new TestGame(() => Preferences.Current.SetString(key, "yesterday"));
        game.GoTo(MINI_GAME);
        Assert.False(Scene.startDialog.timeCheckDialog.Active);

        Scene.ClickStartButton();
        Assert.False(MiniGameWait.CheckTime());
        Assert.Equal(DateTimeKind.Local, Preferences.Current.GetDate(key)?.Kind);
    }

    [Fact]
    public void TheWaitPanelsCountdownIsDrawnAtBodySize()
    {
        // The clock stands still, so the countdown reads exactly five hours however many frames
        // are run.
        using var game = new TestGame(options: new() { Clock = new StoppedClock() });
        game.GoTo(MINI_GAME);
        Scene.ClickStartButton();
        game.GoTo(TITLE);
        game.GoTo(MINI_GAME);
        game.Run(1.5f);

        var text = Scene.startDialog.timeText;
        Assert.True(Scene.startDialog.timeCheckDialog.Active);
        Assert.Equal("遊べるまであと05:00:00", text.Text);
        var size = text.DrawnSize();
        Assert.True(size >= 24, $"the countdown is drawn at {size} units");
    }

    [Fact]
    public void NoPartOfThePulsingStartButtonCanBePressedDuringTheWait()
    {
        using var game = new TestGame(options: new() { Clock = new StoppedClock() });
        game.GoTo(MINI_GAME);
        Scene.ClickStartButton();
        game.GoTo(TITLE);
        game.GoTo(MINI_GAME);
        var started = Preferences.Current.GetString(MiniGameWait.PREF_MINIGAME_SAVE_TIME);

        // At the height of its pulse the button reaches a little past the wait panel's edge.
        var start = StartButton();
        game.RunUntil(() => start.Node.WorldScale.X > 1.019f);
        var area =
            start.Node.Find<HitArea>()?.Area ?? throw new InvalidOperationException("The button takes no clicks.");
        // One unit inside the left edge of the enlarged button, the part that can stick out past
        // the wait panel.
        var rim = start.Node.TransformPoint(new(area.Min.X + 1, area.Center.Y, 0)).XY;
        game.World.Input.Press(rim);
        game.World.Input.Release(rim);
        game.Run(1);

        Assert.True(Scene.startDialog.Node.Active && Scene.startDialog.timeCheckDialog.Active);
        Assert.Equal(MiniGameManager.State.PLAY_START, Game.state);
        Assert.Equal(started, Preferences.Current.GetString(MiniGameWait.PREF_MINIGAME_SAVE_TIME));
    }

    [Fact]
    public void AStartSurvivesAKillInTheMiddleOfItsThrow()
    {
        var folder = Directory.CreateTempSubdirectory("homeroom-minigame-");
        try
        {
            // Each launch makes new preferences over the same folder, so the second game knows
            // only what the first had written to disk.
            WorldOptions Launch() => new() { Preferences = new(new PreferencesFile(folder.FullName, Assert.Fail)) };
            using (var killed = new TestGame(options: Launch()))
            {
                killed.GoTo(MINI_GAME);
                Scene.ClickStartButton();
                killed.Run(2);
                // Breaks the run off two seconds after the start, so the start time must have been
                // stored by then.
                killed.World.Abandon();
            }

            using var restarted = new TestGame(options: Launch());
            restarted.GoTo(MINI_GAME);
            Assert.True(Scene.startDialog.timeCheckDialog.Active);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void ALetGoThatThrowsNothingStillEndsThePull()
    {
        using var game = new TestGame();
        StartAiming(game);
        var input = game.World.Input;
        void Pull(Vector2 by)
        {
            input.Press(Screen.Center);
            input.Move(Screen.Center + by);
            game.Run(0.1f);
            input.Release(Screen.Center + by);
            game.Run(0.1f);
        }

        Pull(new(0, 100));
        // A press on a button starts no pull, so only one left over from the upward drag could throw now.
        World.Spawn(new Button().With(new HitArea(200, 200)).At(Screen.Center.X, Screen.Center.Y));
        // This downward pull would throw if the first one were still open; the state staying at
        // PREP_THROW shows that it had ended.
        Pull(new(0, -140));
        Assert.Equal(MiniGameManager.State.PREP_THROW, Game.state);
    }

    [Fact]
    public void AimingAllocatesNothing()
    {
        using var game = new TestGame();
        StartAiming(game);
        game.Run(4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void StartAiming(TestGame game)
    {
        game.GoTo(MINI_GAME);
        // Reaches aiming round after round in one game, where the wait begun by ClickStartButton
        // would hold up the second round.
        Scene.ClickDebugButton();
        game.RunUntil(() => Game.state == MiniGameManager.State.PREP_THROW);
    }

    /// <summary>Throws, and fails unless the result shows soon.</summary>
    private static void Throw(TestGame game, float yaw, int curl, float power)
    {
        // The throw's direction is the character's forward after turning by yaw, while curl scales
        // a sideways vector: -1, 0 or 1 times Right.
        var thrower = Game.MINIGAMECHARACTER.Turned(0, yaw, 0).Node;
        Game.ThrowStone(Vector3.Right * curl, thrower.Forward, power);
        game.RunUntil(Scene.miniGameResult.IsShow, within: 15);
    }
}
