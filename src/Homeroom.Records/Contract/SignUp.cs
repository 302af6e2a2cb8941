namespace Homeroom.Records;

/// <summary>A new player's record, and the take-over id by which another device may adopt it.</summary>
public sealed record SignUp(Fields Values, string TakeOverId)
{
    public override string ToString() => nameof(SignUp);
}
