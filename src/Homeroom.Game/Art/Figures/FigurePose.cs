namespace Homeroom.Game.Art;

/// <summary>
/// The joints of a figure, in the units of its meshes. The hip and the legs hang from the anchor, the chest from the
/// hip, the head, shoulders and brush from the chest, and each arm from its shoulder. A new pose stands at ease.
/// </summary>
public sealed record FigurePose
{
    /// <summary>The anchor's height, at which a figure at ease has its soles on the ground.</summary>
    internal const float AnchorHeight = Body.LegLength + 0.0483f;

    /// <summary>An arm that reaches for something starts from a shoulder drawn in to this share of its width.</summary>
    private const float Hunch = 0.9f;

    public Joint Head { get; init; } = new(new(0, 0.1735753f, 0));
    public Joint Chest { get; init; }
    public Joint Hip { get; init; } = new(new(0, 0.05483828f, 0));
    public Joint LeftShoulder { get; init; } = new(new(-0.1511168f, 0.1297733f, 0));
    public Joint RightShoulder { get; init; } = new(new(0.1511168f, 0.1297733f, 0));
    public Joint LeftArm { get; init; } = new(new(0.006473546f, -0.02895849f, 0));
    public Joint RightArm { get; init; } = new(new(-0.006473546f, -0.02895849f, 0));
    public Joint LeftLeg { get; init; } = new(new(-0.054f, -0.0483f, 0));
    public Joint RightLeg { get; init; } = new(new(0.054f, -0.0483f, 0));

    /// <summary>None for empty hands.</summary>
    public Joint? Brush { get; init; }

    /// <summary>In the order of <see cref="Figure.Parts"/>.</summary>
    public Joint[] Joints => [Head, Chest, Hip, LeftShoulder, RightShoulder, LeftArm, RightArm, LeftLeg, RightLeg];

    internal Matrix4x4 ChestToGround => Chest.Matrix * Hip.Matrix * Matrix4x4.CreateTranslation(0, AnchorHeight, 0);

    private Matrix4x4 GroundToChest => Matrix4x4.Invert(ChestToGround, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>A joint of the hip or a leg, given by its height above the ground.</summary>
    internal static Joint Grounded(float x, float y, float z, Vector3 angles = default) =>
        new(new(x, y - AnchorHeight, z), angles);

    /// <summary>With the brush at a place measured from the ground.</summary>
    internal FigurePose Holding(Vector3 position, Vector3 angles)
    {
        var local = new Joint(position, angles).Matrix * GroundToChest;
        return this with { Brush = new(local.Translation, Quaternion.CreateFromRotationMatrix(local).EulerAngles) };
    }

    /// <summary>With the left (-1) or right (1) hand on the brush's handle, so far along it.</summary>
    internal FigurePose Gripping(int side, float along) =>
        Reaching(side, Vector3.Transform(Brushes.Handle(along), Brush.GetValueOrDefault().Matrix * ChestToGround));

    /// <summary>With the left (-1) or right (1) hand at a place measured from the ground. The shoulder gives as needed.</summary>
    internal FigurePose Reaching(int side, Vector3 target)
    {
        var hand = (RightArm.Position + Body.Hand) * new Vector3(side, 1, 1);
        var goal = Vector3.Transform(target, GroundToChest);
        var toGoal = goal - (side < 0 ? LeftShoulder : RightShoulder).Position * new Vector3(Hunch, 1, 1);
        var turn = Quaternion.AngleAxis(Vector3.Angle(hand, toGoal), Vector3.Cross(hand, toGoal));
        var shoulder = new Joint(goal - turn.Rotate(hand), turn.EulerAngles);
        return side < 0 ? this with { LeftShoulder = shoulder } : this with { RightShoulder = shoulder };
    }
}
