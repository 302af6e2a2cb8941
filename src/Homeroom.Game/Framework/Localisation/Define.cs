namespace Homeroom.Game.Framework;

/// <summary>The game's names and formats, and the stored language.</summary>
public static class Define
{
    public const string FORMAT_ZERO_1 = "{0:0}";
    public const string FORMAT_ZERO_2 = "{0:00}";
    public const string FORMAT_ZERO_3 = "{0:000}";
    public const string FORMAT_ZERO_4 = "{0:0000}";
    public const string APPLI_NAME_JP = "ホームルーム・ストーンズ";
    public const string APPLI_NAME_EN = "Homeroom Stones";
    public const string SHARE_TEXT =
        $"机の上でカーリング！\n文房具やおやつをすべらせて\n全国のライバルと勝負しよう！\n「{APPLI_NAME_JP}」\n";
    public const int REVIEW_VERSION_NO = 0;

    /// <summary>Follows a picture's name in the name of its English variant.</summary>
    public const string TEXTURE_ENGLISH_NAME = "_English";

    public const string LanguageKey = "LanguageNo";

    public enum Language
    {
        Japanese,
        English,
        Korean,
    }

    /// <summary>The game's store page; empty unless the settings name one.</summary>
    public static string URL_ANDROID_STORE => World.FindService<StorePageLink>()?.Page?.AbsoluteUri ?? "";

    public static string URL_IOS_STORE => URL_ANDROID_STORE;

    public static Language GetLanguage() => (Language)Preferences.Current.GetInt(LanguageKey);

    public static bool IsEnglishLanguage() => GetLanguage() != Language.Japanese;
}
