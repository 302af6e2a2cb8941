using System.Text.Json;
using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Game.Tests.Curling;

/// <summary>What the two ways out of a match, the result and the pause menu, leave in the store.</summary>
public sealed class ResultTests
{
    [Theory]
    // The area played, the record before, the outcome, the record after, and the area that the map then frames.
    [InlineData(1, 0, true, 5, 5)]
    [InlineData(5, 5, true, 10, 10)]
    [InlineData(55, 55, true, 55, 55)]
    [InlineData(5, 5, false, 5, 5)]
    [InlineData(5, 20, true, 20, 10)]
    // A damaged area counts as the first: it neither shows nor becomes the record, and the map judges it itself.
    [InlineData(999, 5, false, 5, 999)]
    [InlineData(999, 5, true, 5, 5)]
    // One between two tiles' areas is played as the area of the tile that the map frames for it.
    [InlineData(4, 0, false, 1, 4)]
    [InlineData(57, 55, false, 55, 57)]
    public void OnlyAWinAtTheFrontOpensTheNextTile(int area, int record, bool wins, int expected, int chosen)
    {
        using var match = Start(MainGameMode.SINGLE);
        GameSaveData.SetSelectArea(area);
        GameSaveData.SetHighestReachingArea(record);
        GameSaveData.SetSingleAreaPoint(70);
        var wallet = GameSaveData.GetHavePoint();

        Finish(match, wins ? 600 : 500, 500);

        Assert.Equal(expected, GameSaveData.GetHighestReachingArea());
        Assert.Equal((wallet + 70, 0), (GameSaveData.GetHavePoint(), GameSaveData.GetSingleAreaPoint()));
        var result = World.Find<SingleResultPanel>() ?? throw new InvalidOperationException("No single result.");
        // Only a record beaten is new: matching it is not.
        Assert.Equal(expected > record, result.spNewRecordMark.Active);
        Assert.Equal(expected, result.recordAreaNum.CurrentValue);

        // Once it has all come in, nothing of the panel is left squashed flat.
        match.Host.Run(4);
        var panel = result.Node;
        Assert.All(panel.Subtree(), node => Assert.True(node.LocalScale.X * node.LocalScale.Y != 0, node.Name));

        World.Find<Result>()!.ClickAreaSeleBtn();
        Assert.Equal(chosen, GameSaveData.GetSelectArea());
    }

    [Fact]
    public void ADamagedNegativeRunScorePaysNothingAndTakesNothingFromTheWallet()
    {
        using var match = Start(MainGameMode.SINGLE);
        GameSaveData.SetHavePoint(1000);
        GameSaveData.SetSingleAreaPoint(-700);

        Finish(match, 600, 500);

        Assert.Equal((1000, 0), (GameSaveData.GetHavePoint(), GameSaveData.GetSingleAreaPoint()));
        Assert.Equal("0 P", World.Find<SingleResultPanel>()!.textGetPoint.Text);
    }

