/*
 * Joins the recipes of the separate effect classes into one list and says which kinds need more
 * copies ready. EffectsRig.RegisterAssets walks through All and registers a template for each
 * recipe under the name of its type. PreloadMultipliers goes to the ParticleFXSystem that
 * EffectsRig creates, next to its default preload count of 3.
 */
namespace Driftling.Content.Effects;

/// <summary>A recipe for every kind of effect.</summary>
public static class EffectCatalogue
{
    /// <summary>
    /// Built once, when the class is first used. A new class of effects must be spread in here, or
    /// RegisterAssets will not register its kinds. Give each kind one recipe only, since its name
    /// is the key.
    /// </summary>
    public static IReadOnlyList<EffectRecipe> All { get; } =
    [
        .. SwimmingEffects.All,
        .. MeleeEffects.All,
        .. PoisonEffects.All,
        .. ElectricEffects.All,
        .. SuctionEffects.All,
        .. GrowthEffects.All,
        .. DeathEffects.All,
    ];

    /// <summary>The kinds that a busy fight shows many of at once.</summary>
    public static IReadOnlyDictionary<ParticleFXType, int> PreloadMultipliers { get; } =
        new Dictionary<ParticleFXType, int>
        {
            [ParticleFXType.ElectricSpark] = 3,
            [ParticleFXType.ElectricSpellHit] = 3,
            [ParticleFXType.BubbleFlash] = 2,
            [ParticleFXType.ResourceFlash] = 2,
            [ParticleFXType.DeathExplosionTiny] = 3,
            [ParticleFXType.CreatureCollision] = 4,
            [ParticleFXType.CreatureAggroSmall] = 4,
            [ParticleFXType.CreatureMelee] = 4,
            [ParticleFXType.CreatureEat] = 4,
            [ParticleFXType.SpeedUpVariance] = 6,
            [ParticleFXType.MeleeExplosion] = 4,
            [ParticleFXType.ShockwaveHit] = 3,
            [ParticleFXType.ShockwaveSplash] = 3,
            [ParticleFXType.WaterBubbles] = 3,
            [ParticleFXType.DeathBone] = 8,
            [ParticleFXType.DeathBoneHD] = 8,
            [ParticleFXType.DeathExplosionTinyBone] = 4,
            [ParticleFXType.PoisonShockwave] = 4,
            [ParticleFXType.ShockwavePoison] = 4,
            [ParticleFXType.PoisonSplash] = 4,
        };
}
