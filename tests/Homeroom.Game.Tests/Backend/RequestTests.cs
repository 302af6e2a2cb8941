/*
 * Checks the course of a request from call to answer: how long it lasts, when the server's version
 * or status stops it, how it sets the game clock, and how it fails. Device.Call makes most
 * requests and steps the game until accessFlg falls, so the durations are game time. The ten kinds
 * of request also run in one fixed order against an embedded store, a real HTTP server, PostgreSQL
 * and broken servers. That order matters, because later requests use the account and the rival
 * that earlier ones provide.
 */
using System.Net;
using System.Net.Sockets;
using Homeroom.Game.Backend;
using Homeroom.Records;
using Homeroom.Server;
using Microsoft.Extensions.Hosting;

namespace Homeroom.Game.Tests.Backend;

public sealed class RequestTests
{
    [Fact]
    public void AnswersWaitForTheMinimumTimesAndTheOverlayOutlastsAChainOfRequests()
    {
        using var device = new Device(new Backstage());
        var (network, overlay) = (device.Network, OnlineAccessDialog.Instance);
        // Measures from the call until accessFlg falls. The tolerance used below leaves room for
        // time advancing in whole frames.
        double Duration(Action<CallBackData> request)
        {
            var start = Time.Now;
            request(_ => { });
            device.Game.RunUntil(() => !network.accessFlg);
            return Time.Now - start;
        }

        Assert.Equal(2, Duration(network.CallFindRival), tolerance: 0.06);
        Assert.Equal(1, Duration(network.CallFindRival), tolerance: 0.06);
        Assert.Equal(3, Duration(network.CallTime), tolerance: 0.06);
        Assert.False(overlay.IsShow());

        // The second request starts in the first one's callback, about 3 seconds in. At 3.5
        // seconds it is still running under the overlay, and by 4.2 both are over.
        network.CallTime(_ => network.CallGetProfileRanking(_ => { }));
        device.Game.Run(3.5f);
        Assert.True(overlay.IsShow() && network.accessFlg);
        device.Game.Run(0.7f);
        Assert.False(overlay.IsShow() || network.accessFlg);
    }

    /// <summary>
    /// Version 3 is refused as too old even with the status that stops the server, so the version
    /// is judged first. Status 3 with version 2 is reported as OLD but still lets the request
    /// through.
    /// </summary>
    [Theory]
    [InlineData(2, 0, RESULT.SUCCESS, SERVER_STATUS.NORMAL)]
    [InlineData(2, 3, RESULT.SUCCESS, SERVER_STATUS.OLD)]
    [InlineData(3, 2, RESULT.OLD_VERSION, SERVER_STATUS.OLD)]
    [InlineData(2, 2, RESULT.SERVER_STOP, SERVER_STATUS.STOP)]
    [InlineData(2, 1, RESULT.SERVER_INFO, SERVER_STATUS.INFO)]
    public void TheServersVersionAndStatusDecideWhetherARequestGoesOn(
        int version,
        int status,
        RESULT result,
        SERVER_STATUS reported
    )
    {
        var store = new Backstage();
        store.Configure(
            new()
            {
                ["android_version"] = version,
                ["android_status"] = status,
                ["android_message"] = "お知らせ",
                ["showReleaseDialog"] = "1,0,1",
            }
        );
        using var device = new Device(store);

        var answer = device.Call(done => device.Network.CallSignUp("たろう", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, done));

        Assert.Equal(
            (result, reported, "お知らせ"),
            (answer.result, answer.serverData.status, answer.serverData.message)
        );
        // A refused request must leave no account behind and must not start the clock.
        Assert.Equal(result == RESULT.SUCCESS, DeviceAccount.IsSignedUp);
        Assert.Equal(result == RESULT.SUCCESS, device.Network.clock.startClockFlg);
        // The text 1,0,1 switches on dialogs 0 and 2; numbers past its end count as off.
        Assert.Equal([0, 2], Enumerable.Range(0, 10).Where(device.Network.isShowReleaseDialog));
    }

    [Fact]
    public void TheClockStandsUntilASyncThenRunsOnGameTimeNineHoursAhead()
    {
        using var device = new Device(new Backstage());
        var network = device.Network;
        var unsynced = network.GetClock();
        // Two seconds of game time must not move a clock that has not been synced.
        device.Game.Run(2);
        Assert.Equal(unsynced, network.GetClock());

        network.CallTime(_ => { });
        device.Game.RunUntil(() => network.clock.startClockFlg);
        // Three seconds at a scale of 30 add 90 seconds to the clock, and three more at a scale of
        // 0 add nothing. The clock so goes from 00:30:00 to 00:31:30, and the stamina wait shows
        // 08:30, which is 90 seconds short of 10:00.
        Time.Scale = 30;
        device.Game.Run(3);
        Time.Scale = 0;
        device.Game.Run(3);

        Assert.Equal(new DateTime(2024, 3, 2, 0, 31, 30), network.GetClock(), TimeSpan.FromSeconds(0.1));
        Assert.Equal("08:30", network.clock.staminaClock.StaminaWaitingTime());
    }

