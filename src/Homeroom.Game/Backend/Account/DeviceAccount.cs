using Homeroom.Game.Save;
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>Which record this device plays, and its proof of owning it. Only their owner can read the preferences.</summary>
public static class DeviceAccount
{
    public const string DEFINE_SIGN_UP = "DEFINE_SIGN_UP";
    public const string DEFINE_USER_ID = "DEFINE_USER_ID";
    public const string DEFINE_USER_SECRET = "DEFINE_USER_SECRET";
    public const string DEFINE_TAKEOVER_ID = "DEFINE_TAKEOVER_ID";
    public const string DEFINE_USER_NAME = "DEFINE_USER_NAME";
    public const string DEFINE_USER_ADDRESS = "DEFINE_USER_ADDRESS";

    private const string RankDataPrefix = "DEFINE_MY_RANK_DATA_";

    public static bool IsSignedUp => Saved.GetInt(DEFINE_SIGN_UP) != 0;

    /// <summary>The code with which another device can adopt this one's record.</summary>
    public static string takeoverId => Saved.GetString(DEFINE_TAKEOVER_ID);

    internal static Credential? Credential =>
        Saved.GetString(DEFINE_USER_SECRET) is { Length: > 0 } secret ? new(GetUserId(), secret) : null;

    private static Preferences Saved => Preferences.Current;

    public static string GetUserId() => Saved.GetString(DEFINE_USER_ID);

    /// <summary>An id that nobody can predict, not even from the game's seed.</summary>
    public static string GenerateId(int length) => TakeOverIds.Generate(length);

    public static int GetMyRankData(string date) => Saved.GetInt(RankDataPrefix + date);

    public static void SaveMyRankData(string date, int stroke)
    {
        Saved.SetInt(RankDataPrefix + date, stroke);
        Saved.Flush();
    }

    internal static void EnsureTakeOverId()
    {
        if (TakeOverIds.IsWellFormed(takeoverId))
            return;
        Saved.SetString(DEFINE_TAKEOVER_ID, GenerateId(TakeOverIds.Length));
        Saved.Flush();
    }

    /// <summary>Makes a record this device's, under the take-over id that the store now has for it.</summary>
    internal static void ChangeId(Account account, string takeOverId)
    {
        Saved.SetString(DEFINE_USER_ID, account.Player.Id);
        Saved.SetString(DEFINE_USER_SECRET, account.Secret);
        Saved.SetString(DEFINE_TAKEOVER_ID, takeOverId);
        Saved.SetBool(DEFINE_SIGN_UP, true);
        Saved.Flush();
    }

    internal static void RememberProfile(in UserData profile)
    {
        Saved.SetString(DEFINE_USER_NAME, profile.userName);
        Saved.SetInt(DEFINE_USER_ADDRESS, profile.address);
        Saved.Flush();
    }

    internal static void SignOut()
    {
        Saved.SetBool(DEFINE_SIGN_UP, false);
        Saved.Delete(DEFINE_USER_ID);
        Saved.Delete(DEFINE_USER_SECRET);
        Saved.Flush();
    }
}
