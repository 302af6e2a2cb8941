using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>The house ads by entry number, which is how the server's show lists name them.</summary>
public static class HouseAdTable
{
    public const int Size = 43;
    public const int MessagingAccount = 22;
    public const int ThisGame = 41;

    /// <summary>The rows that the settings give; of the rest, only this game's and the messaging account's have content.</summary>
    public static AppData[] From(GameSettings settings) =>
        [
            .. Enumerable
                .Range(0, Size)
                .Select(no => settings.Ads.HouseAds.GetValueOrDefault(no) ?? BuiltIn(no, settings)),
        ];

    private static AppData BuiltIn(int no, GameSettings settings) =>
        no switch
        {
            ThisGame => new()
            {
                appName = Define.APPLI_NAME_JP,
                appDesc = "机の上でカーリング！",
                otherURL = Define.URL_ANDROID_STORE,
                iconTexName = "app_icon",
                nativeAdTexName = "title_logo",
            },
            MessagingAccount when Links.IsSet(settings.Links.MessagingAccount) => new()
            {
                appName = "公式アカウント",
                appDesc = $"友だち登録で{HouseAdManager.FriendReward}Pをプレゼント！",
                otherURL = settings.Links.MessagingAccount,
                nativeAdTexName = "gift_box",
                adType = AdType.NATIVE_ONLY,
            },
            _ => new() { isReleased = false },
        };
}
