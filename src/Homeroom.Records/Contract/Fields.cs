/*
 * Maps case-sensitive keys to values; building it from pairs throws on duplicates.
 */
namespace Homeroom.Records;

/// <summary>Values by key.</summary>
public sealed class Fields : Dictionary<string, Value>
{
    public Fields() { }

    public Fields(IEnumerable<KeyValuePair<string, Value>> values)
        : base(values) { }
}
