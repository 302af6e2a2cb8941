using Homeroom.Game.Save;

namespace Homeroom.Game.Backend;

// The texts for a profile's numbers. Records store the indices, so no entry may move.
public sealed partial class OnlineUserData
{
    public static readonly IReadOnlyList<string> GenderList = ["男", "女"];

    // csharpier-ignore
    public static readonly IReadOnlyList<string> SubjectList =
    [
        "国語", "数学", "社会", "英語", "理科", "音楽", "美術", "体育", "技術", "家庭", "道徳",
    ];

    // csharpier-ignore
    public static readonly IReadOnlyList<string> ClubList =
    [
        "野球部", "サッカー部", "テニス部", "卓球部", "陸上部", "柔道部", "水泳部",
        "バレー部", "バスケ部", "吹奏楽部", "美術部", "演劇部", "書道部", "帰宅部",
        "生徒会執行部", "漫画アニメ部", "情報処理部", "軽音部", "剣道部", "バドミントン部",
    ];

    /// <summary>The clubs in the order in which the picker offers them.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<string> ClubListSort =
    [
        "野球部", "サッカー部", "テニス部", "卓球部", "陸上部", "柔道部", "剣道部",
        "水泳部", "バレー部", "バスケ部", "バドミントン部", "吹奏楽部", "軽音部", "美術部",
        "演劇部", "書道部", "情報処理部", "漫画アニメ部", "帰宅部", "生徒会執行部",
    ];

    public static readonly IReadOnlyList<string> AddressList = GameDataParams.AddressList;

    public static readonly IReadOnlyList<string> TacticsList =
    [
        "バランスよく戦おう！",
        "ガンガン攻めよう！",
        "慎重に対処！",
        "テクニックで翻弄！",
    ];

    /// <summary>The particles that join a title's two words.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<string> AchiveLinkList =
    [
        "", "か", "が", "で", "と", "な", "に", "の", "は",
        "も", "や", "を", "から", "ほど", "より", "オブ", "&",
    ];

    public static readonly IReadOnlyList<TitleWord> AchiveList = TitleTable.Build(AddressList, SubjectList);

    /// <summary>The rows of <see cref="AchiveList"/> on each of the title picker's tabs.</summary>
    public static readonly IReadOnlyList<Range> AchiveTags = [0..43, 43..78, 78..97, 97..155, 155..213, 213..244];

    public static readonly IReadOnlyList<int> InitialAchiveListMale = [1, 11, 13, 15, 19, 21, 23, 25, 43, 44];

    public static readonly IReadOnlyList<int> InitialAchiveListFemale = [1, 12, 14, 16, 20, 22, 24, 25, 43, 44];

    /// <summary>Words that have been withdrawn from the picker; records that hold them still show them.</summary>
    private static readonly int[] nonUseAchive = [];

    public static bool CheckNonUse(int no) => nonUseAchive.Contains(no);

    public static bool CheckNonUse(string achive) => nonUseAchive.Any(no => AchiveList[no].Word == achive);

    /// <summary>A title's text. A number outside its table reads as nothing.</summary>
    public static string TitleText(int achieve1, int achieveLink, int achieve2) =>
        AchiveList.AtOrFirst(achieve1).Word
        + AchiveLinkList.AtOrFirst(achieveLink)
        + AchiveList.AtOrFirst(achieve2).Word;

    /// <summary>A title's text or, if it has no word or a number outside its table, the word that so many wins earn.</summary>
    public static string TitleOrDefault(int achieve1, int achieveLink, int achieve2, int win) =>
        AchiveList.HasIndex(achieve1)
        && AchiveLinkList.HasIndex(achieveLink)
        && AchiveList.HasIndex(achieve2)
        && (achieve1, achieve2) != (0, 0)
            ? TitleText(achieve1, achieveLink, achieve2)
            : AchiveList[CheckDefaultAchieveWinNum(win)].Word;
}
