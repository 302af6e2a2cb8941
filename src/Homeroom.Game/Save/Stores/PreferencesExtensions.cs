using System.Globalization;

namespace Homeroom.Game.Save;

/// <summary>The encodings that all saved keys share. A value that does not parse reads as if the key were missing.</summary>
public static class PreferencesExtensions
{
    /// <summary>True only if the stored number is 1.</summary>
    public static bool GetBool(this Preferences store, string key, bool fallback = false) =>
        store.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(this Preferences store, string key, bool value) => store.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// A number below <paramref name="count"/>, safe to index a table with: 0 if nothing is stored, and
    /// <paramref name="otherwise"/> if a number outside the table is.
    /// </summary>
    public static int GetIndex(this Preferences store, string key, int count, int otherwise = 0) =>
        store.GetInt(key) is >= 0 and var index && index < count ? index : otherwise;

    /// <summary>A date and time that was stored as the decimal text of its binary value.</summary>
    public static DateTime? GetDate(this Preferences store, string key)
    {
        if (!long.TryParse(store.GetString(key), CultureInfo.InvariantCulture, out var binary))
            return null;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static void SetDate(this Preferences store, string key, DateTime value) =>
        store.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>Two integers that were stored with a comma between them.</summary>
    public static (int First, int Second)? GetPair(this Preferences store, string key)
    {
        var text = store.GetString(key).AsSpan();
        var comma = text.IndexOf(',');
        return
            comma >= 0
            && int.TryParse(text[..comma], CultureInfo.InvariantCulture, out var first)
            && int.TryParse(text[(comma + 1)..], CultureInfo.InvariantCulture, out var second)
            ? (first, second)
            : null;
    }

    public static void SetPair(this Preferences store, string key, int first, int second) =>
        store.SetString(key, FormattableString.Invariant($"{first},{second}"));
}
