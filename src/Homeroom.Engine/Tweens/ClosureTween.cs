namespace Homeroom.Engine;

/// <summary>A tween of whatever a function reads and writes.</summary>
/// <param name="begin">Reads the start value and returns what applies a share of the way.</param>
internal sealed class ClosureTween(Node owner, TweenChannel channel, float length, Func<Action<float>> begin)
    : Tween(owner, channel, length)
{
    private Action<float>? apply;

    private protected override void Begin() => apply = begin();

    private protected override void Apply(float share) => apply?.Invoke(share);
}
