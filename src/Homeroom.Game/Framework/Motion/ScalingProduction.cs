namespace Homeroom.Game.Framework;

/// <summary>Makes its node breathe: the scale swings by <paramref name="mScalingSize"/> around where it started.</summary>
/// <param name="mScalingSpeed">Radians per second.</param>
public sealed class ScalingProduction(Vector3 mScalingSize, float mScalingSpeed) : Component
{
    private Vector3 mDefScale;
    private float mScalingTime;

    protected override void OnStart() => mDefScale = Node.LocalScale;

    protected override void Update()
    {
        mScalingTime += Time.DeltaTime;
        Node.LocalScale = mDefScale + mScalingSize * MathF.Sin(mScalingTime * mScalingSpeed);
    }
}
