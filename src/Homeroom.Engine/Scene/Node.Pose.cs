namespace Homeroom.Engine;

// Where a node is. World values are worked out on demand and kept until the node or one above it moves.
public sealed partial class Node
{
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localEuler = Vector3.Zero;
    private Matrix4x4 localToWorld;
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localEuler = null;
            Moved();
        }
    }

    /// <summary>Degrees; they read back in [0, 360), with x no further than 90° from level.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler ??= localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            localEuler = Rotations.Canonical(value);
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value, LocalPosition) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => HasUnturnedParent ? LocalEulerAngles : Rotation.EulerAngles;
        set
        {
            if (HasUnturnedParent)
                LocalEulerAngles = value;
            else
                Rotation = Quaternion.Euler(value);
        }
    }

    /// <summary>The product of the scales down to here; exact unless an uneven scale stands above a rotation.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                localToWorld =
                    Matrix4x4.CreateScale(LocalScale * PressScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                localToWorld.Translation = LocalPosition;
                if (Parent is not null)
                    localToWorld *= Parent.LocalToWorld;
                stale = false;
            }
            return ref localToWorld;
        }
    }

    /// <summary>A button's press feedback, kept apart so that it never fights an animation of the scale.</summary>
    internal float PressScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = 1;

    private bool HasUnturnedParent => Parent?.Rotation.IsIdentity ?? true;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space; an axis that is scaled to nothing reads 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => InverseTransformPoint(world, Vector3.Zero);

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position);

    private Vector3 InverseTransformPoint(Vector3 world, Vector3 fallback)
    {
        var inParent = Parent?.InverseTransformPoint(world, LocalPosition) ?? world;
        return Unscale(
            Quaternion.Conjugate(localRotation).Rotate(inParent - LocalPosition),
            LocalScale * PressScale,
            fallback
        );
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 fallback) =>
        new(
            scale.X == 0 ? fallback.X : value.X / scale.X,
            scale.Y == 0 ? fallback.Y : value.Y / scale.Y,
            scale.Z == 0 ? fallback.Z : value.Z / scale.Z
        );

    private void Moved()
    {
        // A stale node has only stale descendants.
        if (stale)
            return;
        stale = true;
        foreach (var child in ChildList)
            child.Moved();
    }
}
