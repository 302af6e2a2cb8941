/*
 * Plays consecutive seeds in parallel, each as a run with its own Player and so its own clock,
 * folder and random numbers. A run first plays one of the saves, then alternates spells of random
 * play with random mishaps until its simulated time is up, and must at last find its way back to
 * the title. A failed run hands back its failure as text, so that the tallies of all runs are
 * printed before the failures are thrown as one.
 */
using System.Collections.Concurrent;
using Homeroom.Game.Save;

namespace Homeroom.Playtest;

/// <summary>Sets many monkeys on games of their own, each from one of several saves, and lets things go wrong around them.</summary>
internal static class MonkeyTroop
{
    /// <summary>
    /// An exclusive bound for Random.Next: a calm lasts 1 to 89 simulated seconds.
    /// </summary>
    private const int LongestCalm = 90;

    private const string SignedUp = "launch\nsign-up-directly \"たろう\" 12\ndismiss\n";

    /// <summary>
    /// Relies on the line break that ends SignedUp, without which the click would run into the
    /// dismiss.
    /// </summary>
    private const string InTheFinal =
        $"{SignedUp}click Scene_Title.ClickTournament\narrange-round 900 0\narrange-round 900 0";

    /// <summary>
    /// The seed picks by position, so adding or moving an entry changes what a given seed plays.
    /// The pref lines stand before the launch in SignedUp, so that the game starts with them;
    /// away-battles comes after it, as it needs the running game's store and a signed-up player.
    /// </summary>
    private static readonly Script[] Saves =
    [
        Script.Parse("fresh", ""),
        Script.Parse("signed-up", SignedUp),
        Script.Parse(
            "rich",
            $"pref HAVE_POINT {GameDataParams.MAX_HAVE_POINT - 3000}\npref SINGLE_HIGHEST_REACHING_AREA 54\n"
                + $"{SignedUp}own-pieces 20\naway-battles 30 5 2"
        ),
        Script.Parse("mid-tournament", InTheFinal),
        Script.Parse(
            "national-final",
            $"""
            pref TOURNAMENT_OPEN_DAY "2027/1/2"
            pref TOURNAMENT_TYPE 1
            pref TOURNAMENT_PT 1
            pref TOURNAMENT_BATTLE_RESULT_REGIONAL_COMPE_2_0 "900,0"
            pref TOURNAMENT_BATTLED_REGIONAL_COMPE_2_0 1
            {InTheFinal}
            """
        ),
    ];

    /// <summary>
    /// Picked evenly: the three entries of 24 make a day ahead the likeliest jump, at 3 in 11.
    /// </summary>
    private static readonly int[] ClockJumpsInHours = [1, 6, 24, 24, 24, 48, 24 * 8, 24 * 400, -1, -24, -24 * 40];

    /// <summary>
    /// Struck only while the game runs, since Player.World throws otherwise. After a kill, a close
    /// or spoilt values the next Roam launches the game again.
    /// </summary>
    private static readonly (string Name, Action<Monkey> Strike)[] Mishaps =
    [
        ("outage", Outage),
        ("clock jump", JumpClock),
        ("kill", monkey => monkey.Player.Kill()),
        ("spoilt values", SpoilValues),
        ("close", monkey => monkey.Player.Quit()),
        ("minimise", monkey => monkey.Player.World.Resume()),
        ("walk home", monkey => monkey.GoHome()),
    ];

    /// <summary>Lets so many monkeys play for so many seconds each, and prints what they came across.</summary>
    [Step("monkeys")]
    public static void Play(Player player, int monkeys, float seconds)
    {
        var seeds = Enumerable.Range(player.Options.Seed, monkeys);
        // Hands out one seed at a time; in chunks, one worker could sit on several long runs while
        // others idle.
        var runs = Partitioner
            .Create(seeds, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .Select(seed => PlayAlone(seed, seconds))
            .ToList();

        player.Output.WriteLine($"{monkeys} monkeys, {runs.Sum(run => run.Played.TotalHours):F1} simulated hours");
        foreach (var line in Tally.Sum(runs.Select(run => run.Tally)))
            player.Output.WriteLine(line);
        if (runs.Select(run => run.Failure).OfType<string>().ToList() is { Count: > 0 } failures)
            throw new StepFailure($"{failures.Count} came to grief:\n{string.Join('\n', failures)}");
    }

    /// <summary>The seed decides everything, so <c>monkeys 1 SECONDS</c> with that seed repeats a run.</summary>
    private static (Tally Tally, TimeSpan Played, string? Failure) PlayAlone(int seed, float seconds)
    {
        using var player = new Player(new() { Seed = seed });
        var monkey = new Monkey(player) { FinishesMatches = true };
        // Taking the remainder before Abs keeps every negative seed in range, even int.MinValue.
        // With five saves, seed 7 gives index 2, "rich".
        var save = Saves[Math.Abs(seed % Saves.Length)];
        var failure =
            save.PlayOn(player).Failure ?? Script.Attempt(player, $"{save.Name} save", _ => Weather(monkey, seconds));
        return (monkey.Tally, player.Clock.Elapsed, failure);
    }

    private static void Weather(Monkey monkey, float seconds)
    {
        var player = monkey.Player;
        while (player.Clock.Elapsed.TotalSeconds < seconds)
        {
            monkey.Roam(player.Random.Next(1, LongestCalm), withKeys: player.Random.Next(2) == 0);
            // The game may have quit during the calm; the next Roam launches it.
            if (!player.IsPlaying)
                continue;
            var (name, strike) = monkey.Pick(Mishaps);
            monkey.Tally.Count(Tally.Mishaps, name);
            strike(monkey);
        }
        monkey.GoHome();
    }

    private static void Outage(Monkey monkey)
    {
        monkey.Player.IsBackendDown = true;
        monkey.Roam(monkey.Player.Random.Next(1, LongestCalm));
        // Half of the outages also demand a way home while the backend is still down.
        if (monkey.Player.Random.Next(2) == 0)
            monkey.GoHome();
        monkey.Player.IsBackendDown = false;
    }

    /// <summary>Damage that leaves the file well formed reaches the game as values that it never wrote.</summary>
    private static void SpoilValues(Monkey monkey)
    {
        monkey.Player.Quit();
        // Held in a local because, with the game ended, each read of Preferences loads a new copy
        // from disk.
        var saved = monkey.Player.Preferences;
        // A copy of the list, as the loop writes to the values it walks through. About one value
        // in eight is spoilt: "900,0" may become "90", and "2027/1/2" may become "2027/9/2".
        foreach (var (key, value) in saved.Values.ToList())
        {
            // The wallet is spared, so that a figure out of range is always the game's own doing.
            if (key == Monkey.WalletKey || monkey.Player.Random.Next(8) > 0)
                continue;
            if (value is string text)
                saved.SetString(key, monkey.Pick([text[..(text.Length / 2)], text.Replace('1', '9'), "", "-1,x"]));
            else
                saved.SetInt(key, monkey.Pick([-1, 0, 7, 99, int.MinValue, int.MaxValue]));
        }
        // The next launch reads the disk again, so unflushed damage would be lost.
        saved.Flush();
    }

    private static void JumpClock(Monkey monkey) =>
        monkey.Player.Clock.Set(monkey.Player.Clock.GetLocalNow().AddHours(monkey.Pick(ClockJumpsInHours)));
}
