using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The pull that bends one slice shot onto its drop point.</summary>
internal sealed class SliceCurve(Vector3 curveStartPos)
{
    private const float Weakest = 0.2f;
    private const float SidePull = 1100;
    private const float Lift = 20;

    private bool isCurveStart;
    private float curvePer = 1;
    private float curvePerPrev = 1;
    private bool isReturnCurve = true;
    private bool isReturnCurvePrev = true;

    /// <summary>This frame's acceleration.</summary>
    public Vector3 Advance(Vector3 position, Vector3 velocity, Vector3 drop)
    {
        // The pull eases off towards the drop point, and stays weak once the ball is past it.
        if (curvePerPrev < curvePer)
            curvePer = Weakest;
        else if (isCurveStart && drop != curveStartPos)
            (curvePerPrev, curvePer) = (
                curvePer,
                Vector3.DistanceSquared(drop, position) / Vector3.DistanceSquared(drop, curveStartPos) + Weakest
            );
        isCurveStart = true;

        var gap = drop.X - position.X;
        if (isReturnCurvePrev == isReturnCurve)
            isReturnCurve = Sign(gap) != Sign(velocity.X);
        else
            isReturnCurve = false;

        var pull = new Vector3(gap * SidePull, Math.Abs(gap) * Lift, 0) * Time.DeltaTime * curvePer;
        return isReturnCurve ? pull * new Vector3(4, 2, 0) : pull;
    }
}
