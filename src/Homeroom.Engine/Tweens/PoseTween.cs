namespace Homeroom.Engine;

/// <summary>Moves and turns a node at once. It is one small object, since a running figure starts many a second.</summary>
internal sealed class PoseTween(Node owner, Vector3 position, Vector3 angles, float length)
    : Tween(owner, TweenChannel.Position, length)
{
    private Vector3 fromPosition;
    private Vector3 fromAngles;

    private protected override void Begin() =>
        (fromPosition, fromAngles) = (Owner.LocalPosition, Owner.LocalEulerAngles);

    private protected override void Apply(float share)
    {
        Owner.LocalPosition = Vector3.Lerp(fromPosition, position, share);
        Owner.LocalEulerAngles = fromAngles + MathEx.DeltaAngles(fromAngles, angles) * share;
    }
}
