/*
 * Plays three games in turn, each in a process of its own, against one record server inside the
 * test. Hanako signs up, Taro finds her record and loses to it, and Hanako comes back to be told
 * of her win. The order matters, because each game relies on what the ones before it left on the
 * server. At the end the store is read directly to check the rankings.
 */
using System.Diagnostics;
using Homeroom.Records;
using Homeroom.Server;

namespace Homeroom.Desktop.Tests;

/// <summary>Games in processes and data folders of their own, which meet through one server.</summary>
public sealed class SharedServerTests : IDisposable
{
    /// <summary>
    /// Limits the wait for one game's output, so that a game that hangs fails the test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("homeroom-shared-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task OnePlayerBattlesTheOthersRecordAndTheOtherIsToldOfIt()
    {
        using var store = await SqlRecordStore.OpenAsync(
            Database.Sqlite(Path.Combine(folder.FullName, "server.db")),
            new Noon(),
            withRivals: false
        );
        // Port 0 lets the system choose a free port, so the real address can be read only after
        // the server has started.
        await using var server = RecordServer.Build(store, "http://127.0.0.1:0");
        await server.StartAsync();
        var url = server.Urls.Single();

        // Nobody else has signed up yet and the store opens without rivals, so this search must
        // find no one.
        await PlayAsync(
            url,
            "hanako",
            """
            sign-up-directly "はなこ" 26
            click Scene_Title.ClickWorldBattle
            dismiss
            click OnlineMain.ClickFind
            until text "見つかりませんでした"
            """
        );
        await PlayAsync(
            url,
            "taro",
            """
            sign-up-directly "たろう" 12
            click Scene_Title.ClickWorldBattle
            dismiss
            click OnlineMain.ClickFind
            until text "大阪のライバルを発見！"
            until text "はなこ"
            arrange-battle 100 900
            until text "戦績 0勝1敗0分"
            """
        );
        // Hanako's data folder still holds her from the first run, so she goes straight to battle
        // without signing up again.
        await PlayAsync(
            url,
            "hanako",
            """
            click Scene_Title.ClickWorldBattle
            until text "1人と対戦して"
            expect text "50Pointを"
            dismiss
            expect text "1勝0敗0分"
            click OnlineMain.ClickRanking
            dismiss
            wait 2
            click OnlineRanking.ClickGetDairyRanking
            until text "あなたの順位：1位"
            """
        );

        var winner = Assert.Single(await store.FindAsync(new(RecordClass.DailyRanking, [], Limit: 10)));
        var day = Assert.Single(await store.FindAsync(new(RecordClass.ProfileRanking, [], Limit: 10)));
        Assert.Equal("はなこ", winner.Text(UserKeys.UserName));
        // The indices are the numbers given at sign-up: 26 for Hanako, who has the one win, and 12
        // for Taro, who has none.
        Assert.Equal((1, 0), (day.Integer(RankingKeys.Addresses[26]), day.Integer(RankingKeys.Addresses[12])));
    }

    private async Task PlayAsync(string server, string player, string steps)
    {
        var script = Path.Combine(folder.FullName, $"{player}.play");
        await File.WriteAllTextAsync(script, $"launch\ndismiss\n{steps}\nquit\n");
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Homeroom.Playtest.dll"),
            .. new[] { "--server", server, "--data-dir", Path.Combine(folder.FullName, player), script },
        ];
        using var game = new Process { StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true } };
        game.Start();
        try
        {
            // Output is read to its end before waiting for the exit, since a child that fills an
            // unread pipe would block and never finish.
            var output = await game.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
            await game.WaitForExitAsync();
            Assert.True(game.ExitCode == 0, output);
        }
        finally
        {
            // Ends a game that outlasted the wait. For one that has already exited, this does
            // nothing.
            game.Kill();
        }
    }

    /// <summary>Keeps the server's day from changing between one game and the next.</summary>
    private sealed class Noon : TimeProvider
    {
        /// <summary>
        /// 03:00 UTC is noon in Japan, far from midnight in either zone.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => new(2027, 1, 4, 3, 0, 0, TimeSpan.Zero);
    }
}
