namespace Driftling.Game.Effects;

public sealed partial class ParticleFXSystem
{
    private readonly Dictionary<ParticleFXType, EffectPool> pools = [];
    private readonly List<PooledParticle> pooledParticles = new(256);

    /// <summary>Copies of each kind that are made when a level starts.</summary>
    public int DefaultPreloadCount { get; init; } = 10;

    /// <summary>Kinds that need more copies than the default, or none.</summary>
    public IReadOnlyDictionary<ParticleFXType, int> ParticlePreloadMultipliers { get; init; } =
        new Dictionary<ParticleFXType, int>();

    /// <summary>Shows and plays an effect. Null for a kind without a template.</summary>
    /// <param name="scale">The local scale; zero keeps it at one.</param>
    /// <param name="lifetime">Game seconds until it is recycled, once its sound has ended; 0 or less for never.</param>
    public SceneObject? Create(
        ParticleFXType type, Vector3 location, Quaternion rotation, Vector3 scale, Transform? parent, float lifetime)
    {
        if (!pools.TryGetValue(type, out var pool))
        {
            return null;
        }

        Census.Note(type);
        var effect = pool.Take();
        effect.Show(location, rotation, scale == Vector3.Zero ? Vector3.One : scale, parent);
        if (lifetime > 0f)
        {
            pooledParticles.Add(new PooledParticle(effect, pool, Clock.Time, lifetime));
        }

        return effect.SceneObject;
    }

    public SceneObject? Create(
        ParticleFXType type, Vector3 location, Quaternion rotation, Transform? parent, float lifetime) =>
        Create(type, location, rotation, Vector3.Zero, parent, lifetime);

    public SceneObject? CreateRandom(
        ReadOnlySpan<ParticleFXType> types, Vector3 location, Quaternion rotation, Transform? parent, float lifetime) =>
        types.IsEmpty ? null : Create(types[Rng.Range(0, types.Length)], location, rotation, parent, lifetime);

    public void PreloadFX(ParticleFXType type) => pools.GetValueOrDefault(type)?.Grow();

    private void CreatePools()
    {
        foreach (var type in Enum.GetValues<ParticleFXType>())
        {
            if (Assets.Load<ObjectTemplate>(type.ToString()) is { } template)
            {
                pools.Add(type, new EffectPool(template));
            }
        }
    }

    /// <summary>A crowded level shows as many more effects at once as it holds more creatures.</summary>
    private void PreloadAll()
    {
        foreach (var type in pools.Keys)
        {
            var count = DefaultPreloadCount * ParticlePreloadMultipliers.GetValueOrDefault(type, 1) * Worlds.World.Crowding;
            for (var i = 0; i < count; i++)
            {
                PreloadFX(type);
            }
        }
    }

    private void RecycleFinishedEffects()
    {
        var now = Clock.Time;
        var kept = 0;
        for (var i = 0; i < pooledParticles.Count; i++)
        {
            var live = pooledParticles[i];
            var isSpent = now - live.StartTime > live.LifeTime && !live.Effect.IsSounding;

            // One that is hidden with its owner would play again when the pool hands that owner out anew.
            if (isSpent || !live.Effect.SceneObject.ActiveInHierarchy)
            {
                live.Pool.Return(live.Effect);
            }
            else
            {
                // Most live on from one frame to the next, and need not be written over themselves.
                if (kept != i)
                {
                    pooledParticles[kept] = live;
                }

                kept++;
            }
        }

        pooledParticles.RemoveRange(kept, pooledParticles.Count - kept);
    }

    /// <summary>A live effect that has a lifetime.</summary>
    private readonly record struct PooledParticle(
        EffectInstance Effect, EffectPool Pool, float StartTime, float LifeTime);
}
