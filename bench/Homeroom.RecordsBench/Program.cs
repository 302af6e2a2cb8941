/*
 * Times every operation in Visits.All against two populations, one a hundred times the size of the
 * other, and writes one table row for each. Latency is measured straight on the two opened stores,
 * throughput through an HTTP server that this process runs over the large one. MeasureAsync does
 * all of this for one engine, and Main calls it again for PostgreSQL only when the environment
 * variable names a database.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Homeroom.Server;

namespace Homeroom.RecordsBench;

/// <summary>
/// Shows how the store copes with a hundred times the players, and what one server sustains. It prints a table for SQLite
/// and, under scripts/with-postgres, one for PostgreSQL.
/// </summary>
internal static class Program
{
    private const int FewPlayers = 10_000;
    private const int ManyPlayers = 1_000_000;
    private const int WarmUpRounds = 100;
    private const int Rounds = 400;
    private const int Clients = 16;
    private static readonly TimeSpan LoadTime = TimeSpan.FromSeconds(4);

    private static async Task Main()
    {
        await MeasureAsync("SQLite", postgres: null);
        if (Environment.GetEnvironmentVariable("HOMEROOM_TEST_POSTGRES") is { } postgres)
            await MeasureAsync("PostgreSQL", postgres);
    }

    private static async Task MeasureAsync(string engine, string? postgres)
    {
        // Progress goes to standard error, so that standard output holds nothing but the tables.
        Console.Error.WriteLine($"Filling {engine} with {ManyPlayers:N0} players...");
        // Disposal runs in reverse order of declaration: the client, the server and the stores are
        // closed before the populations that they read.
        await using var few = await Population.CreateAsync(FewPlayers, postgres);
        await using var many = await Population.CreateAsync(ManyPlayers, postgres);
        using SqlRecordStore small = await few.OpenAsync(),
            large = await many.OpenAsync();
        // Port 0 lets the system pick a free port, so the address can be read from the server only
        // after it has started.
        await using var server = RecordServer.Build(large, "http://127.0.0.1:0");
        await server.StartAsync();
        using var remote = new HttpRecordStore(ServerAddress.Parse(server.Urls.Single()));

        Console.WriteLine(
            $"| {engine} | {FewPlayers:N0}, ms | {ManyPlayers:N0}, ms | Ratio | {Clients} clients, per second | p99, ms |"
        );
        Console.WriteLine("|---|--:|--:|--:|--:|--:|");
        foreach (var (name, run) in Visits.All)
        {
            var (onSmall, onLarge) = await MediansAsync(() => run(new(small, few)), () => run(new(large, many)));
            var (perSecond, p99) = await LoadAsync(() => run(new(remote, many)));
            Console.WriteLine(
                $"| {name} | {onSmall:F2} | {onLarge:F2} | {onLarge / onSmall:F2} | {perSecond:N0} | {p99:F0} |"
            );
        }
        Console.WriteLine();
        await server.StopAsync();
    }

    /// <summary>Takes turns between the two, so that whatever else the machine is doing slows both alike.</summary>
    private static async Task<(double First, double Second)> MediansAsync(Func<Task> first, Func<Task> second)
    {
        List<(double First, double Second)> times = [];
        for (var round = 0; round < WarmUpRounds + Rounds; round++)
            times.Add((await TimeAsync(first), await TimeAsync(second)));
        // The first 100 pairs are dropped as warm-up, which leaves 400 for each median.
        times.RemoveRange(0, WarmUpRounds);
        return (Percentile(times.Select(time => time.First), 50), Percentile(times.Select(time => time.Second), 50));
    }

    private static async Task<(double PerSecond, double P99)> LoadAsync(Func<Task> request)
    {
        ConcurrentBag<double> times = [];
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(
            Enumerable
                .Range(0, Clients)
                .Select(async _ =>
                {
                    // The clock is checked only before a request, so the last ones end after the
                    // four seconds. Dividing by the time that really passed allows for this: 8,000
                    // runs in 4.1 seconds count as 1,951 per second.
                    while (watch.Elapsed < LoadTime)
                        times.Add(await TimeAsync(request));
                })
        );
        return (times.Count / watch.Elapsed.TotalSeconds, Percentile(times, 99));
    }

    private static async Task<double> TimeAsync(Func<Task> request)
    {
        var start = Stopwatch.GetTimestamp();
        await request();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(IEnumerable<double> times, int percent)
    {
        var sorted = times.Order().ToList();
        // Takes the nearest sample without interpolating: of 400 times the median is at index 200,
        // and of 1,000 the 99th percentile is at index 990. An empty list throws, and so would a
        // percent of 100.
        return sorted[sorted.Count * percent / 100];
    }
}
