namespace Homeroom.Game.Tools;

/// <summary>A live ranking whose rows slide into the order of their ranks.</summary>
public sealed class LayoutThreeLive : Component
{
    private const float RANK_MOVE_SPEED = 0.5f;

    /// <summary>The places of the rows, from the top.</summary>
    public required IReadOnlyList<Vector3> arrayDataPos { get; init; }

    /// <summary>The rows, by player.</summary>
    public required IReadOnlyList<RankData> arrayData { get; init; }

    /// <param name="rankArray">By player; 0 is the best.</param>
    /// <param name="isInitRankSet">Puts the rows in place without a slide.</param>
    public void SetRankData(IReadOnlyList<int> rankArray, bool isInitRankSet)
    {
        foreach (var (playerNo, row) in arrayData.Index())
        {
            if (row.Rank != rankArray[playerNo])
                row.SetRankSprite(rankArray[playerNo]);
        }
        Sort(isInitRankSet);
    }

    /// <summary>Moves the rows that are out of place. Those of equal rank keep their order.</summary>
    public void Sort(bool isInitRankSet)
    {
        foreach (var (place, row) in arrayData.OrderBy(row => row.Rank).ThenBy(row => row.Idx).Index())
        {
            if (row.Idx == place)
                continue;
            row.Idx = place;
            row.rowObject.TweenLocalY(arrayDataPos[place].Y, isInitRankSet ? 0 : RANK_MOVE_SPEED).Exclusive();
        }
    }

    protected override void OnCreate()
    {
        foreach (var (place, row) in arrayData.Index())
            row.Idx = place;
    }

    /// <summary>One player's row.</summary>
    public sealed record RankData(Node rowObject, Sprite rankSprite)
    {
        /// <summary>The place that the row holds, or is sliding to.</summary>
        public int Idx { get; internal set; }

        public int Rank { get; private set; } = -1;

        public void SetRankSprite(int rank)
        {
            Rank = rank;
            rankSprite.ShowCommon($"_common_rank_s_{rank}");
        }
    }
}
