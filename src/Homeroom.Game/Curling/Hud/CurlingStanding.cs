using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>How the curling match stands.</summary>
internal sealed class CurlingStanding(Node effectRoot) : IMatchStanding
{
    public int SingleAreaNum => GameSaveData.GetSelectArea();

    /// <summary>A win reaches the next tile's area, and so opens that tile.</summary>
    public int ReachedAreaNum =>
        PointsOf(0) > PointsOf(1) && SingleAreaNum < LastArea
            ? (SingleAreaNum / GameDataParams.AreasPerTile + 1) * GameDataParams.AreasPerTile
            : SingleAreaNum;

    public Node EffectRoot => effectRoot;

    private static int LastArea => (GameDataParams.arraySingleModeCourtNo.Count - 1) * GameDataParams.AreasPerTile;

    private static IReadOnlyList<TeamInfo> Teams => Curling_GameManager.Instance.arrayTeamInfo;

    public int PointsOf(int team) => Teams[team].point;

    public int StonesLeftOf(int team) => Curling_Define.THROW_CNT - Teams[team].throwCnt;
}
