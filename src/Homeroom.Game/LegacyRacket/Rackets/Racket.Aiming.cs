using Homeroom.Game.Framework;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

// The mathematics of an aimed shot.
public partial class Racket
{
    public enum ShotType
    {
        NONE = -1,
        NORMAL,
        HIGH_CLEAR,
        DROP,
        SMASH,
        MAYBE_MISS,
        MISS,
        NET,
    }

    public ShotType shotType { get; set; } = ShotType.NONE;

    /// <summary>The layers that <see cref="CheckOrbitBall"/> sweeps.</summary>
    public LayerMask checkLayer { get; init; } = LayerMask.World;

    /// <summary>What the last sweep met.</summary>
    public CastHit? ballHitData { get; private set; }

    /// <summary>Where a ball crosses a line short of the base line, brought into the court; zero if it never does.</summary>
    public static Vector3 ShotTargetPos(
        Vector3 ballPos,
        Vector3 ballVelocity,
        Vector3 baseLinePos,
        Vector3 courtSize,
        float marginSpace
    )
    {
        var time = Math.Abs((Math.Abs(baseLinePos.Z - ballPos.Z) - marginSpace) / ballVelocity.Z);
        if (!float.IsFinite(time))
            return Vector3.Zero;
        var (target, half) = (ballPos + ballVelocity * time, courtSize / 2);
        if (Math.Abs(target.X) > half.X)
            target.X = Sign(target.X) * (half.X - Rand.Value * marginSpace);
        if (Math.Abs(target.Z) < half.Z)
            target.Z += Sign(target.Z) * (half.Z - Rand.Value * marginSpace);
        return target with { Y = baseLinePos.Y };
    }

    /// <summary>Whether a sphere meets anything on a level path at the ball's height.</summary>
    public bool CheckOrbitBall(Vector3 startPos, Vector3 endPos, float radius)
    {
        var path = (endPos - startPos) with { Y = 0 };
        var ray = new Ray(startPos with { Y = shuttle.Node.Position.Y }, path.Normalized);
        ballHitData = Physics.SphereCast(ray, radius, path.Length(), checkLayer);
        return ballHitData is not null;
    }

    /// <summary>Launches a ball towards its forecast drop point, as steeply as a target says.</summary>
    public void CalcInitialVelocity(Vector3 target, Ball ball, Vector3 surfacePos)
    {
        var (from, drop) = (ball.Node.Position, ball.ForecastDropPos);
        var level = (drop - from) with { Y = 0 };
        var theta = CalcManager.Rot(
            new Vector3(0, target.Y - from.Y, (target.Z - from.Z) * Node.Forward.Z),
            CalcManager.AXIS.X
        );
        var speed = LaunchSolver.GetInitialSpeed(
            Math.Abs(Physics.Gravity.Y),
            ball.Rigid.Drag,
            ball.Rigid.Mass,
            level.Length(),
            theta,
            Math.Abs(from.Y - drop.Y)
        );
        if (shotType == ShotType.SMASH)
        {
            shuttle.ForecastDropPos = (shuttle.Node.Position + level * smashPower) with { Y = surfacePos.Y };
            speed *= smashPower;
        }
        ball.Rigid.Velocity =
            Quaternion.Euler(-theta, CalcManager.Rot(level, CalcManager.AXIS.Y), 0).Rotate(Vector3.Forward) * speed;
    }
}
