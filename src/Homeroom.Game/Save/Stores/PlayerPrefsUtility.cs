namespace Homeroom.Game.Save;

/// <summary>
/// Keeps a list or a dictionary of strings, dates, numbers or flags under one key, as the Base64 text of a binary
/// message. Nothing here flushes, and a missing or damaged value reads as empty.
/// </summary>
public static class PlayerPrefsUtility
{
    public static void SaveList<T>(string key, IReadOnlyCollection<T> value) =>
        Preferences.Current.SetString(key, Serialize(value));

    public static List<T> LoadList<T>(string key) => Deserialize<T>(Preferences.Current.GetString(key)) ?? [];

    public static void SaveDict<TKey, TValue>(string key, IReadOnlyDictionary<TKey, TValue> value) =>
        Preferences.Current.SetString(key, Encode(writer => writer.WriteDictionary(value), padded: true));

    public static Dictionary<TKey, TValue> LoadDict<TKey, TValue>(string key)
        where TKey : notnull => NrbfReader.ReadDictionary<TKey, TValue>(Preferences.Current.GetString(key)) ?? [];

    public static string Serialize<T>(IReadOnlyCollection<T> list) =>
        Encode(writer => writer.WriteList(list), padded: true);

    public static List<T>? Deserialize<T>(string text) => NrbfReader.ReadList<T>(text);

    /// <param name="padded">Whether the zeros that fill the buffer after the message are part of the text.</param>
    internal static string Encode(Action<NrbfWriter> write, bool padded)
    {
        using var stream = new MemoryStream();
        using (var writer = new NrbfWriter(stream))
            write(writer);
        return Convert.ToBase64String(padded ? stream.GetBuffer() : stream.ToArray());
    }
}
