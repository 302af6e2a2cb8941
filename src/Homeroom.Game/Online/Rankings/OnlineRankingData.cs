using Homeroom.Game.Backend;

namespace Homeroom.Game.Online;

/// <summary>A row of a chart's legend: a rank, and the prefecture, club or subject that holds it.</summary>
public sealed class OnlineRankingData : Component
{
    /// <summary>The column after the prefectures counts the winners from everywhere else.</summary>
    private static readonly string[] Addresses = [.. OnlineUserData.AddressList, "海外"];

    /// <summary>By <see cref="RANK_TYPE"/>.</summary>
    private static readonly string[] TrendMarks = ["icon_up", "icon_down", "icon_minus"];

    public enum RANK_TYPE
    {
        UP,
        DOWN,
        EQUAL,
    }

    public required OnlineChart.CHART_TYPE ChartType { get; init; }

    public required Label rankText { get; init; }

    public required Label itemText { get; init; }

    /// <summary>The trend mark.</summary>
    public required Sprite rankImage { get; init; }

    private IReadOnlyList<string> Names =>
        ChartType switch
        {
            OnlineChart.CHART_TYPE.ADDRESS => Addresses,
            OnlineChart.CHART_TYPE.CLUB => OnlineUserData.ClubList,
            _ => OnlineUserData.SubjectList,
        };

    /// <param name="rank">From 0.</param>
    public void SetData(int rank, int item, RANK_TYPE type)
    {
        rankText.Text = $"{rank + 1}位";
        itemText.Text = Names.AtOrFirst(item);
        rankImage.PictureName = TrendMarks[(int)type];
    }
}
