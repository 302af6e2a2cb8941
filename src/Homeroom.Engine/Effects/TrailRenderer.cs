namespace Homeroom.Engine;

/// <summary>Draws where its node has lately been; the band starts at the node.</summary>
public sealed class TrailRenderer : Ribbon
{
    private readonly List<(Vector3 Position, double Time)> marks = [];

    /// <summary>Game seconds for which a place stays in the trail.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float MinDistance { get; set; } = 0.1f;

    public bool Emitting { get; set; } = true;

    private protected override int PointCount => marks.Count + (Emitting ? 1 : 0);

    public void Clear() => marks.Clear();

    protected override void LateUpdate()
    {
        while (marks.Count > 0 && Time.Now - marks[^1].Time > Lifetime)
            marks.RemoveAt(marks.Count - 1);
        if (Emitting && (marks.Count == 0 || Vector3.Distance(marks[0].Position, Node.Position) >= MinDistance))
            marks.Insert(0, (Node.Position, Time.Now));
    }

    protected override void OnDisable() => Clear();

    private protected override Vector3 WorldPoint(int index) =>
        !Emitting ? marks[index].Position
        : index == 0 ? Node.Position
        : marks[index - 1].Position;
}
