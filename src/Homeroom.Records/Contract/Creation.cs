namespace Homeroom.Records;

/// <summary>A new ranking object.</summary>
public sealed record Creation(RecordClass Class, Fields Values);
