using Homeroom.Records;

namespace Homeroom.Game.Online;

/// <summary>The ranking columns that are named after the entries of a profile's lists, in the order of those lists.</summary>
public static class OnlineRankingField
{
    public static IReadOnlyList<string> SubjectList => RankingKeys.Subjects;

    public static IReadOnlyList<string> AddressList => RankingKeys.Addresses;

    /// <summary>It ends before badminton. The store counts by <see cref="RankingKeys.Clubs"/>, whose order differs.</summary>
    // csharpier-ignore
    public static IReadOnlyList<string> ClubList { get; } =
    [
        "club_baseBall", "club_soccer", "club_tennis", "club_tableTennis", "club_athletics", "club_judo",
        "club_swimming", "club_valley", "club_basketBall", "club_windMusic", "club_art", "club_drama",
        "club_calligraphy", "club_goHome", "club_studentCouncil", "club_comic", "club_information", "club_band",
        "club_kendo",
    ];
}
