/*
 * Keeps a pool of lines for each scene, from which Balloon.Show picks one at random. The bubble
 * widens with the character count, so a long line also needs room on screen. LinesOf answers an
 * unknown scene with a single empty line, so the pick still has something to return.
 */
namespace Homeroom.Game.LegacyRacket;

/// <summary>What the players say.</summary>
public static class BalloonTextData
{
    // csharpier-ignore-start
    private static readonly string[] PointGet =
    [
        "どうだ！", "狙い通り！", "決まった！", "よし！", "計画通り…！", "本気でいく！", "ここはゆずれない！", "全力だっ！",
        "ついてこれるかな？", "いっただきィ！", "絶好調だ", "この調子！", "良いリズムだ",
    ];
    private static readonly string[] PointLoss =
    [
        "しまった…", "油断した…", "やられた…", "なん…だと…", "み、見えなかった…", "なにぃ！", "良い腕だ", "くそー",
        "只者じゃない…", "ちくしょう", "読み違えた…！", "はやい…", "す、すごい…", "なんてパワーだ", "そ、そんな…", "運も実力…",
    ];
    private static readonly string[] Win = ["勝ったぁ！", "勝利！", "よぉし！", "いえーい！", "やったーー！", "ナイス！", "いい勝負だった"];
    private static readonly string[] Lose = ["あーあ…", "まさか…", "次こそは負けない！", "うそだ…", "つ…つよい…", "まけたぁ"];
    /// <summary>
    /// The five characters make a bubble 262 wide, the lone mark one of 110.
    /// </summary>
    private static readonly string[] MissReceive = ["！", "しまった！"];
    // csharpier-ignore-end

    public static IReadOnlyList<string> LinesOf(Balloon.Scene scene) =>
        scene switch
        {
            Balloon.Scene.POINT_GET => PointGet,
            Balloon.Scene.POINT_LOSS => PointLoss,
            Balloon.Scene.MISS_RECEIVE => MissReceive,
            Balloon.Scene.WIN => Win,
            Balloon.Scene.LOSE => Lose,
            _ => [""],
        };
}
