/*
 * Builds the recipes for deaths out of layer arrays from three helpers, Burst, Segment and
 * Remains, whose lengths grow with the radius they are given. The entries of All splice those
 * arrays together, and EffectCatalogue gathers the result for registration. None of the recipes is
 * body-sized, so ToTemplate gives them KeepWorldSize, and the size of a death follows from its
 * kind and not from the creature's scale.
 */
using Driftling.Content.Sounds;
using static Driftling.Content.Effects.Motifs;
using static Driftling.Content.Effects.Tints;
using static Driftling.Game.Effects.ParticleFXType;

namespace Driftling.Content.Effects;

/// <summary>A body bursts like a bubble and leaves glowing scraps. The detailed kinds add to the plain ones.</summary>
internal static class DeathEffects
{
    /// <summary>
    /// Burst comes first in each spread that has it, because Emitters puts the first layer on the
    /// root object as the lead. A detailed kind keeps the radius of its plain one and raises the
    /// pieces, as from 8 to 12 at radius 2.8.
    /// </summary>
    public static readonly EffectRecipe[] All =
    [
        new EffectRecipe(DeathExplosionTiny, Burst(1.5f, 5)).Heard(CreatureSounds.TinyDeath),
        new EffectRecipe(DeathExplosionSmall, Burst(2.8f, 8)).Heard(CreatureSounds.SmallDeath),
        new EffectRecipe(DeathExplosionSmallHD, [.. Burst(2.8f, 12), .. Remains(2.8f, 4)])
            .Heard(CreatureSounds.SmallDeath),
        new EffectRecipe(DeathExplosion, Burst(5f, 14)).Heard(CreatureSounds.Death),
        new EffectRecipe(DeathExplosionHD, [.. Burst(5f, 22), .. Remains(5f, 6)]).Heard(CreatureSounds.Death),
        new EffectRecipe(SuperBossDeath,
            [
                .. Burst(10f, 44), .. Remains(10f, 9),
                Wave(Rage, 14f, 0.9f).Repeated(3, 0.3f).Faint(0.6f),
                Flash(Force, 2.6f, 0.35f).Within(6f).Repeated(9, 0.11f),
            ])
            .Heard(CreatureSounds.GiantDeath, gap: 1f),

        new EffectRecipe(DeathExplosionTinyBone, Segment(0.8f, 3)).Heard(CreatureSounds.Pop, 0.6f, 1.3f),
        new EffectRecipe(DeathBone, Segment(1.5f, 5)).Heard(CreatureSounds.Pop),
        new EffectRecipe(DeathBoneHD, [.. Segment(1.5f, 8), .. Remains(1.5f, 2)]).Heard(CreatureSounds.Pop),
    ];

    /// <summary>
    /// The speck count is a whole-number division: 5 pieces give 15 / 2 = 7 specks, and 14 give 21.
    /// Multiplying first matters, since 3 / 2 on its own would round down to 1.
    /// </summary>
    private static ParticleStyle[] Burst(float radius, int pieces) =>
    [
        Flash(Flesh, 0.55f * radius, 0.26f),
        Splash(Flesh, 0.9f * radius, 0.45f),
        Shards(Flesh, pieces, radius, 0.4f + 0.1f * radius).Or(Love),
        Specks(Gold, 3 * pieces / 2, 1.1f * radius, 0.34f + 0.03f * radius).Or(Bite).Lasting(1.5f),
    ];

    /// <summary>
    /// Lighter than Burst: it has no splash or shards, and the speck count is the piece count
    /// itself.
    /// </summary>
    private static ParticleStyle[] Segment(float radius, int pieces) =>
    [
        Flash(Gold, 0.45f * radius).Faint(0.8f),
        Ring(Flesh, 0.9f * radius, 0.35f).Faint(0.85f),
        Specks(Flesh, pieces, radius, 0.46f).Or(Gold).Lasting(1.3f),
    ];

    /// <summary>The detailed kinds also burst a pale skin, which the plain ones leave out.</summary>
    private static ParticleStyle[] Remains(float radius, int puffs) =>
    [
        Ring(Bite, 1.15f * radius, 0.5f).Faint(0.55f),
        Cloud(Flesh, puffs, 0.55f * radius, 1.15f * radius, 1.8f).Or(Love).Faint(0.55f),
        Sparks(Bite, 3 * puffs, 1.35f * radius).Or(Flesh),
    ];
}
