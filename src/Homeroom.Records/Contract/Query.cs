namespace Homeroom.Records;

/// <summary>Asks for the objects of a class that meet every condition. Ties go to the older object.</summary>
public sealed record Query(RecordClass Class, IReadOnlyList<Condition> Where, int Limit, Order? Order = null);
