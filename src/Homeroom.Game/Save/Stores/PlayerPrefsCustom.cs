/*
 * Packs arrays of numbers, flags or texts into one preference string and unpacks them again. The
 * setters share Set, which joins the values; the getters share Get, which splits the text and has
 * Parse convert each field. Both sides use the invariant culture, so a save reads the same under
 * any regional setting. An array must be read with the separator it was written with.
 */
using System.Globalization;

namespace Homeroom.Game.Save;

/// <summary>
/// Keeps an array under one key as separated text. A setter refuses an empty array and does not flush; a getter
/// answers a missing or damaged value with <c>defaultSize</c> copies of <c>defaultValue</c>.
/// </summary>
public static class PlayerPrefsCustom
{
    private const char ValueSeparator = '|';
    private const char LineFeed = '\n';

    public static bool SetFloatArray(string key, float[] values) => Set(key, ValueSeparator, values);

    public static bool SetBoolArray(string key, bool[] values) => Set(key, ValueSeparator, values);

    public static bool SetIntArray(string key, int[] values) => Set(key, ValueSeparator, values);

    public static bool SetStringArray(string key, string[] values) => Set(key, LineFeed, values);

    /// <summary>
    /// The texts must not contain the separator: with a comma, the single text "a,b" would come
    /// back as two.
    /// </summary>
    public static bool SetStringArray(string key, char separator, string[] values) => Set(key, separator, values);

    public static bool SetVector3(string key, Vector3 vector) => SetFloatArray(key, [vector.X, vector.Y, vector.Z]);

    public static float[] GetFloatArray(string key, float defaultValue = 0, int defaultSize = 0) =>
        Get(key, ValueSeparator, defaultValue, defaultSize);

    public static bool[] GetBoolArray(string key, bool defaultValue = false, int defaultSize = 0) =>
        Get(key, ValueSeparator, defaultValue, defaultSize);

    public static int[] GetIntArray(string key, int defaultValue = 0, int defaultSize = 0) =>
        Get(key, ValueSeparator, defaultValue, defaultSize);

    public static string[] GetStringArray(string key, string defaultValue = "", int defaultSize = 0) =>
        Get(key, LineFeed, defaultValue, defaultSize);

    public static string[] GetStringArray(string key, char separator, string defaultValue = "", int defaultSize = 0) =>
        Get(key, separator, defaultValue, defaultSize);

    /// <summary>
    /// Needs at least three numbers and ignores further ones; with fewer the result is the zero
    /// vector.
    /// </summary>
    public static Vector3 GetVector3(string key) =>
        GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    private static bool Set<T>(string key, char separator, T[] values)
        where T : IConvertible
    {
        // Joining no values would give empty text, which splits into one empty field and not into
        // none. The key keeps its earlier value.
        if (values.Length == 0)
            return false;
        Preferences.Current.SetString(
            key,
            string.Join(separator, values.Select(value => value.ToString(CultureInfo.InvariantCulture)))
        );
        return true;
    }

    /// <summary>
    /// A stored value that is not a string counts as missing.
    /// </summary>
    private static T[] Get<T>(string key, char separator, T defaultValue, int defaultSize)
        where T : IParsable<T> =>
        (Preferences.Current.Values.GetValueOrDefault(key) is string text ? Parse<T>(text.Split(separator)) : null)
        ?? [.. Enumerable.Repeat(defaultValue, defaultSize)];

    private static T[]? Parse<T>(string[] fields)
        where T : IParsable<T>
    {
        var values = new T[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            // One unreadable field rejects the whole array: as ints, "1|x|3" gives null, and Get
            // then answers with the defaults and not with 1 and 3.
            if (!T.TryParse(fields[i], CultureInfo.InvariantCulture, out var value))
                return null;
            values[i] = value;
        }
        return values;
    }
}
