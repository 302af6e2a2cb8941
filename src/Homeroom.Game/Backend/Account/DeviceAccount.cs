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

    public const string RecordLostText = "対戦の記録が見つかりません\n全国遠征でプロフィールを\n登録しなおしてください";

    private const string RankDataPrefix = "DEFINE_MY_RANK_DATA_";

    public static bool IsSignedUp => Saved.GetInt(DEFINE_SIGN_UP) != 0 && !IsRecordLost;

    /// <summary>
    /// Whether the store refused the last login, having lost the record or given it to another device. The player may then
    /// sign up anew. Until they do the keys are kept, and the next run tries them again: the store may have been mended.
    /// </summary>
    public static bool IsRecordLost
    {
        get => World.State<Standing>().IsLost;
        internal set => World.State<Standing>().IsLost = value;
    }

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

    /// <summary>Fills in the little that the device itself knows of its record.</summary>
    internal static void RecallProfile(ref UserData profile)
    {
        profile.userName = Saved.GetString(DEFINE_USER_NAME, profile.userName);
        if (Saved.GetInt(DEFINE_USER_ADDRESS, -1) is var address and >= 0 && address < GameDataParams.AddressList.Count)
            profile.address = address;
    }

    internal static void SignOut()
    {
        Saved.SetBool(DEFINE_SIGN_UP, false);
        Saved.Delete(DEFINE_USER_ID);
        Saved.Delete(DEFINE_USER_SECRET);
        Saved.Flush();
    }

    private sealed class Standing
    {
        public bool IsLost { get; set; }
    }
}
