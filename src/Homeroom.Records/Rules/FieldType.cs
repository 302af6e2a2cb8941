namespace Homeroom.Records;

/// <summary>The type of a key's values.</summary>
internal enum FieldType
{
    Integer,
    Text,
    Date,
    Point,

    /// <summary>An object's id: opaque text to callers, a row number to the database.</summary>
    Id,
}
