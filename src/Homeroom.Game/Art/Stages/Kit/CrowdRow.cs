namespace Homeroom.Game.Art;

/// <summary>Places for some spectators, evenly spaced from one point to another.</summary>
public readonly record struct CrowdRow(Vector3 From, Vector3 To, int Count)
{
    public Vector3[] Places
    {
        get
        {
            var (from, to) = (From, To);
            return Curves.Sample(Count - 1, along => Vector3.Lerp(from, to, along));
        }
    }

    /// <summary>The same row on the other side of the sheet.</summary>
    public CrowdRow Mirrored => new(From with { X = -From.X }, To with { X = -To.X }, Count);
}
