namespace Homeroom.Game.Backend;

/// <summary>
/// Keeps one account for each backend. The current one's keys go by their plain names; the others' wait under names that
/// end in their backend, so that changing servers strands no record, pays no battle twice and tells no server another's secret.
/// </summary>
internal static class BackendAccounts
{
    private const string CurrentKey = "DEFINE_BACKEND";

    private static readonly string[] Keys =
    [
        DeviceAccount.DEFINE_SIGN_UP,
        DeviceAccount.DEFINE_USER_ID,
        DeviceAccount.DEFINE_USER_SECRET,
        DeviceAccount.DEFINE_TAKEOVER_ID,
        DeviceAccount.DEFINE_USER_NAME,
        DeviceAccount.DEFINE_USER_ADDRESS,
        RecentRivals.IdsKey,
        RecentRivals.TimesKey,
        "DEFINE_BEFORE_WIN",
        "DEFINE_BEFORE_LOSE",
        "DEFINE_BEFORE_DRAW",
        "DEFINE_BATTLE_SENDING",
    ];

    public static void SwitchTo(string backend)
    {
        var saved = Preferences.Current;
        var previous = saved.GetString(CurrentKey, backend);
        foreach (var key in previous == backend ? [] : Keys)
        {
            Move(key, $"{key}@{previous}");
            Move($"{key}@{backend}", key);
        }
        saved.SetString(CurrentKey, backend);
        saved.Flush();

        void Move(string from, string to)
        {
            if (saved.Values.GetValueOrDefault(from) is int number)
                saved.SetInt(to, number);
            else if (saved.Values.GetValueOrDefault(from) is string text)
                saved.SetString(to, text);
            saved.Delete(from);
        }
    }
}
