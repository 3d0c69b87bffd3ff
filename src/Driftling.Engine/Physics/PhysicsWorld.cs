using System.Buffers;

namespace Driftling.Engine.Physics;

/// <summary>
/// Steps the simulation and answers questions about it. Queries see transforms as they are now, leave triggers out
/// unless asked, and allocate nothing when given a buffer: they fill it as far as it goes and return the count.
/// </summary>
public static class PhysicsWorld
{
    private static readonly SceneScoped<List<Collider>> Candidates = new(() => []);

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    /// <summary>
    /// Moves every body on, and then makes the contact and trigger calls. Nothing else steps physics.
    /// </summary>
    public static void Simulate(float seconds) => Simulation.Current.Step(seconds);

    /// <summary>How many bodies a step of the solver goes through, the world's own static one among them.</summary>
    public static int WorkingSolverBodies => Simulation.Current.WorkingSolverBodies;

    /// <summary>Lasts until either collider is next switched off.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }

    /// <summary>Lets two bodies that are switched on pass through each other, until either is switched off.</summary>
    public static void IgnoreCollision(RigidBody first, RigidBody second)
    {
        foreach (Collider one in first.Solids.Colliders)
        {
            foreach (Collider other in second.Solids.Colliders)
            {
                IgnoreCollision(one, other);
            }
        }
    }

    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> results,
        int layerMask = Layers.Everything,
        bool triggers = false) =>
        Fill(results, Touching(center, radius, layerMask, triggers));

    public static Collider[] OverlapSphereAll(
        Vector3 center, float radius, int layerMask = Layers.Everything, bool triggers = false) =>
        [.. Touching(center, radius, layerMask, triggers)];

    /// <summary>
    /// Every collider that the sphere touches, in an array lent from a shared pool until the hits are disposed, so that
    /// what the caller does with each, queries of its own among it, leaves the rest as they were, and a warm pool makes
    /// no garbage.
    /// </summary>
    public static OverlapHits OverlapSphereHits(
        Vector3 center, float radius, int layerMask = Layers.Everything, bool triggers = false)
    {
        List<Collider> touching = Touching(center, radius, layerMask, triggers);
        Collider[] lent = ArrayPool<Collider>.Shared.Rent(touching.Count);
        touching.CopyTo(lent);
        return new OverlapHits(lent, touching.Count);
    }

    public static int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Span<Collider> results,
        Quaternion? rotation = null,
        int layerMask = Layers.Everything,
        bool triggers = false)
    {
        var box = new Bounds(center, Vector3.Abs(halfSize) * 2f);
        int count = 0;
        foreach (Collider collider in Near(AroundSphere(center, halfSize.Length()), layerMask, triggers))
        {
            if (count < results.Length && Geometry.Overlaps(collider, box, rotation ?? Quaternion.Identity))
            {
                results[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>The nearest hit. A collider around the ray's origin is not one.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.MaxValue,
        int layerMask = Layers.Everything,
        bool triggers = false) =>
        SphereCast(ray, 0f, out hit, maxDistance, layerMask, triggers);

    /// <summary>Hits come nearest first. A collider around the ray's origin is not one.</summary>
    public static int RaycastAll(
        Ray ray,
        Span<RayHit> hits,
        float maxDistance = float.MaxValue,
        int layerMask = Layers.Everything,
        bool triggers = false) =>
        Cast(new Sweep(ray, 0f, maxDistance, ReportsOverlaps: false), hits, layerMask, triggers);

    /// <summary>The nearest hit. A collider that the sphere overlaps at its start is not one.</summary>
    public static bool SphereCast(
        Ray ray,
        float radius,
        out RayHit hit,
        float maxDistance = float.MaxValue,
        int layerMask = Layers.Everything,
        bool triggers = false)
    {
        hit = default;
        var sweep = new Sweep(ray, radius, maxDistance, ReportsOverlaps: false);
        return Cast(sweep, new Span<RayHit>(ref hit), layerMask, triggers) > 0;
    }

    /// <summary>Hits come nearest first. A collider overlapped at the start is reported with the point zero.</summary>
    public static int SphereCastAll(
        Ray ray,
        float radius,
        Span<RayHit> hits,
        float maxDistance = float.MaxValue,
        int layerMask = Layers.Everything,
        bool triggers = false) =>
        Cast(new Sweep(ray, radius, maxDistance, ReportsOverlaps: true), hits, layerMask, triggers);

    private static Bounds AroundSphere(Vector3 center, float radius) => new(center, new Vector3(radius * 2f));

    private static List<Collider> Near(Bounds region, int layerMask, bool triggers)
    {
        List<Collider> found = Candidates.Value;
        found.Clear();
        foreach (ColliderGroup group in Simulation.Current.Groups)
        {
            if ((group.IsTrigger && !triggers) || !group.IsDetected || !group.Meets(region))
            {
                continue;
            }

            foreach (Collider collider in group.Colliders)
            {
                if (Layers.Includes(layerMask, collider.SceneObject.Layer))
                {
                    found.Add(collider);
                }
            }
        }

        return found;
    }

    private static List<Collider> Touching(Vector3 center, float radius, int layerMask, bool triggers)
    {
        List<Collider> found = Near(AroundSphere(center, radius), layerMask, triggers);
        for (int i = found.Count - 1; i >= 0; i--)
        {
            if (Geometry.Gap(found[i], center, radius) > 0f)
            {
                found.RemoveAt(i);
            }
        }

        return found;
    }

    private static int Fill(Span<Collider> results, List<Collider> found)
    {
        int count = Math.Min(results.Length, found.Count);
        for (int i = 0; i < count; i++)
        {
            results[i] = found[i];
        }

        return count;
    }

    private static int Cast(in Sweep sweep, Span<RayHit> hits, int layerMask, bool triggers)
    {
        int count = 0;
        foreach (Collider collider in Near(sweep.Region, layerMask, triggers))
        {
            if (sweep.Against(collider) is { } hit)
            {
                count = InsertByDistance(hits, count, hit);
            }
        }

        return count;
    }

    /// <summary>A full buffer drops its farthest hit. Returns the new count.</summary>
    private static int InsertByDistance(Span<RayHit> hits, int count, in RayHit hit)
    {
        int place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
        {
            place--;
        }

        count = Math.Min(count + 1, hits.Length);
        if (place < count)
        {
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }

        return count;
    }
}
