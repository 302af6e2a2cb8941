namespace Homeroom.Game.Curling;

/// <summary>A ball that leaves a figure faster than it came, and with a push upwards.</summary>
public sealed class BoundBall : Component, IContactHandler
{
    public const string CharacterTag = "Character";

    private static readonly Vector3 pluseRigid = new(0, 1.5f, 0);

    public required RigidBody rigid { get; init; }

    /// <summary>Flashes at every bounce off a figure.</summary>
    public BoundPoint? Marker { get; init; }

    public void OnContactExit(Contact contact)
    {
        if (contact.Other.Node.Tag != CharacterTag)
            return;
        var figureSpeed = contact.Other.Body?.Velocity.Length() ?? 0;
        rigid.Velocity += rigid.Velocity.Normalized * figureSpeed + pluseRigid;
        Marker?.SetWave();
    }
}
