using Homeroom.Game.Frontend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Ads;

// The prompt to follow the maker's messaging account, and its one-time reward.
public sealed partial class HouseAdManager
{
    public const int FriendReward = 1000;

    private const string PREF_LINE_FRIEND_REGISTER = "PREF_LINE_FRIEND_REGISTER";
    private const string PREF_NATIVCE_AD_DATA = "PREF_NATIVCE_AD_DATA";
    private const string DEF_NATIVCE_AD_DATA = ",0,20,27,5,6,7,23,";

    /// <summary>Keeps this prompt's keys apart from those of the review prompt, whose numbers count up from 0.</summary>
    private const int LINE_SHOW_NO = 100;
    private const float RewardHeightAfterPanel = 260;

    private static readonly PromptCounter FriendPrompt = new(LINE_SHOW_NO);

    /// <summary>Whether the reward has been given.</summary>
    public static bool LineFriendRegister
    {
        get => Preferences.Current.GetBool(PREF_LINE_FRIEND_REGISTER);
        set => Preferences.Current.SetBool(PREF_LINE_FRIEND_REGISTER, value);
    }

    public static string PrefNativeAdData
    {
        get => Preferences.Current.GetString(PREF_NATIVCE_AD_DATA, DEF_NATIVCE_AD_DATA);
        set => Preferences.Current.SetString(PREF_NATIVCE_AD_DATA, value);
    }

    /// <summary>What a click on a house ad does.</summary>
    public void OpenHouseAd(string url)
    {
        if (Links.Open(url))
            CheckShowLineFriendRegister(url);
    }

    /// <summary>Gives the reward if the link that the player has opened is the account's.</summary>
    public void CheckShowLineFriendRegister(string url)
    {
        if (url.Length > 0 && url == GetAppUrl(HouseAdTable.MessagingAccount))
            PresentLineFriendRegister();
    }

    /// <summary>Counts an occasion for the prompt, and says whether it was shown.</summary>
    public bool CheckShowLineFriendRegister()
    {
        if (LineFriendRegister || !FitsPanel(HouseAdTable.MessagingAccount) || !FriendPrompt.CountAndCheck())
            return false;
        ShowLineFriendRegister();
        return true;
    }

    private void ShowLineFriendRegister()
    {
        FillPanel(showRecommendNativeNo = HouseAdTable.MessagingAccount);
        ShowRecommendNative(true);
    }

    private void PresentLineFriendRegister()
    {
        if (LineFriendRegister)
            return;
        LineFriendRegister = true;
        GameSaveData.AddHavePoint(FriendReward);
        StartRoutine(_PlayPointGetProduction());
    }

    private IEnumerable<Wait> _PlayPointGetProduction()
    {
        var height = IsShowNative() ? RewardHeightAfterPanel : 0;
        yield return Wait.Until(() => !IsShowNative());
        PointGetProduction.Instance.Play(FriendReward, posY: height);
    }
}
