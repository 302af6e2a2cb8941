using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>The five hours that must pass, by the device's clock, between two starts of the mini game.</summary>
public static class MiniGameWait
{
    public const string PREF_MINIGAME_SAVE_TIME = "PREF_MINIGAME_SAVE_TIME";

    /// <summary>In seconds.</summary>
    public const double PREF_MINIGAME_TIME_SPAN = 18000;

    /// <summary>What is left of the wait; zero or less once it is over, and if no start can be read.</summary>
    public static TimeSpan Remaining =>
        GetSaveTime() is { } started
            ? TimeSpan.FromSeconds(PREF_MINIGAME_TIME_SPAN) - (Now.UtcDateTime - started.ToUniversalTime())
            : TimeSpan.Zero;

    private static DateTimeOffset Now => Application.Clock.GetUtcNow();

    /// <summary>Whether a play may start.</summary>
    public static bool CheckTime() => Remaining <= TimeSpan.Zero;

    /// <summary>
    /// Starts the wait, and saves it at once: a game killed during the throw must not get the play back. A date marked
    /// as local is stored as an instant, so a change of time zone skips nothing.
    /// </summary>
    public static void Begin()
    {
        Preferences.Current.SetDate(PREF_MINIGAME_SAVE_TIME, Now.LocalDateTime);
        Preferences.Current.Flush();
    }

    private static DateTime? GetSaveTime() => Preferences.Current.GetDate(PREF_MINIGAME_SAVE_TIME);
}
