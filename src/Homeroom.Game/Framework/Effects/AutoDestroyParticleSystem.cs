namespace Homeroom.Game.Framework;

/// <summary>Destroys its node when the particle system on it has emitted for its duration.</summary>
public sealed class AutoDestroyParticleSystem : Component
{
    protected override void OnStart() => Invoke(Node.Destroy, Node.Get<ParticleSystem>().Duration);
}
