/*
 * Turns a stored day of win counters into three sorted arrays, in which each entry keeps its
 * column number because sorting moves it away from its place in RankingKeys.
 */
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>The day's wins by prefecture, subject and club: most wins first, then the lower number.</summary>
public sealed record ProfileRanking(
    ProfileData[] addressRankArray,
    ProfileData[] subjectRankArray,
    ProfileData[] clubRankArray
)
{
    private static readonly MultiKeyComp<ProfileData> BestFirst = new(
        (x, y) => y.count.CompareTo(x.count),
        (x, y) => x.index.CompareTo(y.index)
    );

    /// <summary>
    /// With no stored day, each column is present with 0 wins, in number order.
    /// </summary>
    public static ProfileRanking Empty => Read(null);

    public int addressRankAll => Total(addressRankArray);

    public int subjectRankAll => Total(subjectRankArray);

    public int clubRankAll => Total(clubRankArray);

    internal static ProfileRanking Read(StoredObject? day)
    {
        return new(Rank(RankingKeys.Addresses), Rank(RankingKeys.Subjects), Rank(RankingKeys.Clubs));

        ProfileData[] Rank(IReadOnlyList<string> keys) =>
            [.. keys.Select((key, index) => new ProfileData(index, day?.Integer(key, 0) ?? 0)).Order(BestFirst)];
    }

    /// <summary>
    /// Sums as long and caps the result at int.MaxValue, so large counts cannot wrap round.
    /// </summary>
    private static int Total(ProfileData[] columns) => int.CreateSaturating(columns.Sum(column => (long)column.count));
}
