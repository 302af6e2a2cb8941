/*
 * Moves each circle of light round its path and keeps the lamp of the same index turned to it.
 * OnStart reads the anchors' positions once and starts a looping tween for each circle, so anchors
 * moved later have no effect. LateUpdate then aims the lamps again in every frame.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>Sends circles of light wandering over the floor, each followed by the beam of its lamp.</summary>
public sealed class NeonCoatGimmick : Component
{
    private const float FastestLap = 10;
    private const float SlowestLap = 15;

    /// <summary>Each shines along its local y.</summary>
    public required IReadOnlyList<Node> spotLight { get; init; }

    public required IReadOnlyList<Node> spotLightCircle { get; init; }

    public required IReadOnlyList<SpotLightMovePath> spotLightMovePath { get; init; }

    /// <summary>Turns every lamp to its circle.</summary>
    public void Aim()
    {
        for (var i = 0; i < spotLight.Count; i++)
        {
            spotLight[i].LookAt(spotLightCircle[i].Position);
            // LookAt points the local z at the circle, and this quarter turn about x brings the
            // beam's y there instead.
            spotLight[i].Rotate(new(90, 0, 0));
        }
    }

    protected override void OnStart()
    {
        foreach (var (circle, path) in spotLightCircle.Zip(spotLightMovePath))
            Wander(circle, [.. path.anchor.Select(anchor => anchor.Position with { Y = circle.Position.Y })]);
        Aim();
    }

    // Late, since the circles move with the tweens.
    protected override void LateUpdate() => Aim();

    private static void Wander(Node circle, Vector3[] points)
    {
        circle.Position = points[0];
        // A closed path begins and ends at the same point, so reversing it changes only the
        // direction.
        if (CalcManager.GetHalfProbability())
            Array.Reverse(points);
        var length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        circle
            .TweenValue(0, length, Rand.Range(FastestLap, SlowestLap), way => circle.Position = Along(points, way))
            .Loop();
    }

    private static Vector3 Along(Vector3[] points, float way)
    {
        // The tween counts distance: with legs of 3 and 5, a way of 4 uses up the first and leaves
        // 1, a fifth of the second. A leg of zero length is passed over before any division.
        for (var i = 1; i < points.Length; i++)
        {
            var leg = Vector3.Distance(points[i - 1], points[i]);
            if (way < leg)
                return Vector3.Lerp(points[i - 1], points[i], way / leg);
            way -= leg;
        }
        return points[^1];
    }
}
