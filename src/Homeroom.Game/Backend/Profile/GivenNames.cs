namespace Homeroom.Game.Backend;

/// <summary>The names from which a first profile and a made-up entrant draw theirs.</summary>
public static class GivenNames
{
    // csharpier-ignore
    public static readonly IReadOnlyList<string> BoyName =
    [
        "たろう", "じろう", "たかし", "ひろし", "おさむ", "てつや", "つよし", "まこと", "けんじ", "だいすけ",
        "なおき", "たくや", "すすむ", "しげる", "いちろう", "よしお", "ゆうと", "しょうた", "つばさ", "たくみ",
        "けんじ", "わたる", "ゆうた", "けいすけ", "かずや", "とものり", "こうへい", "りょうへい", "ひろゆき", "ゆうや",
        "ともや", "きょうすけ", "けいいち", "えいじ", "ひろと", "あつし", "かずき", "ひろき", "けん", "しゅんすけ",
    ];

    // csharpier-ignore
    public static readonly IReadOnlyList<string> GirlName =
    [
        "はなこ", "さちよ", "かずこ", "ようこ", "あけみ", "まゆみ", "まい", "めぐみ", "あや", "みほ",
        "さおり", "あい", "みさと", "さくら", "あおい", "はるか", "あゆみ", "ひとみ", "ゆうこ", "ゆい",
        "あすか", "みどり", "みさき", "ゆみ", "みき", "あかね", "ゆり", "あずさ", "かな", "なな",
        "ちか", "あかり", "かなこ", "しずか", "しほ", "れいな", "ななこ", "えりか", "りか", "えり",
    ];
}
