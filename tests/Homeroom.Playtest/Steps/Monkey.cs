/*
 * Random play as a step: one stretch of weighted antics, then a search for the way back to the
 * title screen. Play runs both through Roam, which launches the game when it is not running,
 * checks for arrival and performs one antic per turn. Chance comes from the player's Random and
 * time from the player's Clock.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Playtest;

/// <summary>Plays at random, to find exceptions and dead ends.</summary>
internal static class Monkey
{
    /// <summary>Seconds for finding the way back: time enough to play out the longest match.</summary>
    private const float WayHome = 1800;

    private static readonly string[] Typings = ["たろう", "Abc", "12", " ", "<b>", "あいうえおかきくけこ"];

    /// <summary>What the monkey does, each with its weight.</summary>
    private static readonly (int Weight, Action<Player> Do)[] Antics =
    [
        (10, ClickSomeButton),
        (3, player => player.Tap(Anywhere(player))),
        (4, Drag),
        (2, player => player.PressKey(Key.Escape)),
        (1, player => player.PressKey(Pick(player, Enum.GetValues<Key>()))),
        (1, player => player.Type(Pick(player, Typings))),
    ];

    /// <summary>
    /// Repeating each antic by its weight lets a plain even draw honour the weights: of 21 lots, 10
    /// click a button and 4 drag.
    /// </summary>
    private static readonly Action<Player>[] Lots =
    [
        .. Antics.SelectMany(antic => Enumerable.Repeat(antic.Do, antic.Weight)),
    ];

    [Step("monkey")]
    public static void Play(Player player, float seconds)
    {
        // The goal is never reached here, so this stretch runs its full time and its result means
        // nothing.
        Roam(player, seconds, () => false, Lots);
        Action<Player>[] homeward = [ClickSomeButton, Drag, player => player.PressKey(Key.Escape)];
        if (
            !Roam(
                player,
                WayHome,
                () => Sight.IsSettled && SceneManager.Instance.CheckNowScene(SceneManager.SceneType.TITLE),
                homeward
            )
        )
            throw new StepFailure("no way leads back to the title");
    }

    private static bool Roam(Player player, float seconds, Func<bool> arrived, Action<Player>[] antics)
    {
        for (var end = player.Clock.GetUtcNow().AddSeconds(seconds); player.Clock.GetUtcNow() < end; )
        {
            if (!player.IsPlaying)
                player.Launch();
            // Arrival is tested after any relaunch and before the next antic, so a screen just
            // reached is not left again.
            if (arrived())
                return true;
            Pick(player, antics)(player);

            // Mostly quick, to catch animations half way; sometimes patient.
            player.Wait(MathF.Pow(player.Random.NextSingle(), 3) * 1.5f);
        }
        return false;
    }

    private static void ClickSomeButton(Player player)
    {
        if (Sight.Buttons.ToArray() is { Length: > 0 } buttons)
            player.TryClick(Pick(player, buttons));
    }

    private static void Drag(Player player)
    {
        var (from, to) = (Anywhere(player), Anywhere(player));
        player.Press(from);
        // Moves in eighths, ending exactly on the target, and stops early if a move ends the game.
        for (var step = 1; step <= 8 && player.IsPlaying; step++)
            player.Move(Vector2.Lerp(from, to, step / 8f));
        player.Release();
    }

    private static Vector2 Anywhere(Player player) =>
        Screen.Size * new Vector2(player.Random.NextSingle(), player.Random.NextSingle());

    private static T Pick<T>(Player player, T[] items) => items[player.Random.Next(items.Length)];
}
