/*
 * Runs the real server program in child processes and judges it by exit codes, output and the
 * records left in the database. Servers come from ServerProcess.Serve and are reached over HTTP,
 * while one-off commands are started through the constructor and awaited with ExitCodeAsync. The
 * processes of a test share a database by being given the same Scratch, which is declared first
 * and so disposed of last, after the processes using it have ended.
 */
using System.Diagnostics;

namespace Homeroom.Records.Tests;

/// <summary>The server as an operator runs it: in processes that start together, are stopped and are killed.</summary>
public sealed class ServerProcessTests
{
    [PostgresFact]
    public async Task SixtyFourPlayersOnTwoServersLoseNoCountAgainstOneRival()
    {
        const int Players = 64;
        const int Battles = 5;
        using var scratch = new Scratch(postgres: true);
        using ServerProcess east = ServerProcess.Serve(scratch),
            west = ServerProcess.Serve(scratch);
        using HttpRecordStore viaEast = await east.ConnectAsync(),
            viaWest = await west.ConnectAsync();
        // These are the rivals that a server adds to a new database. Two servers started together
        // on the empty schema, so a doubled set-up would show here as a larger count.
        Assert.Equal(188, (await viaEast.AllAsync(RecordClass.UserData)).Count);
        var rival = (await viaEast.JoinAsync()).PlayerId;

        // Even players go east and odd ones west, 32 to each server, so the same rows are
        // contended for both within a process and between processes.
        await Task.WhenAll(Enumerable.Range(0, Players).Select(player => Play(player % 2 == 0 ? viaEast : viaWest)));

        Assert.Equal(Players * Battles, (await viaWest.PlayerAsync(rival)).Integer(UserKeys.BattleWin));
        // The expected count is 64 × 5 = 320, and Single also demands that all those wins ended in
        // one row for the rival.
        Assert.Equal(Players * Battles, Assert.Single(await viaWest.FindAsync(Sample.DaysBest())).Integer("4days"));
        Assert.Equal(
            Players * Battles,
            Assert.Single(await viaWest.AllAsync(RecordClass.ProfileRanking)).Integer("address_tokyo")
        );

        async Task Play(IRecordStore store)
        {
            var me = await store.JoinAsync();
            for (var battle = 0; battle < Battles; battle++)
            {
                await store.UpdateAsync(Sample.Count(me.PlayerId, UserKeys.BattleLose), me);
                await store.UpdateAsync(Sample.Count(rival, UserKeys.BattleWin), me);
                // Finding and creating are separate requests, so several players can see no row
                // and all create one. The counts hold only if a later creation adds to the
                // existing row; DailyWin carries a 1, so a creation counts the same as an
                // increment.
                await (
                    await store.FindAsync(Sample.DaysBest()) is [var daily]
                        ? store.UpdateAsync(new(RecordClass.DailyRanking, daily.Id) { Increment = ["4days"] }, me)
                        : store.CreateAsync(Sample.DailyWin(rival), me)
                );
                // There is no search first here: every battle sends the same creation, and the
                // store has to add them up in one row.
                await store.CreateAsync(Sample.ProfileWin(), me);
            }
        }
    }

    [Theory, InHome(Home.Http), InHome(Home.Postgres)]
    public async Task AServerKilledDuringUploadsHasEveryAcknowledgedWriteAfterwards(Home home)
    {
        const int Players = 8;
        const int KillAfter = 200;
        using var scratch = new Scratch(postgres: home == Home.Postgres);
        using var doomed = ServerProcess.Serve(scratch, "--no-rivals");
        using var store = await doomed.ConnectAsync();
        var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(_ => store.JoinAsync()));
        var total = 0;

        var acknowledged = await Task.WhenAll(players.Select(UploadUntilItFails));

        using var restarted = ServerProcess.Serve(scratch);
        using var afterwards = await restarted.ConnectAsync();
        Assert.True(total >= KillAfter);
        // The restart omits --no-rivals, so a count of 8 also shows that rivals are not added to a
        // database already set up.
        Assert.Equal(Players, (await afterwards.AllAsync(RecordClass.UserData)).Count);
        // Each player waits for one answer before sending again, so at most one write can be
        // stored but unacknowledged at the kill. A player with 25 acknowledged wins may therefore
        // have 25 or 26, but never 24.
        foreach (var (player, wins) in players.Zip(acknowledged))
            Assert.InRange((await afterwards.PlayerAsync(player.PlayerId)).Integer(UserKeys.BattleWin), wins, wins + 1);

