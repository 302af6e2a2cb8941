namespace Homeroom.Game.LegacyRacket;

/// <summary>Puts a fast body back in front of anything solid that it crossed between two physics steps.</summary>
public sealed class DontGoThroughThings : Component
{
    private float minimumExtent;
    private Vector3 previousPosition;

    public LayerMask layerMask { get; init; } = LayerMask.All;

    /// <summary>The share of the collider's smallest extent by which it is left overlapping, so that the touch is felt.</summary>
    public float skinWidth { get; init; } = 0.1f;

    /// <summary>Follows and corrects the body in the x-y plane only.</summary>
    public bool m2DFlg { get; init; }

    private Vector3 Place => m2DFlg ? Node.Position with { Z = 0 } : Node.Position;

    protected override void OnStart()
    {
        var extents = Node.Get<Collider>().Bounds.Extents;
        minimumExtent = Math.Min(extents.X, Math.Min(extents.Y, extents.Z));
        previousPosition = Place;
    }

    protected override void FixedUpdate()
    {
        var move = Place - previousPosition;
        if (
            move.Length() > minimumExtent
            && Physics.Raycast(new(previousPosition, move.Normalized), move.Length(), layerMask, Node.Get<RigidBody>())
                is { } hit
        )
            Meet(hit, move.Normalized);
        previousPosition = Place;
    }

    private void Meet(CastHit hit, Vector3 direction)
    {
        if (hit.Collider.IsTrigger)
        {
            foreach (var handler in hit.Collider.Node.Components.OfType<IContactHandler>().ToList())
                handler.OnTriggerEnter(Node.Get<Collider>());
            return;
        }
        var partialExtent = minimumExtent * (1 - skinWidth);
        var before = hit.Point - direction * partialExtent;
        Node.Position = m2DFlg ? before with { Z = Node.Position.Z } : before;
    }
}
