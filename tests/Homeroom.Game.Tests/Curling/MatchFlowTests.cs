/*
 * Plays matches from the first pull to the last stone and checks the rules that hold them
 * together. TestMatch supplies the players' input: Await runs the game to a state, Drag and
 * Release make a pull, and Throw does a whole throw. The tests then read the state, the stone's
 * body or the clock. They cover how pulls become throws, when input must be ignored, how a skipped
 * turn ends, and how teams, stones and sweepers are set up. Stones are fetched before the throw,
 * so that the same one is followed when the turn moves on.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.Curling.Curling_GameManager;
using static Homeroom.Game.Curling.Curling_UIManager;

namespace Homeroom.Game.Tests.Curling;

public sealed class MatchFlowTests
{
    /// <summary>
    /// The side is where the press lies from the middle of the screen, and x and y are the pull. A
    /// press up to 150 to the side throws straight and one at 151 curls; the sideways part of the
    /// pull doesn't matter, as the row with 60 shows. The pull must lead down, and a null curl
    /// means that nothing is thrown.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -100, 0)]
    [InlineData(150, 0, -140, 0)]
    [InlineData(151, 0, -140, -1)]
    [InlineData(-151, 60, -120, 1)]
    [InlineData(0, 150, -20, null)]
    [InlineData(0, 0, 100, null)]
    [InlineData(0, 0, 0, null)]
    // A tap on a touchpad drifts a few pixels as it lifts: four of a 405-pixel window are seven units.
    [InlineData(0, 3, -7, null)]
    public void OnlyADownwardPullThrowsAndItsSidePicksTheOppositeCurl(float side, float x, float y, int? curl)
    {
        using var match = new TestMatch();
        match.Await(State.PREP_THROW);
        var stone = match.Stone;
        match.Drag(side, new(x, y));
        match.Release();
        Assert.Equal(curl is null ? State.PREP_THROW : State.THROW, match.Game.state);
        if (curl is null)
            return;

        // The heading is taken when the sweep begins, after the release, so that only the later
        // bend counts and not the direction of the throw.
        match.Await(State.SWEEP);
        var heading = stone.rigid.Velocity.Normalized.X;
        match.Host.Run(2);
        // Rounding to two places turns tiny deviations into zero, which is the sign expected of a
        // straight stone.
        Assert.Equal(curl, MathF.Sign(MathF.Round(stone.rigid.Velocity.Normalized.X - heading, 2)));
    }

    /// <summary>
    /// Power is the length of the pull divided by 200 and ends at 1. The pull (60, -80) is 100 long
    /// and gives 0.5; (-150, -200) is 250 long and still gives 1.
    /// </summary>
    [Theory]
    // the pull, and the power that it throws with
    [InlineData(0, -60, 0.3f)]
    [InlineData(0, -100, 0.5f)]
    [InlineData(60, -80, 0.5f)]
    [InlineData(0, -200, 1)]
    [InlineData(0, -400, 1)]
    [InlineData(-150, -200, 1)]
    public void APullsLengthSetsThePowerAndNoPullThrowsHarderThanOneOf200(float x, float y, float power)
    {
        using var match = new TestMatch();
        match.Await(State.PREP_THROW);
        var stone = match.Stone;
        match.Drag(0, new(x, y));
        match.Release();
        // Friction slows the stone as soon as it is free, so its speed is followed through each
        // frame and the highest value is kept.
        var fastest = 0f;
        match.Host.RunUntil(() =>
        {
            fastest = MathF.Max(fastest, stone.rigid.Velocity.Length());
            return match.Game.state == State.SWEEP;
        });

        // An impulse divided by the mass is the speed it gives to a body at rest.
        Assert.Equal(CurlingTuning.ReleaseImpulse(power) / stone.rigid.Mass, fastest, 0.06f);
    }

    [Fact]
    public void ThePointerIsNotReadUnderAnotherLayerAndAHeldPullIsDropped()
    {
        using var match = new TestMatch();
        var cover = new Cover();
        match.Await(State.PREP_THROW);
        match.Drag(0, new(0, -140));
        // The layer opens while the pull is held and is gone again before the release. The pull
        // must not survive that, so letting go throws nothing.
        cover.OpenLayer();
        match.Host.Run(0.1f);
        cover.CloseLayer();
        match.Release();
        Assert.Equal(State.PREP_THROW, match.Game.state);

        // Here the pull starts and ends under the layer.
        cover.OpenLayer();
        match.Drag(0, new(0, -140));
        match.Release();
        Assert.Equal(State.PREP_THROW, match.Game.state);

        var stone = match.Throw(0.7f);
        // Taps during the slide would sweep and so change the stone's drag. This one falls under
        // the layer and the next on a button that covers the middle of the screen, so the drag
        // must still be the plain one at the end.
        match.TapAt(34, 0);
        cover.CloseLayer();
        World.Spawn(new Button().With(new HitArea(200, 200)).At(Screen.Center.X, Screen.Center.Y));
        match.TapAt(35, 0);
        Assert.Equal(CurlingTuning.RIGID_DRAG, stone.rigid.Drag);
    }

    [Fact]
    public void APullThatTheWindowLostThrowsNothing()
    {
        using var match = new TestMatch();
        match.Await(State.PREP_THROW);
        match.Drag(0, new(0, -140));
        // Cancelling stands for input that the window takes away without a release. The release
        // that follows belongs to no pull any more.
        match.Host.World.Input.Cancel(Input.PointerPosition);
        match.Host.Run(0.1f);
        match.Release();
        Assert.Equal(State.PREP_THROW, match.Game.state);

        // A lost pull must not block the next one, so the same movement now throws.
        match.Drag(0, new(0, -140));
        match.Release();
        Assert.Equal(State.THROW, match.Game.state);
    }

    [Fact]
    public void AReleaseEndsThePullThatThrewNothing()
    {
        using var match = new TestMatch();
        match.Await(State.PREP_THROW);
        // The button lies 140 below the middle, where the pointer would be after a proper pull. If
        // the upward pull before it were still held, pressing and releasing here would look like a
        // downward one and throw.
        var below = Screen.Center - new Vector2(0, 140);
        World.Spawn(new Button().With(new HitArea(100, 100)).At(below.X, below.Y));

        match.Drag(0, new(0, 100));
        match.Release();
        match.Host.World.Input.Press(below);
        match.Host.Run(0.1f);
        match.Release();

        Assert.Equal(State.PREP_THROW, match.Game.state);
    }

    [Fact]
    public void APressHeldFromBeforeTheAimPullsNothingAndTheHintAsksToLetGo()
    {
        using var match = new TestMatch();
        // Gathers the texts of the hints that are showing. Comparing with a list of one also
        // proves that no second hint is up.
        static string[] Hints() =>
            [
                .. Curling_UIManager
                    .Instance.controls.controllerUI.SelectMany(b => b.Node.FindAll<Label>())
                    .Select(l => l.Text),
            ];
        // The press has to come before the aim begins, since that is what makes it void.
        match.Host.World.Input.Press(Screen.Center);
        match.Await(State.PREP_THROW);
        Assert.Equal(["いちど\nはなそう"], Hints());

        // This movement would be a full pull if the press counted. The hint stays the same until
        // the finger is lifted, and only then asks for a pull.
        match.Host.World.Input.Move(Screen.Center - new Vector2(0, 140));
        match.Host.Run(0.1f);
        Assert.Equal(["いちど\nはなそう"], Hints());
        match.Release();
        Assert.Equal(State.PREP_THROW, match.Game.state);
        Assert.Equal(["押したまま\n下へ引こう"], Hints());

        match.Drag(0, new(0, -140));
        match.Release();
        Assert.Equal(State.THROW, match.Game.state);
    }

    [Theory]
    [InlineData(-280)]
    [InlineData(-230)]
    [InlineData(-100)]
    [InlineData(0)]
    [InlineData(230)]
    public void TheReleaseHintStandsClearOfTheSling(float side)
    {
        using var match = new TestMatch();
        match.Await(State.PREP_THROW);
        var press = Screen.Center + new Vector2(side, 0);
        match.Drag(side, new(0, -160));

        // The hint for the release is looked up by its type and must be visible while the pull is
        // held; a hidden one would stand clear of anything.
        var balloon = Curling_UIManager.Instance.controls.controllerUI[(int)ContorollerUIType.THROW];
        var covers = Rect.Around(balloon.Node.Position.XY, balloon.Size);
        Assert.True(balloon.Node.ActiveInHierarchy);
        foreach (var along in Enumerable.Range(0, 11))
        {
            // Eleven points from the press to the pointer, a tenth of the way apart, stand for the
            // line of the sling.
            var point = Vector2.Lerp(press, Input.PointerPosition, along / 10f);
            Assert.False(covers.Contains(point), $"The balloon at {covers} covers the sling at {point}.");
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheTagOfAFigureAtTheSheetsEdgeStaysOnTheScreen(int side)
    {
        using var match = new TestMatch();
        match.Throw(0.7f);
        match.Await(State.HOUSE_SWEEP);
        var sweeper = match.Game.GetHouseSweepPlayer();
        // The tag follows the sweeper of the house, so the test waits until it is shown before
        // moving that figure.
        var tag = World.Find<TurnGuides>()!.arrayPlayerIcon[(int)PlayerIconUIType.SWEEP];
        match.Host.RunUntil(() => tag.Node.ActiveInHierarchy);
        for (var frame = 0; frame < 10; frame++)
        {
            // The game moves the sweeper as well, so it is put back at the edge before each frame.
            // A whole sheet's width from the middle lies beyond the ice, further than play would
            // take it.
            sweeper.Node.Position = sweeper.Node.Position with { X = side * SheetLayout.Width };
            match.Host.Run(1f / Time.FramesPerSecond);
        }

        var covers = Rect.Around(tag.Node.Position.XY, tag.Back.Size);
        Assert.True(tag.Node.ActiveInHierarchy);
        // Both edges are covered: the left one may not go below zero, nor the right one past the
        // screen's width.
        Assert.InRange(covers.X, 0, Screen.Size.X - covers.Width);
    }

    /// <summary>Before the slide and all through it, so that the cover also closes just after the release.</summary>
    public static TheoryData<State, float> SkipMoments
    {
        get
        {
            var moments = new TheoryData<State, float> { { State.PLAY_START, 0 }, { State.PREP_THROW, 0 } };
            // Steps of 0.08 from 0 to 0.96 give thirteen moments within the slide, besides the two
            // before it.
            for (var after = 0f; after < 1; after += 0.08f)
                moments.Add(State.THROW, after);
            return moments;
        }
    }

    [Theory]
    [MemberData(nameof(SkipMoments))]
    public void ASkipReleasesTheStoneOnceAndGivesTimeBack(State from, float after)
    {
        using var match = CpuTurn();
        match.Await(from);
        match.Host.Run(after);
        var stone = match.Stone;
        // The highest speed tells how often the stone was pushed: without a release it stays under
        // the lower bound, and a second push on top of the first would carry it over the upper
        // one.
        var fastest = 0f;

        match.Game.CpuSkip();
        Assert.True(match.Game.isSkip);
        match.Host.RunUntil(() =>
        {
            fastest = MathF.Max(fastest, stone.rigid.Velocity.Length());
            return !match.Game.isSkip;
        });

        Assert.InRange(fastest, CurlingTuning.ReleaseImpulse(0), CurlingTuning.ReleaseImpulse(1));
        // The skip ends by itself when the stone reaches the house. Time must then run at its
        // normal speed, or the rest of the match would be rushed.
        Assert.Equal((State.HOUSE_SWEEP, 1f), (match.Game.state, Time.Scale));
    }

    [Fact]
    public void AStoneGoesNoFurtherOnceItHasTouchedABoard()
    {
        using var match = new TestMatch();
        var stone = match.Throw(0.8f);
        // The release sets the stone's speed, so the test waits until it moves before sending it
        // sideways into the board.
        match.Host.RunUntil(() => stone.rigid.Velocity.Z > 1);
        stone.rigid.Velocity = new Vector3(5, 0, 2);

        match.Host.RunUntil(() => stone.isFailure, within: 5);
        var stopped = stone.Node.Position;
        match.Host.Run(1);

        Assert.Equal(stopped, stone.Node.Position);
        // A stone that touched the board is out: it stays where it stopped and no longer counts as
        // in play.
        Assert.False(stone.IsInPlay);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkipEndsEvenIfTheStoneNeverNearsTheHouse(bool hitsBoard)
    {
        using var match = CpuTurn();
        match.Game.CpuSkip();
        var stone = match.Stone;

        // Behind the cover the thrower arrives at once, so the sweep begins before the stone has left the hand.
        match.Host.RunUntil(() => stone.rigid.Velocity.Z > 1);
        // One case sends the stone into the board and the other stops it dead, so in neither does
        // it come near the house, where a skip would normally end.
        stone.rigid.Velocity = hitsBoard ? Vector3.Right * 5 : Vector3.Zero;

        match.Host.RunUntil(() => !match.Game.isSkip, within: 5);
        match.Await(State.PLAY_START);

        // The computer plays TEAM_B, so the next turn is TEAM_A's, and it has to begin with time
        // at normal speed.
        Assert.Equal((Team.TEAM_A, 1f), (match.Game.turnTeam, Time.Scale));
    }

    /// <summary>
    /// A chosen number outside the range, such as -2 or 36, becomes 0. MULTI takes the five stones
    /// set below, while SINGLE uses three whatever the setting. In SINGLE the rival gets piece 0,
    /// or 1 if the player has taken 0.
    /// </summary>
    [Theory]
    [InlineData(MainGameMode.MULTI, 7, 7, 31, 5)]
    [InlineData(MainGameMode.MULTI, -2, 0, 31, 5)]
    [InlineData(MainGameMode.MULTI, 36, 0, 31, 5)]
    [InlineData(MainGameMode.SINGLE, 7, 7, 0, 3)]
    [InlineData(MainGameMode.SINGLE, 0, 0, 1, 3)]
    public void TheModeDecidesThePiecesAndTheirNumber(MainGameMode mode, int chosen, int a, int b, int stones)
    {
        using var match = new TestMatch(
            humans: 1,
            () =>
            {
                GameSaveData.SetGamePoint(5);
                GameSaveData.SetSelectMainGameMode(mode);
                GameSaveData.SetSelectRacketNo(chosen, 0, mode == MainGameMode.MULTI ? 0 : GameSaveData.NoPlayer);
            }
        );

        // The first team's stones come before the second's, so one list checks both the pieces and
        // the number for each team.
        Assert.Equal(
            [.. Enumerable.Repeat(a, stones), .. Enumerable.Repeat(b, stones)],
            match.Game.arrayTeamInfo.SelectMany(team => team.arrayStone).Select(stone => stone.StoneNo)
        );
    }

    [Fact]
    public void TheTeamsTakeTurnsAndAHitAfterTheLastThrowIsHarmless()
    {
        using var match = new TestMatch();
        var stones = new List<Curling_Stone>();
        // Each throw is weaker than the one before, so every stone stops short of the last and
        // finds its way free. The final two then lie in line, ready for the push below.
        foreach (var power in (float[])[0.8f, 0.72f, 0.64f, 0.56f, 0.48f, 0.4f])
        {
            stones.Add(match.Throw(power));
            match.Await(State.PLAY_END);
        }
        match.Host.RunUntil(() => match.Game.isGameEnd);
        var struckAt = stones[^2].Node.Position;
        // With the match over no stone is being thrown, and the collision has to cope with that.
        // The last assertion makes sure that the stones really met.
        stones[^1].rigid.Velocity = Vector3.Forward * 2;
        match.Host.Run(1);

        Assert.All(stones.Zip(stones.Skip(1)), pair => Assert.NotEqual(pair.First.team, pair.Second.team));
        Assert.Null(match.Game.GetThrowStone());
        Assert.DoesNotContain(stones, stone => stone.IsCurrent);
        Assert.NotEqual(struckAt, stones[^2].Node.Position);
    }

    [Fact]
    public void TheCoinLetsEitherTeamThrowFirst()
    {
        // Six fixed seeds make the outcome repeatable, and between them both teams must get the
        // first throw. Sorting gives the set a definite order for the comparison.
        var first = Enumerable
            .Range(1, 6)
            .Select(seed =>
            {
                using var match = new TestMatch(seed: seed);
                return match.Game.turnTeam;
            })
            .ToHashSet();

        Assert.Equal([Team.TEAM_A, Team.TEAM_B], first.Order());
    }

    [Theory]
    // power, a stone lying behind the house on the right, where the sweeper waits: 0 where it waited, 1 or 2 behind
    [InlineData(0.3f, false, 0)]
    [InlineData(0.45f, false, 0)]
    [InlineData(0.7f, false, 1)]
    [InlineData(0.7f, true, 2)]
    public void TheHouseSweeperLeavesTheRingsByTheShorterWayAndStandsClearOfStones(
        float power,
        bool stoneBehind,
        int place
    )
    {
        using var match = new TestMatch();
        var anchors = match.Game.anchors;
        if (stoneBehind)
        {
            // The other team's last stone isn't needed yet, so it can be laid out by hand. It
            // blocks the first place behind the house, and the sweeper has to take the second.
            var lying = match.Game.arrayTeamInfo[1 - (int)match.Game.turnTeam].arrayStone[^1];
            lying.Node.Active = true;
            lying.Node.Position = anchors.houseSweepEndAnchors[0].Position + new Vector3(0, 0, -0.3f);
        }
        match.Throw(power);
        match.Await(State.PLAY_END);
        var sweeper = match.Game.GetHouseSweepPlayer();
        // The highest Z is followed in each frame, because a detour over the rings wouldn't show
        // in the final place.
        var (from, furthest) = (sweeper.Node.Position.Z, 0f);
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            match.Host.Run(1f / Time.FramesPerSecond);
            furthest = MathF.Max(furthest, sweeper.Node.Position.Z);
        }

        // The order matches the column place: 0 is where the sweeper waited, 1 and 2 are the
        // places behind the house.
        Node[] places =
        [
            anchors.arrayPlayTeamCharaAnchor[(int)Curling_Player.ActionState.HOUSE_SWEEP],
            .. anchors.houseSweepEndAnchors,
        ];
        Assert.InRange(Vector3.Distance(places[place].Position, sweeper.Node.Position), 0, 0.05f);
        // A sweeper that returns to its waiting place must go straight back, so it may never be
        // further up the sheet than where it stood when the play ended.
        if (place == 0)
            Assert.InRange(furthest, 0, from + 0.01f);
    }

    [Fact]
    public void EachMatchStartsFromFreshGroups()
    {
        using var match = new TestMatch(humans: 1);
        Assert.Equal(
            [
                [0],
                [4],
                [5],
                [6],
            ],
            GameSettingManager.Instance.PlayerGroupList
        );

        // The second match starts in the same game after the number of players has changed. Groups
        // kept from the first would be added to or mixed with the new ones.
        GameSaveData.SetPlayerNum(2);
        match.Host.GoTo(SceneManager.SceneType.MAIN_GAME);

        Assert.Equal(
            [
                [0],
                [],
                [4],
                [5],
            ],
            GameSettingManager.Instance.PlayerGroupList
        );
        Assert.Equal(Curling_Define.UserType.PLAYER_2, match.Game.arrayTeamInfo[1].Thrower.userType);
    }

    [Theory]
    [InlineData(State.PREP_THROW)]
    [InlineData(State.HOUSE_SWEEP)]
    public void SteadyFramesOfAimingAndSlidingAllocateNothing(State state)
    {
        using var match = new TestMatch();
        if (state != State.PREP_THROW)
            match.Throw(0.7f);
        match.Await(state);
        // Three seconds of running let one-time work, such as filling caches, finish before the
        // counting starts.
        match.Host.Run(3);

        var allocatingFrames = Enumerable
            .Range(0, Time.FramesPerSecond)
            .Count(_ =>
            {
                // The counter covers the current thread alone, so what other threads allocate
                // during the step doesn't disturb it.
                var before = GC.GetAllocatedBytesForCurrentThread();
                match.Host.World.Step();
                return GC.GetAllocatedBytesForCurrentThread() > before;
            });

        // A frame in which an animation starts does allocate its tweens.
        Assert.InRange(allocatingFrames, 0, 5);
    }

    private static TestMatch CpuTurn()
    {
        var match = new TestMatch(humans: 1);
        // The coin decides who begins. If it's the human team, a throw without power uses up that
        // turn, so the caller gets a match in which the computer is next. The caller also has to
        // dispose of it.
        if (match.Game.turnTeam == Team.TEAM_A)
        {
            match.Throw(0);
            match.Await(State.PLAY_START);
        }
        return match;
    }

    /// <summary>
    /// An empty layer whose only purpose is to lie over the match and keep input from it. When
    /// asked to end, it closes itself.
    /// </summary>
    private sealed class Cover : ILayer
    {
        public void LayerEnd(SceneManager.LayerCloseType closeType) => this.CloseLayer();
    }
}
