namespace Homeroom.Records;

/// <summary>The keys of the two ranking classes.</summary>
public static class RankingKeys
{
    public const string UserId = "userId";
    public const string Month = "month";
    public const string Day = "day";

    public const string MonthFormat = "yyyy/MM";
    public const string DayFormat = "yyyy/MM/dd";

    /// <summary>A player's counters for the days of a month, from the 1st to the 31st.</summary>
    public static IReadOnlyList<string> Days { get; } = [.. Enumerable.Range(1, 31).Select(day => $"{day}days")];

    /// <summary>A day's counters by prefecture number; the last is for overseas.</summary>
    public static IReadOnlyList<string> Addresses { get; } =
    [
        "address_hokkaido",
        "address_aomori",
        "address_iwate",
        "address_miyagi",
        "address_akita",
        "address_yamagata",
        "address_fukushima",
        "address_ibaraki",
        "address_tochigi",
        "address_gunma",
        "address_saitama",
        "address_chiba",
        "address_tokyo",
        "address_kanagawa",
        "address_niigata",
        "address_toyama",
        "address_ishikawa",
        "address_fukui",
        "address_yamanashi",
        "address_nagano",
        "address_gifu",
        "address_shizuoka",
        "address_aichi",
        "address_mie",
        "address_shiga",
        "address_kyoto",
        "address_osaka",
        "address_hyogo",
        "address_nara",
        "address_wakayama",
        "address_tottori",
        "address_shimane",
        "address_okayama",
        "address_hiroshima",
        "address_yamaguchi",
        "address_tokushima",
        "address_kagawa",
        "address_ehime",
        "address_kochi",
        "address_fukuoka",
        "address_saga",
        "address_nagasaki",
        "address_kumamoto",
        "address_oita",
        "address_miyazaki",
        "address_kagoshima",
        "address_okinawa",
        "address_other",
    ];

    /// <summary>A day's counters by subject number.</summary>
    public static IReadOnlyList<string> Subjects { get; } =
    [
        "subject_japanese",
        "subject_mathematics",
        "subject_socialStudies",
        "subject_english",
        "subject_science",
        "subject_music",
        "subject_art",
        "subject_physical",
        "subject_technical",
        "subject_homeEconomics",
        "subject_moral",
    ];

    /// <summary>A day's counters by club number. From 6 to 18 a key's name is not that of the club it counts.</summary>
    public static IReadOnlyList<string> Clubs { get; } =
    [
        "club_baseBall",
        "club_soccer",
        "club_tennis",
        "club_tableTennis",
        "club_athletics",
        "club_judo",
        "club_kendo",
        "club_swimming",
        "club_valley",
        "club_basketBall",
        "club_windMusic",
        "club_band",
        "club_art",
        "club_drama",
        "club_calligraphy",
        "club_information",
        "club_comic",
        "club_goHome",
        "club_studentCouncil",
        "club_badminton",
    ];
}
