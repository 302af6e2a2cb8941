namespace Homeroom.Game.Framework;

/// <summary>Resizes all the particles of an effect.</summary>
public sealed class ParticleScaler : Component
{
    /// <summary>Multiplies the start size of every particle system at or below the node.</summary>
    public void SetStartSize(float scale) =>
        Node.FindAll<ParticleSystem>().ForEach(particles => particles.StartSize *= scale);
}
