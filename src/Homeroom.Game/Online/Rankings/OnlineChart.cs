/*
 * Fills one chart from a day's ranking and animates it. Show picks the columns and total for its
 * kind, resets everything through Delete, starts the pie's reveal and slides the legend rows in
 * one by one. Delete also cancels pending slides, so a row left from an earlier Show cannot drift
 * back in.
 */
using Homeroom.Game.Backend;

namespace Homeroom.Game.Online;

/// <summary>The day's wins by prefecture, club or subject: a pie and its legend.</summary>
public sealed class OnlineChart : Component
{
    private const float HiddenX = 700;
    private const float SlideTime = 0.3f;
    private const float FirstRowDelay = 0.5f;
    private const float RowInterval = 0.15f;

    /// <summary>Numbered differently from <see cref="RANKING_KIND"/>: never cast one to the other.</summary>
    public enum CHART_TYPE
    {
        ADDRESS,
        CLUB,
        SUBJECT,
    }

    public required IReadOnlyList<OnlineRankingData> rankList { get; init; }

    public required OnlinePieChart pieChart { get; init; }

    public void Show(RANKING_KIND kind, ProfileRanking ranking)
    {
        var (columns, total) = kind switch
        {
            RANKING_KIND.ADDRESS => (ranking.addressRankArray, ranking.addressRankAll),
            RANKING_KIND.CLUB => (ranking.clubRankArray, ranking.clubRankAll),
            _ => (ranking.subjectRankArray, ranking.subjectRankAll),
        };
        Delete();
        pieChart.Init(columns.Select(column => column.count), total);
        // A row's place in rankList is its rank, so the ranking must bring at least as many
        // columns as there are rows, or the indexing throws. Rank 4 starts after 0.5 + 4 × 0.15 =
        // 1.1 seconds.
        foreach (var (rank, row) in rankList.Index())
        {
            row.SetData(rank, columns[rank].index, columns[rank].count, OnlineRankingData.RANK_TYPE.EQUAL);
            row.TweenLocalX(0, SlideTime).Ease(Ease.OutQuad).Delay(FirstRowDelay + rank * RowInterval);
        }
    }

    public void Delete()
    {
        pieChart.Delete();
        foreach (var row in rankList)
        {
            row.CancelTweens();
            row.At(HiddenX, row.Node.LocalPosition.Y);
        }
    }
}