    /// <summary>
    /// A write keeps what the file held as its last good copy, which is thus what a kill just before the last write
    /// would have left: with the points paid and the run's score still stored, the next run would pay it again.
    /// </summary>
    [Fact]
    public void ARunsPointsArePaidAndClearedInOneWrite()
    {
        var folder = Directory.CreateTempSubdirectory("single-result-");
        try
        {
            using var match = new TestMatch(
                arrange: () =>
                {
                    GameSaveData.SetSelectMainGameMode(MainGameMode.SINGLE);
                    GameSaveData.SetPlayerNum(1);
                    GameSaveData.SetHavePoint(1000);
                    GameSaveData.SetSingleAreaPoint(70);
                },
                preferences: new(new PreferencesFile(folder.FullName, Assert.Fail))
            );

            Finish(match, 600, 500);

            (int, int) OnDisk(string file)
            {
                var saved = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
                    File.ReadAllText(Path.Combine(folder.FullName, file))
                )!;
                return (saved["HAVE_POINT"].GetInt32(), saved["SINGLE_AREA_POINT"].GetInt32());
            }
            Assert.Equal((1070, 0), OnDisk("preferences.json"));
            Assert.Equal((1000, 70), OnDisk("preferences.last-good.json"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(600, 500, 0, "かち！")]
    [InlineData(500, 600, 1, "まけ…")]
    [InlineData(0, 0, 2, "ひきわけ")]
    public void AnOnlineMatchCannotBePausedAndLeavesItsOutcome(int mine, int theirs, int code, string word)
    {
        using var match = Start(MainGameMode.NETWORK);
        Assert.False(Curling_UIManager.Instance.pauseBtn.Active);

        Finish(match, mine, theirs);

        Assert.Equal(code, Preferences.Current.GetInt(OnlineMatchKeys.DEFINE_BATTLE_RESULT, -1));
        AssertStamped(match, word);
    }

    [Theory]
    [InlineData(MainGameMode.TOURNAMENT, 500, 500, "再試合")]
    [InlineData(MainGameMode.MULTI, 0, 100, "まけ…")]
    [InlineData(MainGameMode.SINGLE, 700, 100, "クリア！")]
    public void TheOutcomeIsStampedWholeAndInkedOnItsSlip(MainGameMode mode, int teamA, int teamB, string word)
    {
        using var match = Start(mode);

        Finish(match, teamA, teamB);

        AssertStamped(match, word);
    }

    [Theory]
    [InlineData(MainGameMode.SINGLE, "タイトルへ")]
    [InlineData(MainGameMode.MULTI, "タイトル")]
    public void ClicksThatGoOnFromTheLastSweepMissTheButtonsAsTheyComeIn(MainGameMode mode, string caption)
    {
        using var match = Start(mode);
        Finish(match, 600, 500);
        var button = World.Find<Result>()!.Node.FindAll<Label>().Single(label => label.Text == caption).Node;
        var home = button.Position.XY;

        // Four seconds of them, well past the time the buttons take to come in: they stop only at a pause.
        for (var click = 0; click < 40; click++)
        {
            match.Host.World.Input.Press(home);
            match.Host.World.Input.Release(home);
            match.Host.Run(0.1f);
        }
        Assert.Equal(SceneManager.SceneType.MAIN_GAME, SceneManager.Instance.GetNextScene());

        match.Host.Run(0.5f);
        match.Host.Click(World.Find<Result>()!.Node.FindAll<Label>().Single(label => label.Text == caption));
        Assert.Equal(SceneManager.SceneType.TITLE, SceneManager.Instance.GetNextScene());
    }

    /// <summary>Once it has come down, the stamp lies flat on its slip at its full size, with nothing see-through.</summary>
    private static void AssertStamped(TestMatch match, string word)
    {
        match.Host.Run(2);
        var stamp = World.Find<OutcomeStamp>() ?? throw new InvalidOperationException("No stamp is shown.");
        Assert.Equal(word, stamp.word.Text);
        Assert.NotEqual(Palette.Paper, stamp.word.Color);
        Assert.All(
            stamp.Node.Subtree().Where(node => node.ActiveInHierarchy),
            node => Assert.True(node.LocalScale.XY == Vector2.One && node.Opacity == 1, node.Name)
        );
    }

    [Fact]
    public void ATournamentMatchOnceItsLastStoneHasSettledIsStoredAndCannotBeRetiredFrom()
    {
        using var match = Start(MainGameMode.TOURNAMENT);
        var game = match.Game;
        while (!(game.state == State.PLAY_END && game.arrayTeamInfo.All(team => team.arrayStone.All(s => s.isThrow))))
        {
            match.Host.RunUntil(() => game.state is State.PREP_THROW or State.PLAY_END);
            if (game.state == State.PREP_THROW && !game.GetThrowPlayer().GetIsCpu())
                match.Throw(0.6f);
            match.Host.Run(0.05f);
        }

        // Under the counting of the last stone, then under the finish banner, then over the result.
        foreach (
            var wait in (ReadOnlySpan<Func<bool>>)
                [() => true, () => game.isGameEnd, () => World.Find<Result>() is not null]
        )
        {
            match.Host.RunUntil(wait);
            Curling_UIManager.Instance.ClickPause();
            Assert.False(PauseManager.Instance.IsShow());
        }
        Assert.Equal(
            (game.arrayTeamInfo[0].point, game.arrayTeamInfo[1].point),
            (GameSaveData.GetTournamentResultPoint(0), GameSaveData.GetTournamentResultPoint(1))
        );
    }

    [Fact]
    public void APauseClickedAsTheLastStoneComesToRestGivesWayToTheOutcome()
    {
        using var match = Start(MainGameMode.TOURNAMENT);
        var game = match.Game;
        var stones = game.arrayTeamInfo.SelectMany(team => team.arrayStone).ToList();
        while (!stones.All(stone => stone.isThrow))
        {
            match.Host.RunUntil(() => game.state is State.PREP_THROW || stones.All(stone => stone.isThrow));
            if (game.state == State.PREP_THROW && !game.GetThrowPlayer().GetIsCpu())
                match.Throw(0.6f);
            match.Host.Run(0.05f);
        }
        match.Host.Run(0.5f);
        Assert.NotEqual(State.PLAY_END, game.state);

        // The click lands in the frame whose rest check finds every stone still.
        var pause = Curling_UIManager.Instance.pauseBtn.Position.XY;
        match.Host.World.Input.Press(pause);
        match.Host.World.Step();
        foreach (var stone in stones.Where(stone => stone.IsInPlay && stone.rigid.Velocity != Vector3.Zero))
            stone.rigid.Velocity = stone.rigid.Velocity.Normalized * 0.005f;
        match.Host.World.Input.Release(pause);
        match.Host.World.Step();

        Assert.True(game.IsDecided);
        Assert.False(PauseManager.Instance.IsShow());
        match.Host.RunUntil(() => World.Find<Result>() is not null);
        Assert.Equal(
            (game.arrayTeamInfo[0].point, game.arrayTeamInfo[1].point),
            (GameSaveData.GetTournamentResultPoint(0), GameSaveData.GetTournamentResultPoint(1))
        );
    }

    [Fact]
    public void RetiringLosesTheTournamentMatch()
    {
        using var match = Start(MainGameMode.TOURNAMENT);

        Curling_UIManager.Instance.ClickPause();
        PauseManager.Instance.ClickTitleButton();
        match.Host.Run(1);
        DM.Instance.ClickButton(0);
        match.Host.RunUntil(() => SceneManager.Instance.CheckNowScene(SceneManager.SceneType.TITLE));

        Assert.Equal(1, GameSaveData.GetTournamentBattleResult());
    }

    [Fact]
    public void PausingTwiceTakesOneClosing()
    {
        using var match = new TestMatch();

        Curling_UIManager.Instance.ClickPause();
        Curling_UIManager.Instance.ClickPause();
        match.Host.PressBack();

        Assert.True(match.Game.TakesInput);
    }

    private static TestMatch Start(MainGameMode mode) =>
        new(arrange: () =>
        {
            GameSaveData.SetSelectMainGameMode(mode);
            GameSaveData.SetPlayerNum(1);
        });

    private static void Finish(TestMatch match, int teamA, int teamB)
    {
        match.Await(State.PREP_THROW);
        match.Game.DebugGameEnd();
        (match.Game.arrayTeamInfo[0].point, match.Game.arrayTeamInfo[1].point) = (teamA, teamB);
        match.Host.RunUntil(() => World.Find<Result>() is not null);
    }
}