    /// <summary>
    /// A server that answered as the computer fell asleep stamped its answer before the sleep, and the game reads it
    /// only on waking: the clock keeps the device's new day, and asks the server again once the request is over.
    /// </summary>
    [Fact]
    public void AnAnswerStampedBeforeASleepDoesNotSetTheClockBack()
    {
        // 14:59 UTC is 23:59 in Japan, so falling back to the old stamp would also bring back the
        // old day.
        var store = new Backstage { UtcNow = new(2024, 3, 1, 14, 59, 0) };
        var device = new StoppedClock(new(store.UtcNow, TimeSpan.Zero));
        using var game = new Device(store, clock: device);
        var network = game.Network;
        game.Succeed(network.CallTime);

        network.CallTime(_ => { });
        device.At += TimeSpan.FromHours(10);
        game.Game.World.Step();
        // The store moves on only after the step in which it answers, so the waiting answer still
        // carries the time from before the sleep.
        store.UtcNow += TimeSpan.FromHours(10);
        Assert.Equal(new DateTime(2024, 3, 2, 9, 59, 0), network.GetClock());
        // This step reads the old answer, and the day must stay the 2nd.
        game.Game.World.Step();
        Assert.Equal(2, network.GetClock().Day);

        game.Game.RunUntil(() => !network.accessFlg);
        // The extra half second gives the clock time to ask again once the first request has
        // ended.
        game.Game.Run(0.5f);
        Assert.Equal(store.UtcNow + Clock.UtcOffset, network.clock.serverTime);
        Assert.False(network.clock.IsBehindDevice);
    }