        async Task<int> UploadUntilItFails(Credential me)
        {
            var wins = 0;
            while (
                await Record.ExceptionAsync(() => store.UpdateAsync(Sample.Count(me.PlayerId, UserKeys.BattleWin), me))
                    is null
            )
            {
                wins++;
                // Interlocked.Increment gives each caller a different total, so exactly one of
                // them sees 200 and kills the server. The other loops end when their own next
                // request fails, and the total may pass 200 by then.
                if (Interlocked.Increment(ref total) == KillAfter)
                    doomed.Kill();
            }
            return wins;
        }
    }

    /// <summary>A connection string that names another database, one that no server has set up, is refused.</summary>
    [PostgresFact]
    public async Task TheOperatorsNoticeIsNotSetUpInADatabaseThatNoServerUses()
    {
        using var scratch = new Scratch(postgres: true);
        using var notice = new ServerProcess(scratch, "server-data", "android_status=2");

        Assert.Equal(1, await notice.ExitCodeAsync());
        Assert.Contains("No server has set this database up", notice.Output);
        // The schema is still empty, so the command refused before it made any table.
        Assert.Empty(
            await scratch.RunAsync(
                new("SELECT table_name FROM information_schema.tables WHERE table_schema = current_schema()")
            )
        );
    }

    /// <summary>A mistaken setting is told in a line and an exit code, and the server does not run.</summary>
    [Theory]
    [InlineData(2, "--sqlite", "")]
    [InlineData(2, "--listen", "http://127.0.0.1:99999")]
    [InlineData(1, "--listen", "https://127.0.0.1:0", "not a certificate")]
    public async Task AMistakenSettingIsRefusedInALineRatherThanACrash(
        int exitCode,
        string option,
        string value,
        string? certificate = null
    )
    {
        using var scratch = new Scratch();
        var pem = Path.Combine(Path.GetDirectoryName(scratch.File)!, "server.pem");
        if (certificate is not null)
            await File.WriteAllTextAsync(pem, certificate);
        (string, string)[] environment = certificate is null
            ? []
            : [("HOMEROOM_Kestrel__Certificates__Default__Path", pem)];
        // The cases are an empty file name, a port above 65535 and an HTTPS address whose
        // certificate file holds plain text. ServerProcess leaves out its own --sqlite when the
        // arguments already have one, so the empty value reaches the program.
        using var server = new ServerProcess(scratch, environment, option, value);

        Assert.Equal(exitCode, await server.ExitCodeAsync());
        // The .NET runtime starts its report of a crash with this word.
        Assert.DoesNotContain("Unhandled", server.Output);
    }

    [Fact]
    public async Task TheOperatorSetsANoticeOnARunningServerWhichLogsNoSecretAndStopsCleanly()
    {
        using var scratch = new Scratch();
        using var server = ServerProcess.Serve(scratch);
        using var store = await server.ConnectAsync();
        using var http = new HttpClient { BaseAddress = (await server.AddressAsync()).Root };
        Assert.Equal("ok", await http.GetStringAsync("health"));

        // The command runs beside the live server on the same file. In the verbatim string the \n
        // is a backslash and a letter, which the program has to turn into the line break expected
        // below.
        using var notice = new ServerProcess(
            scratch,
            "server-data",
            "android_status=1",
            @"android_message=点検は\n3時から"
        );
        Assert.Equal(0, await notice.ExitCodeAsync());
        // The first setting is valid and the second is not. The status is still 1 afterwards, so a
        // refused command stores none of its settings.
        using var mistake = new ServerProcess(scratch, "server-data", "android_status=2", "showReleaseDialog=1,,0");
        Assert.Equal(2, await mistake.ExitCodeAsync());
        using var elsewhere = new Scratch();
        using var mistyped = new ServerProcess(elsewhere, "server-data", "android_status=0");
        Assert.Equal(1, await mistyped.ExitCodeAsync());
        // A command for a database that does not exist must not leave a new file behind.
        Assert.False(File.Exists(elsewhere.File));
        var settings = Assert.Single(await store.AllAsync(RecordClass.ServerData));
        Assert.Equal((1, "点検は\n3時から"), (settings.Integer("android_status"), settings.Text("android_message")));
        Assert.Contains("android_version=2", notice.Output);

        var signUp = Sample.SignUp();
        var me = (await store.SignUpAsync(signUp)).ToCredential();
        await store.UpdateAsync(Sample.Count(me.PlayerId, UserKeys.BattleWin), me);
        // Puts the take-over ID in the address of a request, where a log of paths would pick it
        // up.
        using var astray = await http.GetAsync(signUp.TakeOverId);
        Assert.Contains("no such operation", await astray.Content.ReadAsStringAsync());
        // The rest depends on sh and SIGTERM, which Windows does not have.
        if (OperatingSystem.IsWindows())
            return;

        using var terminate = Process.Start("sh", ["-c", $"kill -TERM {server.Id}"]);
        Assert.Equal(0, await server.ExitCodeAsync());
        // Shows that requests are logged at all; without it, the absence of the secrets below
        // would prove little.
        Assert.Contains("v1/update 200", server.Output);
        Assert.All([me.Secret, signUp.TakeOverId], secret => Assert.DoesNotContain(secret, server.Output));
    }
}
