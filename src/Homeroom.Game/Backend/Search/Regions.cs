using Homeroom.Game.Save;

namespace Homeroom.Game.Backend;

/// <summary>Where a tournament's opponents come from.</summary>
public static class Regions
{
    public const int Opponents = 7;

    private static readonly int[][] Prefectures =
    [
        .. GameDataParams.REGIONAL_DATA_LIST.Select(fullNames => fullNames.Select(NumberOf).ToArray()),
    ];

    /// <summary>A number that is no prefecture counts as being in the first region.</summary>
    public static AREA CheckArea(int address) => (AREA)GameDataParams.CheckRegional(address);

    public static IReadOnlyList<int> CheckAreaAddress(AREA area) => Prefectures[(int)area];

    /// <summary>The prefectures that send a regional tournament's opponents. In a small region some send two.</summary>
    public static List<int> SearchRivalList(int address)
    {
        var area = CheckArea(address);
        var all = CheckAreaAddress(area);
        var others = all.Where(prefecture => prefecture != address).ToList();
        List<int> searchList = area switch
        {
            AREA.TOUHOKU => [.. others, Rand.Pick(all)],
            AREA.TOUKAI or AREA.SIKOKU => [.. all, .. others],
            _ => [.. others],
        };
        while (searchList.Count < Opponents)
        {
            var drawn = Rand.Pick(others);
            others.Remove(drawn);
            searchList.Add(drawn);
        }
        return searchList[..Opponents];
    }

    private static int NumberOf(string fullName) =>
        GameDataParams
            .AddressList.Index()
            .First(name => fullName.StartsWith(name.Item, StringComparison.Ordinal))
            .Index;
}
