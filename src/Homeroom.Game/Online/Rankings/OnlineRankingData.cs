using Homeroom.Game.Art;
using Homeroom.Game.Backend;

namespace Homeroom.Game.Online;

/// <summary>A row of a chart's legend: a rank, the prefecture, club or subject that holds it, and its wins.</summary>
public sealed class OnlineRankingData : Component
{
    private const float TextGap = 8;

    /// <summary>The column after the prefectures counts the winners from everywhere else.</summary>
    private static readonly string[] Addresses = [.. OnlineUserData.AddressList, "海外"];

    /// <summary>By <see cref="RANK_TYPE"/>.</summary>
    private static readonly string[] TrendMarks = ["emblem_trend_up", "emblem_trend_down", "emblem_trend_same"];

    private static readonly Color MutedPlate = Palette.SoftInk.Lighter(0.35f);
    private static readonly Color MutedBack = Palette.SoftInk.Lighter(0.85f);

    public enum RANK_TYPE
    {
        UP,
        DOWN,
        EQUAL,
    }

    public required OnlineChart.CHART_TYPE ChartType { get; init; }

    public required Label rankText { get; init; }

    public required Label itemText { get; init; }

    /// <summary>The column's wins.</summary>
    public required Label countText { get; init; }

    /// <summary>The trend mark.</summary>
    public required Sprite rankImage { get; init; }

    /// <summary>The rank's coloured plate, which turns grey while the column has no win.</summary>
    public required Sprite rankPlate { get; init; }

    /// <summary>The row's pale ground, grey while the column has no win.</summary>
    public required Sprite back { get; init; }

    /// <summary>The rank's colour, as it matches the slice of the pie.</summary>
    public required Color Tint { get; init; }

    /// <summary>From the name's left to the wins' right: what the name leaves over goes to the wins.</summary>
    public required float TextRoom { get; init; }

    private IReadOnlyList<string> Names =>
        ChartType switch
        {
            OnlineChart.CHART_TYPE.ADDRESS => Addresses,
            OnlineChart.CHART_TYPE.CLUB => OnlineUserData.ClubList,
            _ => OnlineUserData.SubjectList,
        };

    /// <param name="rank">From 0.</param>
    /// <param name="count">The column's wins: a column without any is shown greyed, since it holds its rank only by its number.</param>
    public void SetData(int rank, int item, int count, RANK_TYPE type)
    {
        rankText.Text = $"{rank + 1}位";
        itemText.Text = Names.AtOrFirst(item);
        countText.Text = $"{count}勝";
        countText.MaxWidth = TextRoom - itemText.Size.X - TextGap;
        rankImage.PictureName = TrendMarks[(int)type];
        var won = count > 0;
        rankPlate.Color = won ? Tint : MutedPlate;
        back.Color = won ? Tint.Lighter(0.8f) : MutedBack;
        countText.Color = won ? Palette.Ink : Palette.SoftInk;
    }
}
