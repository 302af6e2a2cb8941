/*
 * Builds the rows from which titles are put together, each a word and the bracketed text that says
 * how it is unlocked. Build lays the groups end to end, so a row's number depends on the length of
 * each group before it, including the prefecture and subject lists passed in. OnlineUserData keeps
 * the result as AchiveList and cuts it into tabs with AchiveTags, whose ranges must match the
 * group starts: 29 open words, 5 for stones and 9 for expeditions fill rows 0 to 42, so records
 * start at 43.
 */
namespace Homeroom.Game.Backend;

/// <summary>Every title word. Records store row numbers, so rows may be added at the end but never moved.</summary>
internal static class TitleTable
{
    public const string OpenFromStart = "[最初から選択可]";

    // csharpier-ignore
    public static TitleWord[] Build(IReadOnlyList<string> prefectures, IReadOnlyList<string> subjects) =>
    [
        // From row 0: people
        .. Open(
            "", "初心者", "小学生", "中学生", "高校生", "大学生", "社会人", "無職", "青年", "中年",
            "老人", "少年", "少女", "男", "女", "お兄さん", "お姉さん", "おじさん", "おばさん", "紳士",
            "淑女", "王", "姫", "ヒーロー", "ヒロイン", "アイドル", "友達", "ライバル", "精霊"),
        .. Earned(n => $"ストーンを{n}種類解放",
            ("かけだし", 5), ("ガキ大将", 10), ("コレクター", 15), ("マニア", 20), ("博士", 30)),
        .. Earned(n => $"全国遠征を{n}回行う",
            ("見習い", 10), ("戦士", 50), ("隊長", 100), ("将軍", 200), ("勇者", 500), ("英雄", 1000),
            ("伝説", 3000), ("神", 5000), ("最高神", 10000)),

        // From row 43: records
        .. Open("平凡", "修行中", "自称", "化身", "奇跡", "魔法", "永遠"),
        .. Earned(n => $"全国遠征で{n}勝",
            ("努力", 10), ("常連", 30), ("手練れ", 60), ("百戦錬磨", 100), ("豪傑", 300), ("最強", 600),
            ("ラッキー", 777), ("一騎当千", 1000), ("無敵", 3000), ("天下無双", 5000), ("古今万勝", 10000)),
        .. Earned(n => $"全国遠征で{n}敗",
            ("逆境", 10), ("不屈", 30), ("闇", 60), ("修羅", 100), ("不死", 300), ("ゾンビ", 600),
            ("死神", 1000)),
        new("優勝", "[トーナメント 都道府県大会優勝]"),
        .. Earned(n => $"トーナメント 全国大会{n}回優勝",
            ("全国制覇", 1), ("覇者", 5), ("一流", 10), ("キング", 15), ("レジェンド", 20), ("殿堂入り", 50)),
        .. Earned(n => $"トーナメント 全国大会{n}連続優勝",
            ("連覇", 2), ("常勝", 3), ("完全制覇", 5)),

        // From row 78: adjectives
        .. Open(
            "強い", "弱い", "やさしい", "怖い", "かっこいい", "可愛い", "良い", "悪い", "速い", "遅い",
            "明るい", "暗い", "好き", "楽しい", "すごい", "めずらしい", "危ない", "怪しい", "恐ろしい"),

        // From row 97: places
        .. prefectures.Select(Chosen),
        .. Open(
            "海外", "日本", "世界", "魔界", "異世界", "地上", "海", "空", "山", "森", "町"),

        // From row 155: curling and sport
        .. Open(
            "シート", "氷上", "アイス", "ストーン", "ブルーム", "ブラシ", "スライダー", "メジャー",
            "カーラー", "リザーブ", "ハウス", "ボタン", "ゲーム", "コンシード", "スチール", "ガード",
            "ハンマー", "ショット", "カール", "ターン", "ドロー", "ウィック", "ピール", "フリーズ",
            "レイズ", "テイクアウト", "ロール", "チップ", "黄金", "プラチナ", "世代", "手",
            "足", "右手", "左手", "使い", "申し子", "ゴールデン", "太陽", "アジア",
            "ジャパン", "リアル", "ミラクル", "稀代", "王子様", "皇帝", "貴公子", "魔術師",
            "スカイ", "妖精", "巨人", "サイボーグ", "悪魔", "重戦車", "至宝", "赤い",
            "黒い", "白い"),

        // From row 213: school
        .. subjects.Select(subject => subject == "美術" ? new(subject, "[美術を選択または、美術部に所属]") : Chosen(subject)),
        .. Clubs(
            "野球", "サッカー", "テニス", "卓球", "陸上", "柔道", "水泳", "バレー", "バスケ", "吹奏楽",
            "演劇", "書道", "帰宅"),
        Member("生徒会", "生徒会執行部"), Member("漫画", "漫画アニメ部"), Member("アニメ", "漫画アニメ部"),
        Member("情報", "情報処理部"),
        .. Clubs("軽音", "剣道", "バドミントン"),
    ];

    /// <summary>
    /// Gives the words one shared condition and keeps their order, which fixes their row numbers.
    /// </summary>
    private static IEnumerable<TitleWord> Open(params string[] words) =>
        words.Select(word => new TitleWord(word, OpenFromStart));

    /// <summary>
    /// Puts each step's count into the condition and adds the brackets, so ("かけだし", 5) under the
    /// first condition reads [ストーンを5種類解放].
    /// </summary>
    private static IEnumerable<TitleWord> Earned(
        Func<int, string> condition,
        params (string Word, int Count)[] steps
    ) => steps.Select(step => new TitleWord(step.Word, $"[{condition(step.Count)}]"));

    /// <summary>
    /// The word doubles as the choice to be made, so 国語 gives [国語を選択].
    /// </summary>
    private static TitleWord Chosen(string word) => new(word, $"[{word}を選択]");

    /// <summary>
    /// Fits only clubs named by the word plus 部, as 野球 gives 野球部; a word such as 情報 for 情報処理部 has
    /// to call Member itself. 美術 is not among the club words because its subject row already names
    /// the art club in its condition.
    /// </summary>
    private static IEnumerable<TitleWord> Clubs(params string[] words) =>
        words.Select(word => Member(word, $"{word}部"));

    /// <summary>
    /// Takes the club's full name apart from the word, so that 漫画 and アニメ can both point to 漫画アニメ部.
    /// </summary>
    private static TitleWord Member(string word, string club) => new(word, $"[{club}に所属]");
}
