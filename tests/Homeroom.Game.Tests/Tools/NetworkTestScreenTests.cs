/*
 * Clicks the buttons of the network test screen against a Backstage store and reads the outcome
 * from the logged lines. The constructor starts the game with that store and transcript before it
 * spawns the screen. Send then carries each test: it empties the log, clicks, runs the game until
 * the request is over, and returns what was logged in between.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Tests.Backend;
using Homeroom.Game.Tools;
using Homeroom.Records;

namespace Homeroom.Game.Tests.Tools;

public sealed class NetworkTestScreenTests : IDisposable
{
    private readonly Backstage store = new(withRivals: true);
    private readonly Transcript log = new();
    private readonly TestGame game;
    private readonly NetworkTest screen;

    public NetworkTestScreenTests()
    {
        game = new(() => World.Provide<IRecordStore>(store), new() { Logger = log });
        screen = World.Spawn(NetworkTestTemplate.Build());
        // The tests read their results from log lines, so logging has to be on before the first
        // Send.
        Log.Enabled = true;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWinShowsInTheRecordAndInBothRankings()
    {
        foreach (var click in new[] { screen.ClickSignUp, screen.ClickFindRival, screen.ClickBattleResult })
            Assert.Equal(["通信成功"], Send(click));
        Assert.Contains("\n勝数:1\n", screen.myDataText.Text);
        Assert.Contains("\n編集時間:2024/03/", screen.myDataText.Text);

        var profiles = Send(screen.ClickGetProfileRanking);
        Assert.Equal(4, profiles.Count);
        Assert.StartsWith($"全体数:1\n{NetworkFieldList.ClubList[0].NAME}:1\n", profiles[3]);
        Assert.Equal(
            ["通信成功", $"順位:\n1:{ZevavNetwork.Instance.myData.userName}\n"],
            Send(screen.ClickGetDailyRanking)
        );
    }

    [Fact]
    public void TheTakeOverUsesTheSettingOnceAndNeverLogsIt()
    {
        Send(screen.ClickSignUp);
        var code = DeviceAccount.takeoverId;
        World.Provide(World.Service<GameSettings>() with { TakeOverId = code });
        Assert.Equal(["通信成功"], Send(screen.ClickTakeOver));
        // The code was spent by the first take-over. Only the last line is compared, so others may
        // come before it.
        Assert.Equal("通信失敗", Send(screen.ClickTakeOver)[^1]);
        Assert.DoesNotContain(code, string.Concat(log));
    }

    [Fact]
    public void RefusalsAreToldApartAndAClickDuringARequestIsIgnored()
    {
        Assert.Equal("通信失敗", Send(screen.ClickUpdate)[^1]);
        Send(screen.ClickSignUp);
        store.Configure(new() { ["android_status"] = 2 });
        // Adding the delegates makes one action that clicks twice with no frame between, so the
        // second click lands while the login is under way. A single logged line shows that it
        // started nothing.
        Assert.Equal(["ログインさせたくない"], Send(screen.ClickLogin + (Action)screen.ClickGetDailyRanking));
        Assert.Equal(["通信失敗"], Send(screen.ClickUpdate));
    }

    private List<string> Send(Action click)
    {
        log.Clear();
        click();
        game.RunUntil(() => !ZevavNetwork.Instance.accessFlg);
        // The flag can fall before the outcome is logged, so a few more frames run.
        game.Run(0.1f);
        // A copy, since the next Send clears the log.
        return [.. log];
    }
}
