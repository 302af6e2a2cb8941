using Jitter2.Dynamics;

namespace Homeroom.Engine;

/// <summary>The world axes along and about which the simulation may not move a body.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = MotionAxes.LinearX,
    PositionY = MotionAxes.LinearY,
    PositionZ = MotionAxes.LinearZ,
    RotationX = MotionAxes.AngularX,
    RotationY = MotionAxes.AngularY,
    RotationZ = MotionAxes.AngularZ,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}
