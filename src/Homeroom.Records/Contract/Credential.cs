namespace Homeroom.Records;

/// <summary>Proof of being a player.</summary>
public sealed record Credential(string PlayerId, string Secret)
{
    public override string ToString() => $"Credential of player {PlayerId}";
}
