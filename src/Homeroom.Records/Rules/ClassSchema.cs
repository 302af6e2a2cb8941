using System.Collections.Frozen;

namespace Homeroom.Records;

/// <summary>The keys of one class. Only names found here ever reach a statement's text.</summary>
internal sealed class ClassSchema(RecordClass recordClass, Field[] fields)
{
    private static readonly Field Id = new(ObjectKeys.ObjectId, FieldType.Id)
    {
        Operators = [Operator.Equal, Operator.NotEqual, Operator.NotIn],
    };

    private readonly FrozenDictionary<string, Field> byKey = fields.Append(Id).ToFrozenDictionary(field => field.Key);

    public RecordClass Class => recordClass;

    /// <summary>The keys that an answer carries.</summary>
    public IReadOnlyList<Field> Fields => fields;

    // The unknown key is not repeated: a confused caller might have put a secret there.
    public Field this[string? key] =>
        byKey.GetValueOrDefault(key ?? "") ?? throw RecordException.Invalid($"{Class} has no such key.");
}
