namespace Homeroom.Game.Curling;

/// <summary>
/// Knows how far a throw will go, from having slid an unseen body down the empty sheet at the weakest and at the
/// strongest power. All pieces share one collider, so one pair of runs serves both teams.
/// </summary>
public sealed class Curling_PredictStone : Component
{
    private const float predictTime = 11;

    private Vector3 originPos;
    private (Vector3 Weakest, Vector3 Strongest) maxDistancePos;

    /// <summary>A stone's body, inactive except during the runs.</summary>
    public required RigidBody predictStone { get; init; }

    /// <param name="releasePoint">Where a straight throw leaves the hand.</param>
    /// <param name="impulseAt">The release impulse for a power from 0 to 1.</param>
    public void Init(Vector3 releasePoint, Func<float, float> impulseAt)
    {
        originPos = releasePoint;
        predictStone.SetActive(true);
        maxDistancePos = (Run(impulseAt(0)), Run(impulseAt(1)));
        predictStone.SetActive(false);
    }

    /// <summary>From the release to the stop, for a stone now at <paramref name="inHand"/>. Curl is left out.</summary>
    public (Vector3 From, Vector3 To) Path(Vector3 inHand, Vector3 velDir, float throwPower)
    {
        var aim = (velDir with { Y = 0 }).Normalized;
        var (weakest, strongest) = maxDistancePos;
        var stop = weakest + Vector3.Forward * (Vector3.Distance(weakest, strongest) * throwPower);
        return (inHand + aim * Vector3.Distance(originPos, inHand), inHand + aim * Vector3.Distance(stop, inHand));
    }

    private Vector3 Run(float impulse)
    {
        predictStone.Node.Position = originPos;
        predictStone.Velocity = Vector3.Zero;
        predictStone.AddImpulse(Vector3.Forward * impulse);
        for (var time = 0f; time < predictTime; time += Time.FixedDeltaTime)
            Physics.Step(Time.FixedDeltaTime);
        return predictStone.Node.Position;
    }
}
