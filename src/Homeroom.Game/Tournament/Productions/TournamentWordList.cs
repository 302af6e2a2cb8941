/*
 * Supplies the navigator's spoken lines, each pairing a text with the voice index it is played
 * with. The lines are grouped by the moment they belong to, and a getter for each moment returns
 * one entry at random through Rand.Pick. Nothing is remembered between calls, so the same line can
 * come up twice running. Text and voice travel together in one WordData, so callers must not mix
 * the parts of two picks.
 */
using static Homeroom.Game.Services.AudioManager;
using static Homeroom.Game.Services.AudioManager.VOICE_GIRL_INDEX;

namespace Homeroom.Game.Tournament;

/// <summary>What the navigator says in the course of a tournament.</summary>
public static class TournamentWordList
{
    private static readonly WordData[] TOURNAMENT_START =
    [
        new("大会が始まったね！\n全力でいこう！", TOURNAMENT_OPEN_0),
        new("大会が始まるよ！\nベストを尽くそう！", TOURNAMENT_OPEN_1),
        new("大会開始！\n優勝目指して\n頑張ろう！", TOURNAMENT_OPEN_2),
        new("大会開始！\n目指せ優勝！", TOURNAMENT_OPEN_3),
        new("自分を信じて\n頑張ろう！", TOURNAMENT_OPEN_4),
    ];

    private static readonly WordData[] MATCH_START =
    [
        new("緊張するね\n落ち着いていこう！", TOURNAMENT_MATCH_0),
        new("全力を出そう！", TOURNAMENT_MATCH_1),
        new("焦らず頑張って！", TOURNAMENT_MATCH_2),
    ];

    private static readonly WordData[] WIN =
    [
        new("勝った！やったよ！", TOURNAMENT_WIN_0),
        new("絶好調だね！\n優勝目指して頑張ろう！", TOURNAMENT_WIN_1),
        new("その調子！\n次も頑張ろう！", TOURNAMENT_WIN_2),
    ];

    private static readonly WordData[] LOSE_REGRET =
    [
        new("負けちゃった・・・", TOURNAMENT_LOSE_REGRET_0),
        new("強かったね・・・", TOURNAMENT_LOSE_REGRET_1),
        new("くやしい・・・", TOURNAMENT_LOSE_REGRET_2),
        new("そんなぁ・・・", TOURNAMENT_LOSE_REGRET_3),
        new("惜しかったね・・・", TOURNAMENT_LOSE_REGRET_4),
    ];

    private static readonly WordData[] LOSE_ENCOURAGE =
    [
        new("元気だして！\nまた頑張ろう！", TOURNAMENT_LOSE_ENCOURAGE_0),
        new("諦めないで！\n今度は勝とうね！", TOURNAMENT_LOSE_ENCOURAGE_1),
        new("たくさん練習して\n強くなろうね！", TOURNAMENT_LOSE_ENCOURAGE_2),
        new("次こそは\n絶対優勝しようね！", TOURNAMENT_LOSE_ENCOURAGE_3),
        new("お疲れ様！\nゆっくり休もう！", TOURNAMENT_LOSE_ENCOURAGE_4),
    ];

    /// <summary>
    /// The first line looks ahead to the national tournament, so this pool only suits levels below
    /// it; the national level has its own pool.
    /// </summary>
    private static readonly WordData[] VICTORY =
    [
        new("優勝おめでとう！\n全国大会もこの調子で\nいこう！", TOURNAMENT_VICTORY_0),
        new("優勝おめでとう！\nやったね！", TOURNAMENT_VICTORY_2),
    ];

    /// <summary>
    /// For the last level: neither line speaks of a tournament still to come.
    /// </summary>
    private static readonly WordData[] VICTORY_NATIONAL_COMPE =
    [
        new("全国大会優勝だ！\nおめでとう！", TOURNAMENT_VICTORY_1),
        new("優勝だぁ！やったね！", TOURNAMENT_VICTORY_2),
    ];

    public static WordData GetRandomTournamentStart() => Rand.Pick(TOURNAMENT_START);

    public static WordData GetRandomMatchStart() => Rand.Pick(MATCH_START);

    public static WordData GetRandomWin() => Rand.Pick(WIN);

    public static WordData GetRandomLoseRegret() => Rand.Pick(LOSE_REGRET);

    public static WordData GetRandomLoseEncourage() => Rand.Pick(LOSE_ENCOURAGE);

    /// <summary>
    /// The caller decides which pool applies: VictoryProduction passes true only when the level
    /// just won is NATIONAL_COMPE.
    /// </summary>
    public static WordData GetRandomVictory(bool nationalCompe) =>
        Rand.Pick(nationalCompe ? VICTORY_NATIONAL_COMPE : VICTORY);

    /// <summary>A line and its voice.</summary>
    public readonly record struct WordData(string word, VOICE_GIRL_INDEX voice);
}
