using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>How the curling match stands.</summary>
internal sealed class CurlingStanding(Node effectRoot) : IMatchStanding
{
    /// <summary>
    /// The area chosen on the map. One that the map has no tile for can only be a damaged value: beyond the last tile
    /// it is played as the first area, as the map itself shows it, so that it cannot become the record and open every
    /// tile; between two tiles' areas it is played as the area of the tile that the map frames for it, so that the
    /// record never names an area that the map does not have.
    /// </summary>
    public int SingleAreaNum =>
        GameSaveData.GetSelectArea() is var area and >= 1 && area / GameDataParams.AreasPerTile < Tiles
            ? TileArea(area / GameDataParams.AreasPerTile)
            : 1;

    /// <summary>A win reaches the next tile's area, and so opens that tile.</summary>
    public int ReachedAreaNum =>
        PointsOf(0) > PointsOf(1) && SingleAreaNum < LastArea
            ? (SingleAreaNum / GameDataParams.AreasPerTile + 1) * GameDataParams.AreasPerTile
            : SingleAreaNum;

    public Node EffectRoot => effectRoot;

    private static int Tiles => GameDataParams.arraySingleModeCourtNo.Count;

    private static int TileArea(int tile) => Math.Max(1, tile * GameDataParams.AreasPerTile);

    private static int LastArea => (Tiles - 1) * GameDataParams.AreasPerTile;

    private static IReadOnlyList<TeamInfo> Teams => Curling_GameManager.Instance.arrayTeamInfo;

    public int PointsOf(int team) => Teams[team].point;

    public int StonesLeftOf(int team) => Curling_Define.THROW_CNT - Teams[team].throwCnt;
}
