namespace Homeroom.Game.Framework;

/// <summary>Keeps a name plate square to a camera and, if asked, legible as it gets further away.</summary>
public sealed class BillboardUI : Component
{
    /// <summary>The depth up to which the plate keeps its size.</summary>
    private const float NearDepth = 2;

    /// <summary>The further depth over which it grows by its own size.</summary>
    private const float GrowthDepth = 5;

    private Node? lookTarget;

    public bool isAdjustScale { get; init; }

    public void SetLookTarget(ISceneObject target) => lookTarget = target.Node;

    protected override void Update()
    {
        if (!lookTarget.Exists())
            return;
        Node.Rotation = lookTarget.Rotation;
        if (!isAdjustScale)
            return;
        var ahead = Quaternion.Euler(0, lookTarget.EulerAngles.Y, 0).Rotate(Vector3.Forward);
        var depth = Vector3.Dot(ahead, Node.Position - lookTarget.Position);
        Node.Scaled(1 + Math.Max(0, depth - NearDepth) / GrowthDepth);
    }
}
