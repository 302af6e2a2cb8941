namespace Homeroom.Engine;

/// <summary>Saved integers, floats and strings by key. A value of another type than the one asked for reads as absent.</summary>
public sealed class Preferences(PreferencesFile? file = null)
{
    private readonly SortedDictionary<string, object> values = new(file?.Read() ?? [], StringComparer.Ordinal);

    // What was rescued from a damaged file is in memory only, and must be written even if nothing else changes.
    private bool changed = file?.WasDamaged == true;

    /// <summary>The running game's preferences.</summary>
    public static Preferences Current => World.Current.Options.Preferences;

    public PreferencesFile? File => file;

    public IReadOnlyDictionary<string, object> Values => values;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Writes what has changed. If the write fails, the next flush tries again.</summary>
    public void Flush()
    {
        if (changed)
            changed = file?.TryWrite(values) == false;
    }

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
