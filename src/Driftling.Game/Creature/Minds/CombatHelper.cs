/*
 * Answers who is hostile near or ahead of a creature by running a physics query and filtering its
 * result. The query fills a shared buffer and returns a count; Overlapping or Struck then reads
 * that many entries, and AddIfHostile keeps one hit per hostile creature. Since buffers and result
 * list are shared, each count must be used before another query overwrites them. Searches from the
 * mouth use a count of zero for a creature without a head, which yields an empty list.
 * GetWanderTarget stands apart: it only computes a point to swim to.
 */
namespace Driftling.Game.Creature;

/// <summary>
/// A creature that a query found. The point is zero for an overlap, and for a cast that starts inside it.
/// </summary>
public readonly record struct CombatHit(CreatureBehaviour Creature, Collider Collider, Vector3 Point);

/// <summary>
/// Finds hostile creatures without allocating. Every query returns the same list, in no particular order: read it
/// before the next query of any kind. With <c>first</c> a query stops at one creature.
/// </summary>
public static class CombatHelper
{
    private const int Capacity = 100;

    private static readonly SceneScoped<List<CombatHit>> Found = new(() => new List<CombatHit>(Capacity));
    /// <summary>
    /// The fixed length caps one cast at 100 hits, counted before the hostility filter, and several
    /// may be bones of one creature. Entries past the returned count are leftovers.
    /// </summary>
    private static readonly SceneScoped<RayHit[]> RayHits = new(() => new RayHit[Capacity]);

    private static int Mask => WorldConstants.CreatureLayerMask;

    /// <summary>
    /// Null is not hostile. Nothing here tests for food, crates or death, so those pass if their
    /// team differs; the creature itself fails on the team test.
    /// </summary>
    public static bool IsHostileCreature(CreatureBehaviour obj, CreatureBehaviour? other) =>
        other is { IsCollider: false, IsImmortal: false, IsProjectile: false }
        && other.EntityFields.Team != obj.EntityFields.Team;

    public static List<CombatHit> GetHostileCreaturesInFrontMouth(CreatureBehaviour obj, bool first = false) =>
        Overlapping(obj, obj.Head is null ? 0 : OverlapSphere(obj.Mouth, obj.MouthRadius), first);

    public static List<CombatHit> GetHostileCreaturesSphere(CreatureBehaviour obj, float range, bool first = false) =>
        Overlapping(obj, OverlapSphere(obj.Transform.Position, range), first);

    /// <summary>Searches the creature's own box, grown by half the range on each side.</summary>
    public static List<CombatHit> GetHostileCreaturesBounds(CreatureBehaviour obj, float range, bool first = false)
    {
        Bounds bounds = obj.RenderBounds;
        Vector3 extents = bounds.Extents + new Vector3(range / 2);
        int count = PhysicsWorld.OverlapBox(bounds.Center, extents, CollisionManager.Colliders, layerMask: Mask);
        return Overlapping(obj, count, first);
    }

    /// <summary>Sweeps the mouth straight ahead.</summary>
    public static List<CombatHit> GetHostileCreaturesInFrontCast(
        CreatureBehaviour obj, float distance, bool first = false)
    {
        var ahead = new Ray(obj.Mouth, obj.Transform.Forward);
        int count =
            obj.Head is null ? 0 : PhysicsWorld.SphereCastAll(ahead, obj.MouthRadius, RayHits.Value, distance, Mask);
        return Struck(obj, count, first);
    }

    public static List<CombatHit> GetHostileCreaturesInFrontRayCast(
        CreatureBehaviour obj, Vector3 origin, Vector3 direction, float distance, bool first = false)
    {
        // The head is required even though the origin comes from the caller. A zero count still
        // goes through Struck, which clears the previous query's hits.
        int count =
            obj.Head is null ? 0 : PhysicsWorld.RaycastAll(new Ray(origin, direction), RayHits.Value, distance, Mask);
        return Struck(obj, count, first);
    }

