namespace Homeroom.Records;

/// <summary>
/// An object as the store held it at one moment; its update time is universal time. Reading a key that it lacks gives
/// the fall-back, or without one a <see cref="RecordException"/>.
/// </summary>
public sealed record StoredObject(string Id, DateTime UpdateDate, Fields Values)
{
    public int Integer(string key, int? fallBack = null) =>
        Read<Value.Integer>(key)?.Number ?? fallBack ?? throw Missing(key);

    public string Text(string key, string? fallBack = null) =>
        Read<Value.Text>(key)?.Content ?? fallBack ?? throw Missing(key);

    public DateTime Date(string key, DateTime? fallBack = null) =>
        Read<Value.Date>(key)?.Moment ?? fallBack ?? throw Missing(key);

    public GeoPoint Point(string key, GeoPoint? fallBack = null) =>
        Read<Value.Point>(key)?.Place ?? fallBack ?? throw Missing(key);

    private T? Read<T>(string key)
        where T : Value => Values.GetValueOrDefault(key) as T;

    private static RecordException Missing(string key) => new(RecordError.Unavailable, $"The answer lacks \"{key}\".");
}
