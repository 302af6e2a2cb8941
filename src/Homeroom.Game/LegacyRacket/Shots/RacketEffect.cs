namespace Homeroom.Game.LegacyRacket;

/// <summary>Scales the gravity of the particles on its node with the size of a model.</summary>
public sealed class RacketEffect : Component
{
    public Node? baseScaleObj { get; init; }

    protected override void OnStart() => Node.Get<ParticleSystem>().Gravity *= baseScaleObj?.LocalScale.X ?? 1;
}
