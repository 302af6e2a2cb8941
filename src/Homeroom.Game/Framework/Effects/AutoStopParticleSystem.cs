namespace Homeroom.Game.Framework;

/// <summary>Freezes the particles on its node shortly before their emission ends.</summary>
public sealed class AutoStopParticleSystem : BehaviourExtension
{
    private const float Lead = 0.2f;

    protected override void OnStart()
    {
        var particles = Node.Get<ParticleSystem>();
        WaitAfterExec(particles.Duration - Lead, particles.Pause);
    }
}
