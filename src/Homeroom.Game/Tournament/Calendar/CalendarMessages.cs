/*
 * Turns day counts and level names from the caller into notice text, reading neither the clock nor
 * the saved state.
 */
namespace Homeroom.Game.Tournament;

/// <summary>The wording of the notices that say when the player can play again.</summary>
internal static class CalendarMessages
{
    private const string PleaseWait = "今しばらくお待ち下さい";

    public static string NextCycle(int inDays) =>
        inDays switch
        {
            <= 0 => "次の大会が開催中です",
            1 => $"次の大会は明日開催されます\n{PleaseWait}",
            _ => $"次の大会は{inDays}日後に\n開催されます\n{PleaseWait}",
        };

    public static string Tomorrow(string level) => $"{level}は\n明日開催されます\n{PleaseWait}";

    public static string AfterDefeat(string? missedLevel, int inDays) =>
        (missedLevel is null ? "" : $"{missedLevel}は\n終了しました\n") + NextCycle(inDays);

    /// <summary>
    /// An open cycle gets its own wording here, so NextCycle is reached only with inDays of 1 or
    /// more.
    /// </summary>
    public static string AfterLateVictory(string missedLevel, int inDays) =>
        $"{missedLevel}は\n既に終了しています\n" + (inDays <= 0 ? "新しい大会が開催中です" : NextCycle(inDays));
}
