using System.Text.Json.Serialization;

namespace Homeroom.Records;

/// <summary>Changes to one object: keys to set, and counters to raise by one. Other keys stay as they are.</summary>
[method: JsonConstructor]
public sealed record Update(RecordClass Class, string Id, Fields Set, IReadOnlyList<string> Increment)
{
    public Update(RecordClass recordClass, string id)
        : this(recordClass, id, [], []) { }
}
