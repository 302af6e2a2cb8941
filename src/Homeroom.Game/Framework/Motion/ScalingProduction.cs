namespace Homeroom.Game.Framework;

/// <summary>Makes its node breathe: the scale swings by <paramref name="size"/> around where it started.</summary>
public sealed class ScalingProduction(Vector3 size, float radiansPerSecond) : Component
{
    private Vector3 mDefScale;
    private float mScalingTime;

    protected override void OnStart() => mDefScale = Node.LocalScale;

    protected override void Update()
    {
        mScalingTime += Time.DeltaTime;
        Node.LocalScale = mDefScale + size * MathF.Sin(mScalingTime * radiansPerSecond);
    }
}
