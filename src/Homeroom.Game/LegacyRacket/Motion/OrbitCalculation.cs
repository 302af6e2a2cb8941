namespace Homeroom.Game.LegacyRacket;

/// <summary>Flies its node along an arc, in real time, and can draw the path that it took.</summary>
public sealed class OrbitCalculation : Component
{
    private readonly List<Vector3> orbitPosList = [];
    private Vector3 end;

    /// <summary>How much more than one unit the arc's control point stands above the middle of the way.</summary>
    public float height { get; init; }

    /// <summary>The flight's length in frames; 0 jumps to the end.</summary>
    public float speed { get; init; }
    public LineRenderer? line { get; init; }
    public bool isLocal { get; init; }

    private Vector3 Place
    {
        get => isLocal ? Node.LocalPosition : Node.Position;
        set
        {
            if (isLocal)
                Node.LocalPosition = value;
            else
                Node.Position = value;
        }
    }

    /// <summary>A point of the quadratic curve from p0 to p2 that bends towards p1.</summary>
    public static Vector3 CalcLerpPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = MathEx.Clamp01(t);
        return Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);
    }

    public void SetEndPoint(Vector3 point) => end = point;

    public void StartOrbitMove(Action? arrived = null)
    {
        orbitPosList.Clear();
        StartRoutine(OrbitMoveProcess((Place + end) / 2 + Vector3.Up * (1 + height), arrived));
    }

    protected override void Update()
    {
        line?.Points.Clear();
        line?.Points.AddRange(orbitPosList);
    }

    private IEnumerable<Wait> OrbitMoveProcess(Vector3 half, Action? arrived)
    {
        var startTime = Time.RealNow;
        for (var rate = 0f; speed > 0 && rate < 1; )
        {
            rate = (float)(Time.RealNow - startTime) * Time.FramesPerSecond / speed;
            orbitPosList.Add(Place = CalcLerpPoint(Place, half, end, rate));
            yield return Wait.Frame;
        }
        Place = end;
        arrived?.Invoke();
    }
}
