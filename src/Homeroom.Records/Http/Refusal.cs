namespace Homeroom.Records;

/// <summary>The body of every answer that is not a success.</summary>
public sealed record Refusal(RecordError Error, string Reason);
