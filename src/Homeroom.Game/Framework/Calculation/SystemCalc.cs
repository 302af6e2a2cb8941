/*
 * Forwards each call to CalcManager and keeps no state of its own. Gravity is negated on the way,
 * because CalcManager by default reads it as a y component, where down is negative. Callers here
 * therefore pass a positive g.
 */
namespace Homeroom.Game.Framework;

/// <summary>A part of <see cref="CalcManager"/>, with standard gravity given as a downward magnitude.</summary>
public static class SystemCalc
{
    /// <summary>
    /// Differs from the constant of the same name in CalcManager in sign and slightly in size, so
    /// the two classes' defaults give slightly different results.
    /// </summary>
    public const float GRAVITY_SCALE = 9.80665f;

    /// <summary>
    /// The default goes over as -9.80665 and is negated again there, so 9.80665 up peaks after 1
    /// second.
    /// </summary>
    public static float GetVelocityTopTime(float velocity, float g = GRAVITY_SCALE) =>
        CalcManager.GetVelocityTopTime(velocity, -g);

    public static float GetVelocityTopPos(float velocity, float startHeight, float g = GRAVITY_SCALE) =>
        CalcManager.GetVelocityTopPos(velocity, startHeight, -g);

    public static float GetVelocityFallGroundTime(
        Vector3 velocity,
        Vector3 startPos,
        float groundHeight,
        float g = GRAVITY_SCALE
    ) => CalcManager.GetVelocityFallGroundTime(velocity, startPos, groundHeight, -g);

    /// <summary>The landing point, with x and z measured from the start.</summary>
    public static Vector3 GetVelocityFallGroundPosition(
        Vector3 velocity,
        Vector3 startPos,
        float groundHeight,
        float g = GRAVITY_SCALE
    ) => CalcManager.GetVelocityFallPositionY(velocity, new(0, startPos.Y, 0), groundHeight, -g);

    /// <summary>
    /// The time is a divisor and must not be zero.
    /// </summary>
    public static Vector3 GetVelocityPositionVec(
        Vector3 startPos,
        Vector3 targetPos,
        float time,
        float g = GRAVITY_SCALE
    ) => CalcManager.GetVelocityPositionVec(startPos, targetPos, time, -g);

    /// <summary>
    /// A start later than the end is returned as it is.
    /// </summary>
    public static DateTime RandomDateTime(DateTime start, DateTime end) => CalcManager.RandomDateTime(start, end);

    public static int ArraySum(int[] values) => CalcManager.ArraySum(values);

    public static float ArraySum(float[] values) => CalcManager.ArraySum(values);

    /// <summary>
    /// The weights are turned into floats before the draw, so very large ones lose precision.
    /// </summary>
    public static int GetRandomIndex(int[] weightTable) => CalcManager.GetRandomIndex(weightTable);

    public static int GetRandomIndex(float[] weightTable) => CalcManager.GetRandomIndex(weightTable);
}
