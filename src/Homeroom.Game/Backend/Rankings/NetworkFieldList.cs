using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>The profile ranking's columns, by the number that a profile stores: a label and the store's key.</summary>
public static class NetworkFieldList
{
    public static readonly IReadOnlyList<(string NAME, string FIELD)> AddressList =
    [
        .. OnlineUserData.AddressList.Append("海外").Zip(RankingKeys.Addresses),
    ];

    public static readonly IReadOnlyList<(string NAME, string FIELD)> SubjectList =
    [
        .. OnlineUserData.SubjectList.Zip(RankingKeys.Subjects),
    ];

    /// <summary>The label is that of the club whose wins the column counts, whatever its key is called.</summary>
    public static readonly IReadOnlyList<(string NAME, string FIELD)> ClubList =
    [
        .. OnlineUserData.ClubList.Zip(RankingKeys.Clubs),
    ];
}
