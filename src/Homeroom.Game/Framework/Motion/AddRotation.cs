namespace Homeroom.Game.Framework;

/// <summary>Spins its node about its own x, y and z axes in turn, by so many degrees a frame.</summary>
public sealed class AddRotation(Vector3 rotation) : Component
{
    protected override void Update()
    {
        this.AddLocalEulerAnglesX(rotation.X);
        this.AddLocalEulerAnglesY(rotation.Y);
        this.AddLocalEulerAnglesZ(rotation.Z);
    }
}
