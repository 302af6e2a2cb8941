namespace Homeroom.Records;

/// <summary>Sorts by a key's value or, for a point, by its distance from <paramref name="NearestTo"/>.</summary>
public sealed record Order(string Key, bool Descending = false, GeoPoint? NearestTo = null);
