/*
 * Answers a pickup with a material trigger on the eater and a one-second flash in the world.
 * Coloured pickups go through Absorb, which tints a ResourceFlash, while healing calls Flash
 * directly and sets no colour. Triggers are added even when the system is null; only the flash is
 * then left out.
 */
namespace Driftling.Game.Effects;

public static partial class ParticleFXList
{
    private static readonly Color BacilaColor = new(1f, 1f, 0f, 1f);
    private static readonly Color PowerColor = new(1f, 0.4f, 0f, 1f);
    private static readonly Color PowerUpColor = new(1f, 0.1f, 0f, 1f);
    private static readonly Color ElectricColor = new(0f, 0.48f, 1f, 1f);
    private static readonly Color DnaColor = new(0f, 1f, 1f, 1f);

    public static void HealTrigger(ParticleFXSystem? system, GameObjectEntity obj, Vector3 position)
    {
        obj.MaterialTriggers.Add(GameObjectEntityTrigger.Heal);
        Flash(system, ParticleFXType.BubbleFlash, obj, position);
    }

    public static void PowerTrigger(ParticleFXSystem? system, GameObjectEntity obj, Vector3 position) =>
        Absorb(system, obj, position, GameObjectEntityTrigger.Power, PowerColor);

    public static void DNATrigger(ParticleFXSystem? system, GameObjectEntity obj, Vector3 position) =>
        Absorb(system, obj, position, GameObjectEntityTrigger.Dna, DnaColor);

    public static void PowerUpTrigger(ParticleFXSystem? system, GameObjectEntity obj, Vector3 position) =>
        Absorb(system, obj, position, GameObjectEntityTrigger.PowerUp, PowerUpColor);

    public static void ElectricTrigger(ParticleFXSystem? system, GameObjectEntity obj, Vector3 position) =>
        Absorb(system, obj, position, GameObjectEntityTrigger.Electric, ElectricColor);

    /// <summary>
    /// Puts two triggers on the eater, Heal here and Power in Absorb, but shows one flash, in
    /// BacilaColor.
    /// </summary>
    public static void BacilaTrigger(ParticleFXSystem? system, GameObjectEntity obj, Vector3 position)
    {
        obj.MaterialTriggers.Add(GameObjectEntityTrigger.Heal);
        Absorb(system, obj, position, GameObjectEntityTrigger.Power, BacilaColor);
    }

    private static void Absorb(
        ParticleFXSystem? system,
        GameObjectEntity eater,
        Vector3 position,
        GameObjectEntityTrigger trigger,
        Color color)
    {
        eater.MaterialTriggers.Add(trigger);
        // The tint is skipped without a system, a template or a particle system. Copies are pooled
        // across the coloured pickups, so each call sets its colour.
        Flash(system, ParticleFXType.ResourceFlash, eater, position)?.Get<ParticleSystem>()?.StartColor = color;
    }

    /// <summary>
    /// Without a parent the flash stays one unit above the given position instead of following the
    /// eater, whose world scale it takes.
    /// </summary>
    private static SceneObject? Flash(
        ParticleFXSystem? system, ParticleFXType type, GameObjectEntity eater, Vector3 position) =>
        system?.Create(type, position + Vector3.Up, Quaternion.Identity, eater.Transform.WorldScale, null, 1f);
}
