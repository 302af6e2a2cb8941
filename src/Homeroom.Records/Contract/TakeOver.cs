namespace Homeroom.Records;

/// <summary>A claim to the record that has <paramref name="TakeOverId"/>. It counts as a login.</summary>
public sealed record TakeOver(string TakeOverId, string NewTakeOverId, DateTime LoginTime)
{
    public override string ToString() => nameof(TakeOver);
}
