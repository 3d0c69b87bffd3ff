namespace Driftling.Game.Worlds;

// Entities are pooled, so a collider or body keeps its owner for the whole scene and no cached answer goes stale.
public static partial class CollisionManager
{
    private static readonly RunScoped<SceneCaches> Caches = new(() => new SceneCaches());

    /// <summary>The shared result buffer of overlap queries.</summary>
    public static Collider[] Colliders => Caches.Value.Colliders;

    /// <summary>Forgets the previous scene.</summary>
    public static void OnStart()
    {
        SceneCaches caches = Caches.Value;
        caches.CollisionCache.Clear();
        caches.BodyCache.Clear();
        caches.StaticColliderCache.Clear();
        Array.Clear(caches.Colliders);
    }

    /// <summary>The creature whose body the collider is part of. Triggers are not part of a body.</summary>
    public static CreatureBehaviour? GetCreatureFromCollider(Collider collider) =>
        collider.IsTrigger ? null : GetCreatureFromBody(collider.Body);

    /// <summary>The obstacle whose solid, immovable core the collider is.</summary>
    public static StaticColliderBehavior? GetObstacleFromCollider(Collider collider) =>
        collider.IsTrigger || collider.Body != null ? null : OwnerOf(collider, Caches.Value.StaticColliderCache);

    private static CreatureBehaviour? GetCreatureFromBody(RigidBody? body) =>
        body == null ? null : OwnerOf(body, Caches.Value.BodyCache);

    private static T? OwnerOf<T>(Component part, Dictionary<Component, T?> cache)
        where T : Component
    {
        if (!cache.TryGetValue(part, out T? owner))
        {
            cache[part] = owner = part.GetInParent<T>();
        }

        return owner;
    }

    private sealed class SceneCaches
    {
        public Collider[] Colliders { get; } = new Collider[50];

        /// <summary>When each pair of creatures last showed a bump, in game time.</summary>
        public Dictionary<CollisionCompundKey, float> CollisionCache { get; } = new(500);

        public Dictionary<Component, CreatureBehaviour?> BodyCache { get; } = new(500);

        public Dictionary<Component, StaticColliderBehavior?> StaticColliderCache { get; } = new(50);
    }
}
