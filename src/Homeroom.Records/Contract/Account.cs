namespace Homeroom.Records;

/// <summary>A player's record with its newly issued secret, which the store can never tell again.</summary>
public sealed record Account(StoredObject Player, string Secret)
{
    public Credential ToCredential() => new(Player.Id, Secret);

    public override string ToString() => $"Account of player {Player.Id}";
}
