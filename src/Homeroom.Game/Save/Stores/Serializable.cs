namespace Homeroom.Game.Save;

/// <summary>The older list store, whose texts hold the message without padding.</summary>
public static class Serializable
{
    public static void SaveData<T>(string saveKey, IReadOnlyCollection<T> saveData) =>
        Preferences.Current.SetString(
            saveKey,
            PlayerPrefsUtility.Encode(writer => writer.WriteList(saveData), padded: false)
        );

    /// <summary>Whether the key holds a readable list of <typeparamref name="T"/>.</summary>
    public static bool Loaddata<T>(string saveKey) =>
        PlayerPrefsUtility.Deserialize<T>(Preferences.Current.GetString(saveKey)) is not null;

    public static void SaveComplete() => Preferences.Current.Flush();
}
