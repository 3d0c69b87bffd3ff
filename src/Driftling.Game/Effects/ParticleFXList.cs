/*
 * Gives each game event a hook that picks an effect kind and lifetime and passes them to the
 * system's Create, mostly through Attach, which ties the effect to its owner. Create hands back
 * the pooled object, or null, and Retune can then adjust its sound. Level-up and victory also add
 * a material trigger to the entity, and do so even when the system is null.
 */
namespace Driftling.Game.Effects;

/// <summary>
/// Turns game events into effects: which kind, where, for how long, and how hard the camera shakes. In a scene without
/// an effects service the hooks show nothing.
/// </summary>
public static partial class ParticleFXList
{
    /// <summary>
    /// Holds in full only at the camera: ShakeCamera scales duration as well as strength by ground
    /// distance, down to nothing at 35 units.
    /// </summary>
    private const float ShakeSeconds = 0.3f;
    private const float LightShake = 1f;
    private const float HeavyShake = 2f;

    /// <summary>How far ahead of or behind a creature's origin an attack is shown.</summary>
    private const float Reach = 2f;

    public static void Aggro(ParticleFXSystem? system, GameObjectEntity objThis)
    {
        if (objThis.IsEnemy || objThis.IsBoss)
        {
            Attach(system, ParticleFXType.CreatureAggroSmall, objThis.Transform, 5f);
        }
    }

    public static void SpawnCreature(ParticleFXSystem? system, GameObjectEntity objThis)
    {
        if (!LevelManager.IsInMenu)
        {
            var effect = Attach(system, ParticleFXType.CreatureSpawnAudio, objThis.Transform, 3f);
            Retune(effect, 0.85f, Rng.Range(0.95f, 1.05f));
        }
    }

    public static void LevelUp(ParticleFXSystem? system, GameObjectEntity obj)
    {
        obj.MaterialTriggers.Add(GameObjectEntityTrigger.LevelUp);
        Attach(system, ParticleFXType.LevelUp, obj.Transform, 5f);
    }

    public static void Victory(ParticleFXSystem? system, GameObjectEntity obj)
    {
        obj.MaterialTriggers.Add(GameObjectEntityTrigger.Heal);
        Attach(system, ParticleFXType.Victory, obj.Transform, 7.5f);
    }

    public static void Mating(ParticleFXSystem? system, GameObjectEntity obj) =>
        Attach(system, ParticleFXType.Mating, obj.Transform, 5f);

    public static void FXSpeedFlyby(ParticleFXSystem? system, Transform transform) =>
        Attach(system, ParticleFXType.SpeedUpVariance, transform, 3f);

    /// <summary>
    /// The pitch lands between 0.675 and 0.825, as 0.9 to 1.1 is multiplied by 0.75.
    /// </summary>
    public static void FXSpeed(ParticleFXSystem? system, Transform transform) =>
        Retune(Attach(system, ParticleFXType.SpeedUp, transform, 2f), 0.5f, Rng.Range(0.9f, 1.1f) * 0.75f);

    /// <summary>
    /// Calls Create itself because the trail must start with the creature's rotation, where Attach
    /// passes identity.
    /// </summary>
    public static void LeapTrail(ParticleFXSystem? system, Transform objThis) =>
        system?.Create(ParticleFXType.CreatureTrail, objThis.Position, objThis.Rotation, objThis, 1f);

    private static SceneObject? Place(
        ParticleFXSystem? system, ParticleFXType type, Vector3 position, float lifetime) =>
        system?.Create(type, position, Quaternion.Identity, null, lifetime);

    /// <summary>
    /// An effect whose owner is hidden goes back to the pool before its lifetime is up.
    /// </summary>
    private static SceneObject? Attach(
        ParticleFXSystem? system, ParticleFXType type, Transform owner, float lifetime) =>
        system?.Create(type, owner.Position, Quaternion.Identity, owner, lifetime);

    private static void Shake(ParticleFXSystem? system, float strength, Vector3 position) =>
        system?.ShakeCamera(strength, ShakeSeconds, position);

    /// <summary>
    /// Accepts null, so callers can pass on the result of Attach unchecked; an effect without an
    /// audio source is left as it is.
    /// </summary>
    private static void Retune(SceneObject? effect, float volume, float pitch)
    {
        if (effect?.Get<AudioSource>() is { } source)
        {
            source.Volume = volume;
            source.Pitch = pitch;
        }
    }
}
