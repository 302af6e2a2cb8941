using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Homeroom.Engine;

/// <summary>The running game's physics: its settings, stepping by hand and queries. Queries see triggers too.</summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    /// <summary>Bodies that meet more slowly than this do not bounce.</summary>
    public static float BounceThreshold
    {
        get => Simulation.BounceThreshold;
        set => Simulation.BounceThreshold = value;
    }

    private static Simulation Simulation => World.State<Simulation>();

    /// <summary>Takes one step at once, whatever the time scale. Contact handlers run; FixedUpdate hooks do not.</summary>
    public static void Step(float seconds) => Simulation.Step(seconds);

    /// <summary>The nearest collider along a ray, leaving out any that the ray starts in and those of one body.</summary>
    public static CastHit? Raycast(Ray ray, float maxDistance, LayerMask layers, RigidBody? ignored = null) =>
        Cast(SupportPrimitives.CreatePoint(), ray, maxDistance, layers, ignored);

    /// <summary>The first collider that a moving sphere meets, leaving out any that it starts in.</summary>
    public static CastHit? SphereCast(Ray ray, float radius, float maxDistance, LayerMask layers) =>
        Cast(SupportPrimitives.CreateSphere(radius), ray, maxDistance, layers);

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers)
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        var found = new List<Collider>();
        foreach (var collider in Simulation.SyncedColliders())
        {
            if (
                collider.Node.Layer.Overlaps(layers)
                && collider.Shape is { RigidBody: var body } shape
                && NarrowPhase.Overlap(sphere, shape, JQuaternion.Identity, body.Orientation, center, body.Position)
            )
                found.Add(collider);
        }
        return found;
    }

    private static CastHit? Cast<T>(T probe, Ray ray, float maxDistance, LayerMask layers, RigidBody? ignored = null)
        where T : ISupportMappable
    {
        CastHit? nearest = null;
        foreach (var collider in Simulation.SyncedColliders())
        {
            if (!collider.Node.Layer.Overlaps(layers) || collider.Shape is not { RigidBody: var body } shape)
                continue;
            if (ignored is not null && collider.Body == ignored)
                continue;
            var met = NarrowPhase.Sweep(
                shape,
                probe,
                body.Orientation,
                JQuaternion.Identity,
                body.Position,
                ray.Origin,
                JVector.Zero,
                ray.Direction,
                out var point,
                out _,
                out var normal,
                out var distance
            );
            if (met && distance > 0 && distance <= (nearest?.Distance ?? maxDistance))
                nearest = new(collider, point, normal, distance);
        }
        return nearest;
    }
}
