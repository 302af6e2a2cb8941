/*
 * Solves drag-free flight under constant gravity in closed form, so nothing is stepped and no
 * state is kept. Gravity arguments pass down unchanged until Downward turns them into one downward
 * magnitude. Positions come from straight-line motion less the drop that Fall gives. Questions
 * about a height are answered from the peak of the flight, while those about x or z first become a
 * time.
 */
namespace Homeroom.Game.Framework;

// Up is +y. Gravity is its y component or, when it is not "direct", its downward magnitude.
public static partial class CalcManager
{
    public const float GRAVITY_SCALE = -9.81f;

    /// <summary>
    /// Gravity takes the upward speed away evenly: 9.81 up at the default gravity peaks after 1
    /// second. A downward launch gives a negative time, as its peak lies before the start.
    /// </summary>
    public static float GetVelocityTopTime(float velocity, float g = GRAVITY_SCALE, bool direct = true) =>
        velocity / Downward(g, direct);

    /// <summary>
    /// Squaring drops the sign, so launches at 9.81 up and 9.81 down from height 0 both give 4.905.
    /// </summary>
    public static float GetVelocityTopPos(
        float velocity,
        float startHeight,
        float g = GRAVITY_SCALE,
        bool direct = true
    ) => startHeight + velocity * velocity / (2 * Downward(g, direct));

    public static Vector3 GetVelocityTopPos(
        Vector3 velocity,
        Vector3 startPos,
        float g = GRAVITY_SCALE,
        bool direct = true
    ) => GetVelocityTimeToPosition(velocity, startPos, GetVelocityTopTime(velocity.Y, g, direct), g, direct);

    /// <summary>The later of the two times at which the flight passes a height.</summary>
    public static float GetVelocityFallGroundTime(
        Vector3 velocity,
        Vector3 startPos,
        float groundHeight,
        float g = GRAVITY_SCALE,
        bool direct = true
    )
    {
        // From the peak, the fall to the ground gains the speed that would rise by the same drop.
        // A ground above the peak makes the drop negative and the result NaN.
        var drop = GetVelocityTopPos(velocity.Y, startPos.Y, g, direct) - groundHeight;
        // Launch speed plus landing speed is the whole change in speed: 9.81 up from height 0 back
        // to 0 gives (9.81 + 9.81) / 9.81 = 2 seconds.
        return (velocity.Y + GetVelocityTopVec(drop, g, direct)) / Downward(g, direct);
    }

    /// <summary>
    /// Gravity leaves x and z alone, so straight-line motion is right for them; y is overwritten
    /// with the height asked for.
    /// </summary>
    public static Vector3 GetVelocityFallPositionY(
        Vector3 velocity,
        Vector3 startPos,
        float y,
        float g = GRAVITY_SCALE,
        bool direct = true
    ) => (startPos + velocity * GetVelocityFallGroundTime(velocity, startPos, y, g, direct)) with { Y = y };

    /// <summary>
    /// Speed along x is constant, so distance over speed gives the time. It must not be zero, and
    /// an x behind the launch gives a negative time.
    /// </summary>
    public static Vector3 GetVelocityFallPositionX(
        Vector3 velocity,
        Vector3 startPos,
        float x,
        float g = GRAVITY_SCALE,
        bool direct = true
    ) => GetVelocityTimeToPosition(velocity, startPos, (x - startPos.X) / velocity.X, g, direct);

    public static Vector3 GetVelocityFallPositionZ(
        Vector3 velocity,
        Vector3 startPos,
        float z,
        float g = GRAVITY_SCALE,
        bool direct = true
    ) => GetVelocityTimeToPosition(velocity, startPos, (z - startPos.Z) / velocity.Z, g, direct);

    public static Vector3 GetVelocityTimeToPosition(
        Vector3 velocity,
        Vector3 startPos,
        float time,
        float g = GRAVITY_SCALE,
        bool direct = true
    ) => startPos + velocity * time - Fall(time, g, direct);

    /// <summary>The launch velocity that reaches a target after a given time.</summary>
    public static Vector3 GetVelocityPositionVec(
        Vector3 startPos,
        Vector3 targetPos,
        float time,
        float g = GRAVITY_SCALE,
        bool direct = true
    ) => (targetPos - startPos + Fall(time, g, direct)) / time;

    /// <summary>The upward speed that rises by this height.</summary>
    public static float GetVelocityTopVec(float targetHeight, float g = GRAVITY_SCALE, bool direct = true) =>
        MathF.Sqrt(2 * Downward(g, direct) * targetHeight);

    /// <summary>
    /// Both -9.81 with direct and 9.81 without it become 9.81.
    /// </summary>
    private static float Downward(float g, bool direct) => direct ? -g : g;

    /// <summary>
    /// Positive for downward gravity, so a position subtracts it and a launch velocity adds it to
    /// make up for the drop.
    /// </summary>
    private static Vector3 Fall(float time, float g, bool direct) => new(0, Downward(g, direct) * time * time / 2, 0);
}
