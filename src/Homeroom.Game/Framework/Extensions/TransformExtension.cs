/*
 * Forwards the pose calls to target.Node, so moving a component moves the node it sits on, along
 * with that node's other components. Set calls replace a value, and Add calls for position and
 * scale sum onto the current one, a single axis going through the three-axis form with zeros for
 * the rest. The angle adders differ: they end in Node.Rotate, not in a sum of angles. SetAlpha and
 * the list Shuffle stand apart from poses and work on colours and lists.
 */
namespace Homeroom.Game.Framework;

/// <summary>Changes one axis of a pose in one call, on a node or on any component of it.</summary>
public static class TransformExtension
{
    extension(ISceneObject target)
    {
        public void SetPosition(float x, float y, float z) => target.Node.Position = new(x, y, z);

        // The with expression makes a changed copy, which reaches the node only because it is
        // assigned back. From (1, 5, 2), SetPositionX(4) gives (4, 5, 2).
        public void SetPositionX(float x) => target.Node.Position = target.Node.Position with { X = x };

        public void SetPositionY(float y) => target.Node.Position = target.Node.Position with { Y = y };

        public void SetPositionZ(float z) => target.Node.Position = target.Node.Position with { Z = z };

        public void SetLocalPosition(float x, float y, float z) => target.Node.LocalPosition = new(x, y, z);

        // Local values are measured in the parent's frame, so this differs from SetPositionX once
        // the parent is moved, turned or scaled.
        public void SetLocalPositionX(float x) => target.Node.LocalPosition = target.Node.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => target.Node.LocalPosition = target.Node.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => target.Node.LocalPosition = target.Node.LocalPosition with { Z = z };

        public void SetLocalScale(float x, float y, float z) => target.Node.LocalScale = new(x, y, z);

        public void SetLocalScaleX(float x) => target.Node.LocalScale = target.Node.LocalScale with { X = x };

        public void SetLocalScaleY(float y) => target.Node.LocalScale = target.Node.LocalScale with { Y = y };

        public void SetLocalScaleZ(float z) => target.Node.LocalScale = target.Node.LocalScale with { Z = z };

        public void SetEulerAngles(float x, float y, float z) => target.Node.EulerAngles = new(x, y, z);

        // Y and Z come from the angles that the node reports now, not from those last set: a Y set
        // to -90 reads back as 270, which is the same turn.
        public void SetEulerAnglesX(float x) => target.Node.EulerAngles = target.Node.EulerAngles with { X = x };

        public void SetEulerAnglesY(float y) => target.Node.EulerAngles = target.Node.EulerAngles with { Y = y };

        public void SetEulerAnglesZ(float z) => target.Node.EulerAngles = target.Node.EulerAngles with { Z = z };

        public void SetLocalEulerAngles(float x, float y, float z) => target.Node.LocalEulerAngles = new(x, y, z);

        public void SetLocalEulerAnglesX(float x) =>
            target.Node.LocalEulerAngles = target.Node.LocalEulerAngles with { X = x };

        public void SetLocalEulerAnglesY(float y) =>
            target.Node.LocalEulerAngles = target.Node.LocalEulerAngles with { Y = y };

        public void SetLocalEulerAnglesZ(float z) =>
            target.Node.LocalEulerAngles = target.Node.LocalEulerAngles with { Z = z };

        public void AddPosition(float x, float y, float z) => target.Node.Position += new Vector3(x, y, z);

        public void AddPositionX(float x) => target.AddPosition(x, 0, 0);

        public void AddPositionY(float y) => target.AddPosition(0, y, 0);

        public void AddPositionZ(float z) => target.AddPosition(0, 0, z);

        public void AddLocalPosition(float x, float y, float z) => target.Node.LocalPosition += new Vector3(x, y, z);

        public void AddLocalPositionX(float x) => target.AddLocalPosition(x, 0, 0);

        public void AddLocalPositionY(float y) => target.AddLocalPosition(0, y, 0);

        public void AddLocalPositionZ(float z) => target.AddLocalPosition(0, 0, z);

        // Adds and does not multiply: two calls with 0.5 take a scale of 1 to 2, not to 2.25.
        public void AddLocalScale(float x, float y, float z) => target.Node.LocalScale += new Vector3(x, y, z);

        public void AddLocalScaleX(float x) => target.AddLocalScale(x, 0, 0);

        public void AddLocalScaleY(float y) => target.AddLocalScale(0, y, 0);

        public void AddLocalScaleZ(float z) => target.AddLocalScale(0, 0, z);

        /// <summary>Turns about the node's own axes, as all the angle adders do.</summary>
        public void AddEulerAngles(float x, float y, float z) => target.Node.Rotate(new(x, y, z));

        // The axis is the node's own X as it stands at the call, so turning about X and then Y can
        // end in another pose than Y and then X.
        public void AddEulerAnglesX(float x) => target.AddEulerAngles(x, 0, 0);

        public void AddEulerAnglesY(float y) => target.AddEulerAngles(0, y, 0);

        public void AddEulerAnglesZ(float z) => target.AddEulerAngles(0, 0, z);

        // Gives the same turn as AddEulerAngles, because Node.Rotate already works about the
        // node's own axes.
        public void AddLocalEulerAngles(float x, float y, float z) => target.AddEulerAngles(x, y, z);

        public void AddLocalEulerAnglesX(float x) => target.AddEulerAnglesX(x);

        public void AddLocalEulerAnglesY(float y) => target.AddEulerAnglesY(y);

        public void AddLocalEulerAnglesZ(float z) => target.AddEulerAnglesZ(z);

        /// <summary>The world angles, each in [0, 360).</summary>
        public Vector3 GetNegativeNumberRotation() => target.Node.EulerAngles;
    }

    /// <summary>
    /// Replaces the alpha and keeps the rest of the colour. The value is passed on as given, so a
    /// caller that needs it between 0 and 1 limits it first.
    /// </summary>
    public static void SetAlpha(this IColored target, float alpha) => target.Color = target.Color.WithAlpha(alpha);

    /// <summary>Shuffles in place, with the bias of <see cref="ArrayExtension.Shuffle"/>, and returns the list.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        // The list goes in as an IList, through the same routine that serves arrays, so the
        // caller's own list is reordered.
        ArrayExtension.ShuffleInPlace(list);
        return list;
    }
}
