using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>Turns a thrower from side to side; the moment of letting go picks the direction.</summary>
/// <param name="maxAngle">Degrees to either side.</param>
/// <param name="speed">Degrees per second.</param>
public sealed class AimSwing(float maxAngle, float speed)
{
    private int throwDir = 1;

    /// <summary>Draws the side to which the swing sets off.</summary>
    public void Restart() => throwDir = Rand.Range(0, 2) == 0 ? 1 : -1;

    /// <summary>Swings for a frame and returns the yaw, negative to the left.</summary>
    public float Advance(Node thrower)
    {
        var yaw = MathEx.DeltaAngle(0, thrower.LocalEulerAngles.Y) + Time.DeltaTime * throwDir * speed;
        if (MathF.Abs(yaw) > maxAngle)
        {
            yaw = MathF.CopySign(maxAngle, yaw);
            throwDir = -MathF.Sign(yaw);
        }
        thrower.SetLocalEulerAnglesY(yaw);
        return yaw;
    }
}
