using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;

namespace Homeroom.Playtest;

/// <summary>Plays at random, to find exceptions, dead ends and a wallet out of range.</summary>
internal sealed class Monkey(Player player)
{
    public const string WalletKey = "HAVE_POINT";

    /// <summary>Seconds for finding the way back: time enough to play out the longest match, which it may be in.</summary>
    private const float Patience = 1800;

    private static readonly string[] Typings = ["たろう", "Abc", "12", " ", "<b>", "あいうえおかきくけこ"];

    private static readonly Action<Monkey>[] PointerAntics =
    [
        .. Weighted(10, monkey => monkey.ClickSomeButton()),
        .. Weighted(3, monkey => monkey.Player.Tap(monkey.Anywhere())),
        .. Weighted(4, monkey => monkey.Drag()),
    ];

    private static readonly Action<Monkey>[] AllAntics =
    [
        .. PointerAntics,
        monkey => monkey.Player.PressKey(Key.Escape),
        monkey => monkey.Player.PressKey(monkey.Pick(Enum.GetValues<Key>())),
        monkey => monkey.Player.Type(monkey.Pick(Typings)),
    ];

    private const string PauseHandler = "Curling_UIManager.ClickPause";

    private SceneManager.SceneType? screen;
    private Curling_GameManager? match;
    private Scene_MiniGame? miniGame;

    /// <summary>Set while it means to play a match to its end, and so closes the pause menu as soon as it has opened it.</summary>
    private bool isStaying;

    /// <summary>Set while it looks for the title, and so means to stay in no match that it comes to.</summary>
    private bool isWalkingHome;

    public Player Player => player;

    public Tally Tally { get; } = new();

    /// <summary>Whether it sees most matches through. Left to its whims, it nearly always retires from them.</summary>
    public bool FinishesMatches { get; init; }

    private bool IsHome =>
        Sight.IsSettled && Sight.ButtonFor("Scene_Title.ClickMultiButton") is not null && Time.Scale == 1;

    [Step("monkey")]
    public static void Play(Player player, float seconds)
    {
        var monkey = new Monkey(player);
        monkey.Roam(seconds);
        monkey.GoHome();
    }

    /// <param name="withKeys">Without them it gets further: the back key would cut every long production short.</param>
    public void Roam(float seconds, bool withKeys = true) =>
        Roam(seconds, withKeys ? AllAntics : PointerAntics, () => false);

    /// <summary>Uses the pointer alone: a place that only the back key leads out of is a dead end to most players.</summary>
    public void GoHome()
    {
        isWalkingHome = true;
        try
        {
            if (!Roam(Patience, PointerAntics, () => IsHome))
                throw new StepFailure("no way leads back to the title");
        }
        finally
        {
            isWalkingHome = false;
        }
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[player.Random.Next(items.Count)];

    private static IEnumerable<Action<Monkey>> Weighted(int weight, Action<Monkey> antic) =>
        Enumerable.Repeat(antic, weight);

    private static string HandlerOf(Button button) =>
        button.Listeners.Select(listener => Sight.NamesOf(listener.Handler).First()).FirstOrDefault(button.Node.Name);

    private bool Roam(float seconds, Action<Monkey>[] antics, Func<bool> arrived)
    {
        for (var end = player.Clock.Elapsed + TimeSpan.FromSeconds(seconds); player.Clock.Elapsed < end; )
        {
            if (!player.IsPlaying)
                player.Launch();
            Look();
            if (arrived())
                return true;
            Pick(antics)(this);

            // Mostly quick, to catch animations half way; sometimes patient.
            player.Wait(MathF.Pow(player.Random.NextSingle(), 3) * 1.5f);
        }
        return false;
    }

    private void Look()
    {
        if (player.Preferences.GetInt(WalletKey) is < 0 or > GameDataParams.MAX_HAVE_POINT)
            throw new StepFailure("the wallet is out of range");
        if (!Sight.IsSettled)
            return;
        if (screen != (screen = SceneManager.Instance.GetNowScene()))
            Tally.Count(Tally.Screens, $"{screen}");
        if (World.Find<Scene_MiniGame>() is { } visit && visit != miniGame && visit.miniGameResult.IsShow())
        {
            miniGame = visit;
            Tally.Count(Tally.PlayedOut, $"{MainGameMode.MINI_GAME}");
        }
        if (Curling_GameManager.InstanceOrNull is not { } game)
        {
            isStaying = false;
        }
        else if (game != match && game is { TakesInput: true, isGameEnd: false })
        {
            match = game;
            PlanMatch();
        }
        else if (isStaying && game == match && game.isGameEnd)
        {
            isStaying = false;
            Tally.Count(Tally.PlayedOut, $"{GameSaveData.GetSelectMainGameMode()}");
        }
        else if (isStaying)
        {
            player.Within(
                2,
                () => game.TakesInput || player.TryClick(Sight.ButtonFor("PauseManager.ClickCloseButton"))
            );
        }
    }

    private void PlanMatch()
    {
        // A match of three games takes a monkey a quarter of an hour; two on the way home would outlast its patience.
        isStaying = FinishesMatches && !isWalkingHome && player.Random.Next(4) > 0;

        // Stones thrown at random seldom win three rounds running, so some matches are decided by lot.
        if (!isStaying || player.Random.Next(2) == 0)
            return;
        isStaying = false;
        MatchOutcomeSteps.EndMatch(player, 100 * player.Random.Next(8), 100 * player.Random.Next(3));
        Tally.Count(Tally.DecidedByLot, $"{GameSaveData.GetSelectMainGameMode()}");
    }

    /// <summary>Prefers the handlers that it has used least, so that no shelf of like buttons keeps it from the one that leads on.</summary>
    private void ClickSomeButton()
    {
        var choice = Sight
            .Buttons.GroupBy(HandlerOf)
            // Pausing again as soon as the menu has closed would hold a match that it means to finish for hours.
            .Where(group => !isStaying || group.Key != PauseHandler)
            .MinBy(group => player.Random.NextSingle() * MathF.Sqrt(1 + Tally.Of(Tally.Handlers, group.Key)));
        if (choice is not null && player.TryClick(Pick([.. choice])))
            Tally.Count(Tally.Handlers, choice.Key);
    }

    private void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        player.Press(from);
        for (var step = 1; step <= 8 && player.IsPlaying; step++)
            player.Move(Vector2.Lerp(from, to, step / 8f));
        player.Release();
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(player.Random.NextSingle(), player.Random.NextSingle());
}
