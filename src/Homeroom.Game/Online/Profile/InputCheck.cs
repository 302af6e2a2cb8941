using System.Text;

namespace Homeroom.Game.Online;

/// <summary>The rules for a name that other players will read.</summary>
public static class InputCheck
{
    /// <summary>In UTF-16 units.</summary>
    public const int LongestName = 7;

    /// <summary>The full widths of the half-width katakana and their punctuation, from U+FF61 on.</summary>
    private const string FullWidths =
        "。「」、・ヲァィゥェォャュョッーアイウエオカキクケコサシスセソタチツテトナニヌネノハヒフヘホマミムメモヤユヨラリルレロワン";
    private const char HalfWidthFirst = '\uFF61';

    /// <summary>The half-width sound marks, which join the kana before them.</summary>
    private const char VoicedMark = '\uFF9E';
    private const char RoundMark = '\uFF9F';

    /// <summary>The kana that a sound mark voices into the next character, and those that a round mark makes p-sounds.</summary>
    private const string Voiced = "カキクケコサシスセソタチツテトハヒフヘホ";
    private const string Rounded = "ハヒフヘホ";

    // White space goes first, so that a word spelled with gaps is joined up and then found.
    // csharpier-ignore
    private static readonly string[] delWord =
    [
        "\n", "\t", " ", "エッチ", "陰毛", "いんもう", "まんこ", "ま○こ", "まんk", "マソコ", "オメコ", "ヴァギナ",
        "クリトリス", "ちんこ", "ちんk", "ちんちん", "チンポ", "ペニス", "penis", "きんたま", "肉棒", "勃起",
        "ボッキ", "精子", "射精", "ザーメン", "●～", "○～", "セックス", "SEX", "S○X", "体位", "淫乱", "アナル",
        "anus", "おっぱい", "oppai", "おっぱお", "巨乳", "きょにゅう", "きょにゅー", "貧乳", "ひんにゅう",
        "ひんにゅー", "谷間", "たにま", "何カップ", "なにカップ", "手ブラ", "てブラ", "パンティ", "ノーパン",
        "乳首", "ちくび", "自慰", "オナニ", "オナ二", "オナヌ", "マスターベーション", "しこって", "しこしこ",
        "脱げ", "ぬげ", "脱いで", "ぬいで", "脱ごう", "ぬごう", "喘いで", "あえいで", "クンニ", "フェラ",
        "まんぐり", "パイズリ", "風俗", "ふうぞく", "ふーぞく", "ソープ", "デリヘル", "ヘルス", "姦", "包茎",
        "ほうけい", "童貞", "どうてい", "どうてー", "どーてー", "どーてい", "性器", "処女", "やりまん", "乱交",
        "バイブ", "ローター", "パイパン", "中出し", "中田氏", "スカトロ", "糞", "うんこ", "パコパコ", "ぱいぱい",
        "ノーブラ", "手コキ", "手マン", "潮吹", "きもい", "きめえ", "変態", "馬鹿", "ばーか", "baka", "fuck",
        "f*ck", "ファック", "不細工", "ぶさいく", "ブス", "かす", "基地外", "気違い", "くたばれ", "潰せ", "bitch",
        "ビッチ", "死す", "死な", "死ぬ", "しぬ", "死ね", "氏ね", "死ん", "殺さ", "殺し", "殺す", "ころす",
        "ころせ", "殺そ", "乞食", "大麻", "麻薬", "レイプ", "犯し",
    ];

    /// <summary>The text with its spaces and every forbidden word cut out.</summary>
    public static string Check(string text) =>
        delWord.Aggregate(text, (rest, word) => rest.Replace(word, "", StringComparison.Ordinal));

    /// <summary>
    /// What a typed or pasted name keeps: half-width katakana in their full width, a sound mark joined to its kana, and
    /// only characters that the game's typeface draws, since every player who reads the name sees it in that face.
    /// </summary>
    public static string Drawable(string typed)
    {
        // The game runs without the system's locale data, so the widths come from a table rather than normalisation.
        var wide = new StringBuilder(typed.Length);
        foreach (var unit in typed)
        {
            var at = unit - HalfWidthFirst;
            var full = at >= 0 && at < FullWidths.Length ? FullWidths[at] : unit;
            var before = wide.Length > 0 ? wide[^1] : '\0';
            if (full == VoicedMark && Voiced.Contains(before))
                wide[^1]++;
            else if (full == VoicedMark && before == 'ウ')
                wide[^1] = 'ヴ';
            else if (full == RoundMark && Rounded.Contains(before))
                wide[^1] += (char)2;
            else
                wide.Append(full);
        }
        var kept = new StringBuilder(wide.Length);
        foreach (var rune in wide.ToString().EnumerateRunes())
        {
            if (Fonts.Draws(rune))
                kept.Append(rune.ToString());
        }
        return kept.ToString();
    }

    public static bool IsValidName(string name) => name.Length <= LongestName && !string.IsNullOrWhiteSpace(name);
}
