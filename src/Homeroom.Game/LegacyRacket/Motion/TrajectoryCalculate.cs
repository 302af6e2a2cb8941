namespace Homeroom.Game.LegacyRacket;

/// <summary>Where a body under gravity is after some time.</summary>
public static class TrajectoryCalculate
{
    /// <summary>Fitted, to stand in for the drag's exponential.</summary>
    private const float DragFactor = 0.314159f;

    /// <summary>After a force that acted for one physics step.</summary>
    public static Vector3 Force(
        Vector3 start,
        Vector3 force,
        float mass,
        Vector3 gravity,
        float gravityScale,
        float time
    ) => Velocity(start, force / mass * Time.FixedDeltaTime, gravity, gravityScale, drag: 0, time);

    public static Vector3 Velocity(
        Vector3 start,
        Vector3 velocity,
        Vector3 gravity,
        float gravityScale,
        float drag,
        float time
    ) => start + velocity * time + (gravity * gravityScale / 2 - velocity * DragFactor * drag) * time * time;
}
