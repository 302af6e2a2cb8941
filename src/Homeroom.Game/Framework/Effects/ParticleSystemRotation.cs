namespace Homeroom.Game.Framework;

/// <summary>Turns its node every which way when it starts, so that no two bursts look alike.</summary>
public sealed class ParticleSystemRotation : Component
{
    protected override void OnStart() => this.SetLocalEulerAngles(AnyAngle(), AnyAngle(), AnyAngle());

    private static float AnyAngle() => Rand.Range(0f, 360f);
}
