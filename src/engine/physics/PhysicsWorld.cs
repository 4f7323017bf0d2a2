/*
 * Keeps enabled colliders in a tree of bounding boxes, answers ray and neighbourhood queries from
 * it and finds trigger overlaps once per fixed step. A query first gathers candidates by their
 * boxes into one shared list, then filters them by layer, kind and owner, and by exact shape where
 * a hit or overlap must be certain. BeginStep brings the tree up to date with the objects, and
 * EndStep steps the bodies, refreshes the movers and collects and announces their contacts. All
 * state is static, so a query overwrites the results of the one before.
 */
using Jitter2.Collision;

namespace Vexlor.Engine.Physics;

/// <summary>Every collider that is switched on.</summary>
public static class PhysicsWorld
{
    static readonly List<Collider> movers = [];
    static readonly List<IDynamicTreeProxy> found = [];
    static readonly List<Collider> nearby = [];
    static DynamicTree tree = NewTree();
    static TriggerContacts triggers = new();

    internal static List<RigidBody> Bodies { get; } = [];

    /// <summary>The first collider along a ray, or null. Colliders that the ray starts inside are passed over.</summary>
    public static RaycastHit? Raycast(
        Ray ray,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null,
        bool hitTriggers = false
    )
    {
        // Objects may have moved since the last step, and the ray would otherwise meet their old
        // shapes.
        FollowObjects();
        var direction = ray.Direction.Normalized();
        found.Clear();
        tree.Query(found, ray.Origin, direction);

        RaycastHit? nearest = null;
        foreach (var proxy in found)
        {
            var collider = ((ColliderProxy)proxy).Collider;
            // The limit is maxDistance until something is hit, then the nearest hit so far. With a
            // maximum of 10 and hits at 7, 12 and 4, 7 is kept, 12 refused and 4 replaces 7.
            if (
                (hitTriggers || !collider.IsTrigger)
                && (layers ?? LayerMask.All).Contains(collider.Object.Layer)
                && collider.Shape.Raycast(ray.Origin, direction, out float distance, out var normal)
                && distance <= (nearest?.Distance ?? maxDistance)
            )
                nearest = new(collider, ray.Origin + direction * distance, normal, distance);
        }
        return nearest;
    }

    internal static void Add(Collider collider)
    {
        tree.AddProxy(collider.Proxy, active: false);
        // IsMover is asked only here, so a collider whose answer changes later must be switched
        // off and on again to be counted anew.
        if (collider.IsMover)
            movers.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        tree.RemoveProxy(collider.Proxy);
        movers.Remove(collider);
    }

    internal static void Moved(Collider collider) => tree.Update(collider.Proxy);

    /// <summary>The solids around a shape, but for those of its own object. The list is reused by the next query.</summary>
    internal static List<Collider> SolidsNear(
        in Shape shape,
        float margin,
        LayerMask layers,
        SceneObject owner
    )
    {
        // Only boxes are compared, so a solid in the result may still lie clear of the shape
        // itself.
        Query(shape, margin);
        nearby.Clear();
        foreach (var proxy in found)
        {
            var collider = ((ColliderProxy)proxy).Collider;
            if (
                !collider.IsTrigger
                && layers.Contains(collider.Object.Layer)
                && !IsPartOf(collider, owner)
            )
                nearby.Add(collider);
        }
        return nearby;
    }

    /// <summary>Comes before the fixed-step hooks, which then move through an up-to-date world.</summary>
    internal static void BeginStep()
    {
        StepSmoothing.BeginStep();
        FollowObjects();
    }

    internal static void EndStep()
    {
        foreach (var body in Bodies)
            body.Step();
        // Every mover catches up before the first is tested, or an early one would be tested
        // against the old box of a later one.
        foreach (var mover in movers)
            mover.Follow();
        foreach (var mover in movers)
            FindTriggers(mover);
        StepSmoothing.EndStep();
        triggers.Announce();
    }

    internal static void Reset()
    {
        (tree, triggers) = (NewTree(), new());
        movers.Clear();
        Bodies.Clear();
        StepSmoothing.Reset();
    }

    // We only ever ask the tree what is near, so it need not keep pairs.
    static DynamicTree NewTree() => new(filter: static (_, _) => false);

    static void FollowObjects()
    {
        var proxies = tree.Proxies;
        for (int index = 0; index < proxies.Count; index++)
            ((ColliderProxy)proxies[index]).Collider.Follow();
    }

    static void Query(in Shape shape, float margin)
    {
        found.Clear();
        tree.Query(found, shape.BoundsWith(new Vector3(margin)));
    }

    static void FindTriggers(Collider mover)
    {
        Query(mover.Shape, 0);
        foreach (var proxy in found)
        {
            var other = ((ColliderProxy)proxy).Collider;
            // Two solids make no contact here, and the mover's own box turns up in its own query.
            if (!(other.IsTrigger || mover.IsTrigger) || IsPartOf(other, mover.Object))
                continue;
            other.Follow();
            // The trigger goes first. When a solid mover meets a trigger that is also a mover,
            // each finds the other and the same pair is added twice.
            if (mover.Shape.Overlaps(other.Shape))
                triggers.Add(other.IsTrigger ? other : mover, other.IsTrigger ? mover : other);
        }
        if (mover.Carried is not { } carried)
            return;

        // What it carries is the mover's own: a trigger that hears of it hears of the mover once, however much is in.
        Query(carried, 0);
        foreach (var proxy in found)
        {
            var other = ((ColliderProxy)proxy).Collider;
            if (!other.IsTrigger || !other.HearsCarriages || IsPartOf(other, mover.Object))
                continue;
            other.Follow();
            if (carried.Overlaps(other.Shape))
                triggers.Add(other, mover);
        }
    }

    /// <summary>
    /// Climbs from the collider to the root, so colliders on the owner's children count as its own,
    /// but those on its parent or siblings do not.
    /// </summary>
    static bool IsPartOf(Collider collider, SceneObject owner)
    {
        for (var holder = collider.Object; holder != null; holder = holder.Parent)
        {
            if (holder == owner)
                return true;
        }
        return false;
    }
}