    /// <summary>A start that the server turns away keeps the unsynced clock, which must count days as a synced one.</summary>
    [Theory]
    [InlineData(-10)]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(14)]
    public void BeforeASyncTheClockTellsTheDevicesTimeInJapanInAnyZone(int zoneHours)
    {
        // At 20:00 UTC the local date is still the 4th in zone -10 and already the 5th in zone 14,
        // yet the clock must read 05:00 on the 5th in each.
        using var game = new TestGame(options: new() { Clock = new ZonedClock(TimeSpan.FromHours(zoneHours)) });

        Assert.Equal(new DateTime(2027, 1, 5, 5, 0, 0), ZevavNetwork.Instance.GetClock());
    }

    [Fact]
    public void AFailureAtAnyOperationOfARequestEndsItThere()
    {
        var store = new Backstage(withRivals: true);
        using var device = new Device(store);
        device.SignUp();
        device.Succeed(device.Network.CallFindRival);
        // The count is exact. With 7 sound operations the eighth fails, and with 8 the draw
        // succeeds and uses them all up. Change it when reporting a draw takes more or fewer store
        // operations.
        const int operationsOfADraw = 8;

        for (var sound = 0; sound <= operationsOfADraw; sound++)
        {
            store.FailAfter = sound;
            var answer = device.Call(done => device.Network.CallBattleResult(BATTLE_RESULT.DRAW, done));
            // FailAfter ends at -1 once the failure has struck and at 0 if the allowance was just
            // enough, so a request that carried on after a failure, or never reached it, would
            // show here.
            Assert.Equal(
                sound < operationsOfADraw ? (RESULT.FALSE, -1) : (RESULT.SUCCESS, 0),
                (answer.result, store.FailAfter)
            );
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachOfTheTenRequestsSucceedsOnTheEmbeddedStoreAndThroughAServer(bool shared)
    {
        using var embedded = new EmbeddedRecordStore(EmbeddedRecordStore.InMemory, new Backstage());
        PlayTheTenRequests(embedded, shared);
    }

    [PostgresFact]
    public void EachOfTheTenRequestsSucceedsThroughAServerOnPostgreSql()
    {
        // Declared before the store so that it is disposed after it: the schema is dropped once
        // the store is closed.
        using var schema = new PostgresSchema();
        using var store = SqlRecordStore
            .OpenAsync(Database.Postgres(schema.ConnectionString), new Backstage())
            .GetAwaiter()
            .GetResult();
        PlayTheTenRequests(store, shared: true);
    }

    /// <param name="shared">Whether the game reaches the store through a server, or holds it itself.</param>
    private static void PlayTheTenRequests(IRecordStore store, bool shared)
    {
        // Port 0 lets the system choose a free port, so the address can be read only after Start.
        using var server = RecordServer.Build(store, "http://127.0.0.1:0");
        server.Start();
        var address = ServerAddress.Parse(server.Urls.Single());
        using var device = new Device(shared ? new HttpRecordStore(address, timeout: TimeSpan.FromMinutes(1)) : store);

        // ToList runs the requests one after another, each to its end. The last answer also
        // carries the profile ranking fetched by the request before it.
        var last = TheTenRequests(device.Network).Select(device.Succeed).ToList()[^1];

        Assert.Equal(
            ("じろう", 1),
            (Assert.Single(last.dailyRanking.rankArray).userName, last.profileRanking.clubRankAll)
        );
        Assert.All(device.Network.rivalDataList, opponent => Assert.NotEmpty(opponent.userName));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("garbage")]
    public void WithABrokenServerEachOfTheTenRequestsAnswersFalseOnce(string fault)
    {
        using var device = new Device(new Backstage(withRivals: true));
        var network = device.Network;
        // Signing up and finding a rival on a working store first means that later requests fail
        // because of the server and not for want of an account or a rival.
        device.SignUp();
        device.Succeed(network.CallFindRival);
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Only the silent server should run into the timeout. The long limit for the others makes
        // sure that their own fault ends the request.
        var timeout = TimeSpan.FromSeconds(fault == "silent" ? 0.05 : 60);
        World.Provide<IRecordStore>(
            new HttpRecordStore(ServerAddress.Parse($"http://{server.LocalEndpoint}"), timeout: timeout)
        );
        // Stopped only after its address was read, so the requests go to a port where nobody
        // listens any more.
        if (fault == "down")
            server.Stop();
        if (fault == "garbage")
            _ = Task.Run(() => BabbleAsync(server));

        Assert.All(TheTenRequests(network), request => Assert.Equal(RESULT.FALSE, device.Call(request).result));
        // The failed sign-up as じろう and the failed win must leave the player's data as it was.
        Assert.Equal(("たろう", 0), (network.myData.userName, network.myData.battleWin));
    }

    [Fact]
    public void FramesKeepComingWhileAServerSaysNothing()
    {
        // Nothing accepts the connection or replies, and with no timeout the request stays open.
        // Thirty seconds of frames can pass only if waiting for the answer does not block them.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var world = new World();
        World.Provide<IRecordStore>(
            new HttpRecordStore(
                ServerAddress.Parse($"http://{server.LocalEndpoint}"),
                timeout: Timeout.InfiniteTimeSpan
            )
        );
        var network = World.Spawn(new ZevavNetwork { accessDialog = World.Spawn(AccessTemplate.Build()) });

        network.CallTime(_ => Assert.Fail("Nothing has answered."));
        world.Run(30);

        Assert.True(network.accessFlg && network.accessDialog.IsShow());
    }

    /// <summary>
    /// The lambda for the takeover reads the id when it runs, by which time the sign-up before it
    /// has set one. The win comes before the rankings so that they have something to show.
    /// </summary>
    private static Action<CallBackData>[] TheTenRequests(ZevavNetwork network) =>
        [
            network.CallTime,
            done => network.CallSignUp("じろう", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, done),
            network.CallLogin,
            done => network.CallTakeOver(DeviceAccount.takeoverId, done),
            done => network.CallUpdateUserData(true, done),
            network.CallFindRival,
            done => network.CallFindRivalCompetition(COMPETITION.PREFECTURAL, done),
            done => network.CallBattleResult(BATTLE_RESULT.WIN, done),
            network.CallGetProfileRanking,
            done => network.CallGetDailyRanking(true, done),
        ];

    private static async Task BabbleAsync(TcpListener server)
    {
        while (true)
        {
            using var caller = await server.AcceptSocketAsync();
            // The nine bytes match the Content-Length, so the HTTP answer is complete, but its
            // JSON array is never closed and cannot be parsed.
            await caller.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\n[{\"id\":7}"u8.ToArray());
        }
    }

    /// <summary>20:00 UTC on 4 January 2027, seen from a time zone of the test's choosing.</summary>
    private sealed class ZonedClock(TimeSpan offset) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("Test", offset, "Test", "Test");

        public override DateTimeOffset GetUtcNow() => new(2027, 1, 4, 20, 0, 0, TimeSpan.Zero);
    }
}
