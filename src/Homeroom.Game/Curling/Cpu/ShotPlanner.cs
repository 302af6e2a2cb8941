namespace Homeroom.Game.Curling;

/// <summary>Looks over the sheet for the CPU: take a stone out or draw to the tee, and what to do about a guard.</summary>
/// <param name="team">The thrower's team.</param>
/// <param name="hand">Where the stone starts.</param>
/// <param name="stones">Both teams' stones in play.</param>
internal sealed class ShotPlanner(int team, Vector3 hand, Vector3 tee, IReadOnlyList<(int Team, Vector3 At)> stones)
{
    private const float THROW_TARGET_STONE_POWER = 1;
    private const float THROW_TARGET_HOUSE_POWER = 0.7f;

    // A guard is a stone whose far edge is this far in front of the target.
    private const float DIFF_Z_MIN = 0.5f;
    private const float DIFF_Z_MAX = 2;

    private const float CURVE_DIR_DIFF = 1.05f;
    private const float HalfStone = Curling_Stone.stoneObjectHalfSize;

    /// <param name="attacks">Whether to look for a stone to take out.</param>
    /// <param name="scatter">How far off centre it aims, from -1 to 1 of the target's radius.</param>
    /// <param name="powerShare">The share of the right power that it throws.</param>
    public ShotPlan Plan(bool attacks, float scatter, float powerShare)
    {
        var targetStone = attacks ? BestRivalStone() : null;
        var target = targetStone ?? tee;
        var targetRadius = targetStone is null ? Curling_CurlingRinkManager.GetTeaCircleRadius_Second() : HalfStone;
        var aimPoint = target + Vector3.Right * (targetRadius * scatter);
        var (aim, curl, hits) = (Bearing(aimPoint), 0, targetStone is not null);

        if (Guard(aimPoint, targetRadius) is var (owner, guard) && owner != team)
        {
            // Round the guard to reach a stone; with nothing behind it, take the guard out.
            if (hits && MathF.Abs(Bearing(guard)) <= CurlingTuning.STONE_THROW_CURVE_VECTOR_DIFF)
                curl = MathF.Sign(Bearing(guard) - aim);
            aim -= curl * CurlingTuning.STONE_THROW_CURVE_VECTOR_DIFF * CURVE_DIR_DIFF;
            hits = true;
        }
        var power = hits ? THROW_TARGET_STONE_POWER : THROW_TARGET_HOUSE_POWER;
        return new(target, Quaternion.Euler(0, aim, 0).Rotate(Vector3.Forward), power * powerShare, curl);
    }

    private static float LevelDistance(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();

    /// <summary>The other team's stone nearest the tee, if it touches the second ring.</summary>
    private Vector3? BestRivalStone() =>
        stones
            .Where(stone => stone.Team != team)
            .Select(stone => stone.At)
            .Where(at => LevelDistance(at, tee) - HalfStone <= Curling_CurlingRinkManager.GetTeaCircleRadius_Second())
            .OrderBy(at => LevelDistance(at, tee))
            .Cast<Vector3?>()
            .FirstOrDefault();

    /// <summary>The nearest stone that hides any of the target from the hand.</summary>
    private (int Team, Vector3 At)? Guard(Vector3 target, float targetRadius) =>
        stones
            .Where(stone =>
                target.Z - stone.At.Z - HalfStone is >= DIFF_Z_MIN and <= DIFF_Z_MAX
                && Bearing(stone.At, -HalfStone) <= Bearing(target, targetRadius)
                && Bearing(stone.At, HalfStone) >= Bearing(target, -targetRadius)
            )
            .OrderBy(stone => LevelDistance(stone.At, target))
            .Cast<(int, Vector3)?>()
            .FirstOrDefault();

    /// <summary>The yaw from the hand to a point, or to one so far to its right.</summary>
    private float Bearing(Vector3 point, float toTheRight = 0) =>
        MathF.Atan2(point.X + toTheRight - hand.X, point.Z - hand.Z) * MathEx.RadToDeg;
}
