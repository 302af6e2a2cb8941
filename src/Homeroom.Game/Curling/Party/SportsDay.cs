using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>The programme and the scores of a party's series of ten sports.</summary>
public sealed class SportsDay
{
    public const int SPORTS_DAY_SPORTS_NUM = 10;

    /// <summary>Each sport's row in the common texts.</summary>
    private static readonly int[] NameRows = [1, 5, 2, 8, 9, 6, 4, 7, 11, 3, 10, 0];

    /// <summary>For each sport, the teams' scores once it has been played.</summary>
    public IReadOnlyList<List<TeamData>> ListResultGameData { get; } =
    [.. Enumerable.Range(0, SPORTS_DAY_SPORTS_NUM).Select(_ => new List<TeamData>())];

    /// <summary>The series' screens, in order.</summary>
    public IReadOnlyList<SceneManager.SceneType> sportsDayTable { get; set; } = [];

    public int SportsDayTotalCnt => sportsDayTable.Count;

    /// <summary>How many of them have been handed out.</summary>
    public int PlayKingTableCnt { get; private set; }

    /// <summary>A sport's place in the series, or -1.</summary>
    public static int GetSportsDayIndex(GS_Define.GameType type) =>
        (int)type is >= 0 and < SPORTS_DAY_SPORTS_NUM ? (int)type : -1;

    public static string GetSportsDaySportsName(int idx) =>
        idx >= 0 && idx < NameRows.Length
            ? TextDataBaseManager.Instance.Get(TextDataBaseItemEntity.DATABASE_NAME.COMMON, NameRows[idx])
            : "";

    public SceneManager.SceneType NextTable() => sportsDayTable[PlayKingTableCnt++];

    public void InitSportsDay()
    {
        PlayKingTableCnt = 0;
        foreach (var sport in ListResultGameData)
            sport.Clear();
    }

    /// <summary>Makes up scores for the sports that have none.</summary>
    public void AddSportsDayBrankData(int teamNum) => MakeUpScores(teamNum, lowest: 0);

    /// <summary>Makes up high scores for the sports that have none.</summary>
    public void AddSportsDayDebugData(int teamNum) => MakeUpScores(teamNum, lowest: 50);

    public int GetSportsDayTotalTeamScore(int team) => Total(team, SPORTS_DAY_SPORTS_NUM);

    public int GetAllGameHalfTotalTeamScore(int team) => Total(team, SPORTS_DAY_SPORTS_NUM / 2);

    private int Total(int team, int sports) =>
        ListResultGameData.Take(sports).SelectMany(sport => sport).Sum(data => data.teamNo == team ? data.score : 0);

    private void MakeUpScores(int teamNum, int lowest)
    {
        foreach (var sport in ListResultGameData.Where(sport => sport.Count == 0))
            sport.AddRange(Enumerable.Range(0, teamNum).Select(team => new TeamData(team, Rand.Range(lowest, 100))));
    }

    public readonly record struct TeamData(int teamNo, int score);
}