    /// <summary>
    /// The hit is copied out of the shared list, so it stays valid after the next query.
    /// </summary>
    public static CombatHit? GetFirstHostileCreatureInFrontMouth(CreatureBehaviour obj) =>
        FirstOf(GetHostileCreaturesInFrontMouth(obj, first: true));

    public static CombatHit? GetFirstHostileCreaturesInFrontCast(CreatureBehaviour obj, float dist) =>
        FirstOf(GetHostileCreaturesInFrontCast(obj, dist, first: true));

    public static CombatHit? GetFirstHostileCreatureInFrontRayCast(
        CreatureBehaviour obj, Vector3 origin, Vector3 direction, float distance) =>
        FirstOf(GetHostileCreaturesInFrontRayCast(obj, origin, direction, distance, first: true));

    public static bool AnyHostileCreaturesInFrontMouth(CreatureBehaviour obj) =>
        GetFirstHostileCreatureInFrontMouth(obj) is not null;

    public static bool AnyHostileCreaturesInFrontCast(CreatureBehaviour obj, float dist) =>
        GetFirstHostileCreaturesInFrontCast(obj, dist) is not null;

    /// <summary>A point roughly ahead, which circles with time so that a wanderer swims in loose curves.</summary>
    public static Vector3 GetWanderTarget(CreatureBehaviour obj)
    {
        Vector3 heading = Vector3.Max(obj.Transform.Forward, (obj.body?.Velocity ?? Vector3.Zero).Normalized);
        // The factor is at least 10 and grows once the speed passes 20: a maximum speed of 40
        // gives 20.
        Vector3 ahead = heading * (MathF.Max(5, obj.MaxMovementSpeed * 0.25f) * 2);
        // A random offset of up to 3 is added to a circle of radius 5 that turns once in about 6.3
        // seconds, so the sway is 2 to 8 long.
        Vector2 sway = Rng.InsideUnitCircle * 3 + new Vector2(MathF.Sin(Clock.Time), MathF.Cos(Clock.Time)) * 5;
        return obj.Transform.Position + ahead + new Vector3(sway.X, 0, sway.Y);
    }

    private static CombatHit? FirstOf(List<CombatHit> hits) => hits.Count > 0 ? hits[0] : null;

    private static int OverlapSphere(Vector3 centre, float radius) =>
        PhysicsWorld.OverlapSphere(centre, radius, CollisionManager.Colliders, Mask);

    private static List<CombatHit> Overlapping(CreatureBehaviour obj, int count, bool first)
    {
        List<CombatHit> found = Found.Value;
        found.Clear();
        // With first set, the loop ends after the first hostile creature is added, not after the
        // first collider, so friendly colliders ahead of it are passed over. That creature need
        // not be the nearest.
        for (int i = 0; i < count && !(first && found.Count > 0); i++)
        {
            AddIfHostile(found, obj, CollisionManager.Colliders[i], Vector3.Zero);
        }

        return found;
    }

    private static List<CombatHit> Struck(CreatureBehaviour obj, int count, bool first)
    {
        List<CombatHit> found = Found.Value;
        found.Clear();
        for (int i = 0; i < count && !(first && found.Count > 0); i++)
        {
            AddIfHostile(found, obj, RayHits.Value[i].Collider, RayHits.Value[i].Point);
        }

        return found;
    }

    private static void AddIfHostile(List<CombatHit> found, CreatureBehaviour obj, Collider collider, Vector3 point)
    {
        if (CollisionManager.GetCreatureFromCollider(collider) is not { } other || !IsHostileCreature(obj, other))
        {
            return;
        }

        // A body with many bones can appear several times in one result. The first collider met
        // and its point are kept, and later ones are dropped.
        foreach (CombatHit hit in found)
        {
            if (hit.Creature == other)
            {
                return;
            }
        }

        found.Add(new CombatHit(other, collider, point));
    }
}
