namespace Homeroom.Game.Save;

// Japan's prefectures and the regions into which the tournament groups them.
public static partial class GameDataParams
{
    /// <summary>The prefectures' short names, north to south; a profile's address is an index into them.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<string> AddressList =
    [
        "北海道", "青森", "岩手", "宮城", "秋田", "山形", "福島", "茨城", "栃木", "群馬",
        "埼玉", "千葉", "東京", "神奈川", "新潟", "富山", "石川", "福井", "山梨", "長野",
        "岐阜", "静岡", "愛知", "三重", "滋賀", "京都", "大阪", "兵庫", "奈良", "和歌山",
        "鳥取", "島根", "岡山", "広島", "山口", "徳島", "香川", "愛媛", "高知", "福岡",
        "佐賀", "長崎", "熊本", "大分", "宮崎", "鹿児島", "沖縄",
    ];

    public static readonly IReadOnlyList<string> REGIONAL_LIST =
    [
        "東北",
        "関東",
        "北信越",
        "東海",
        "近畿",
        "中国",
        "四国",
        "九州",
    ];

    /// <summary>The full names of each region's prefectures.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> REGIONAL_DATA_LIST =
    [
        ["北海道", "青森県", "岩手県", "宮城県", "秋田県", "山形県", "福島県"],
        ["茨城県", "栃木県", "群馬県", "埼玉県", "千葉県", "東京都", "神奈川県", "山梨県"],
        ["富山県", "石川県", "福井県", "長野県", "新潟県"],
        ["愛知県", "岐阜県", "三重県", "静岡県"],
        ["大阪府", "京都府", "兵庫県", "奈良県", "滋賀県", "和歌山県"],
        ["鳥取県", "島根県", "岡山県", "広島県", "山口県"],
        ["徳島県", "香川県", "愛媛県", "高知県"],
        ["福岡県", "佐賀県", "長崎県", "熊本県", "大分県", "宮崎県", "鹿児島県", "沖縄県"],
    ];

    public static int CheckRegional(int prefecturalNo) => FindPrefecture(prefecturalNo).Region;

    public static string GetRegionalName(int prefecturalNo) => REGIONAL_LIST[CheckRegional(prefecturalNo)];

    public static string GetPrefecturalFullName(int prefecturalNo) => FindPrefecture(prefecturalNo).FullName;

    /// <summary>An address that names no prefecture counts as the first one.</summary>
    private static (int Region, string FullName) FindPrefecture(int prefecturalNo)
    {
        var shortName = AddressList.ElementAtOrDefault(prefecturalNo) ?? AddressList[0];
        return REGIONAL_DATA_LIST
            .SelectMany((fullNames, region) => fullNames.Select(fullName => (region, fullName)))
            .First(prefecture => prefecture.fullName.StartsWith(shortName, StringComparison.Ordinal));
    }
}
