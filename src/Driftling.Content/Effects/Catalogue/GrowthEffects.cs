/*
 * Describes the effects of eating, healing, gaining DNA, levelling up, mating and winning. Morsel
 * and Celebration return layer arrays that All splices or transforms, and EffectCatalogue then
 * collects the finished recipes. Those with layers are body-sized: OnBody leaves them at the
 * creature's origin by the head, while AroundBody also shifts each layer back by 0.4 of the
 * creature's size. Apart from the gulp of eating, their sounds go through Sung, which sets no
 * range of pitch, so they stay in tune.
 */
using Driftling.Content.Sounds;
using static Driftling.Content.Effects.Motifs;
using static Driftling.Content.Effects.Tints;
using static Driftling.Game.Effects.ParticleFXType;

namespace Driftling.Content.Effects;

/// <summary>Feeding, healing, growing and mating: gentle, in the colour of what was gained.</summary>
internal static class GrowthEffects
{
    /// <summary>
    /// PowerUpFX works in two beats: the inflow takes 0.36 seconds, and the thorns and the flash
    /// wait for After(0.36f), so a change to one time needs the other changed as well. A trailing
    /// "with" applies to the result of the whole chain before it, which is why Rotation can be set
    /// last in DNAFX. In Victory the Select makes a changed copy of each layer, and the Rotation
    /// already set on the helix layer is carried over.
    /// </summary>
    public static readonly EffectRecipe[] All =
    [
        new EffectRecipe(CreatureEat,
                Closing(Mote.Wave, Water, 0.42f, 0.22f).Shifted(0.15f).Faint(0.6f).Riding(),
                Inflow(Bite, 6, 0.5f, 0.2f).Sized(0.22f).Ahead(160f).Shifted(0.15f).Riding())
            .OnBody().Heard(CreatureSounds.Gulp, gap: 0.1f),
        new EffectRecipe(BubbleFlash, [.. Morsel(Heal), Bubbles(Heal, 6, 0.6f, 0.16f)])
            .OnBody().Sung(CreatureSounds.Heal, gap: 0.09f),

        // White, because each kind of food gives it its own colour.
        new EffectRecipe(ResourceFlash, [.. Morsel(Color.White), Sparks(Color.White, 7, 0.7f).Sized(0.35f)])
            .OnBody().Sung(CreatureSounds.Nourish, gap: 0.09f),

        new EffectRecipe(DNAFX,
                Signs(Mote.Helix, Dna, 5, 1f, 0.5f).Evenly().Swirling(70f).Riding() with { Rotation = (-40f, 40f) },
                Ring(Dna, 1.1f, 0.7f).Faint(0.7f).Riding(), Specks(Dna, 14, 1f, 0.13f).Or(Bite))
            .AroundBody().Sung(CreatureSounds.Dna),
        new EffectRecipe(PowerUpFX,
                Closing(Mote.Wave, Rage, 1.2f, 0.38f).Riding(), Inflow(Force, 14, 1.3f, 0.36f).Sized(0.35f).Riding(),
                Expanding(Mote.Thorns, Rage, 1.3f, 0.5f).After(0.36f).Riding(), Flash(Rage, 0.8f).After(0.36f).Riding())
            .AroundBody().Sung(CreatureSounds.PowerUp),

        new EffectRecipe(RegenerationAudio).Sung(CreatureSounds.Regenerate, gap: 0.5f),
        new EffectRecipe(RegenerationFX,
                Signs(Mote.Cross, Heal, 10, 0.95f, 0.24f).Over(0.8f).Riding(),
                Standing(Mote.Glow, Heal, 1f, 1.4f).Faint(0.45f).Riding(),
                Closing(Mote.Ring, Heal, 1f, 0.9f).Faint(0.45f).Riding())
            .AroundBody(),

        new EffectRecipe(LevelUp,
                Ring(Gold, 1.9f, 0.9f).Repeated(3, 0.17f).Riding(), Flash(Gold, 0.9f, 0.45f).Faint(0.8f).Riding(),
                Sparks(Gold, 24, 2.1f).Sized(0.4f).Evenly().Lasting(1.5f),
                Signs(Mote.Star, Gold, 18, 1.6f, 0.4f).Or(Bite).Swirling(80f).Over(0.9f).Riding())
            .AroundBody().Sung(CreatureSounds.LevelUp),
        new EffectRecipe(Mating,
                Standing(Mote.Ring, Love, 1.25f, 1.1f).Repeated(3, 0.55f).Faint(0.7f).Riding(),
                Standing(Mote.Glow, Love, 1.1f, 2.2f).Faint(0.5f).Riding(),
                Signs(Mote.Dot, Love, 30, 1.5f, 0.2f).Or(Dna).Swirling(130f).Over(1.4f).Riding())
            .AroundBody().Sung(CreatureSounds.Courtship, gap: 1.5f),

        // The game slows to a tenth as a level is won, and the celebration must not slow with it.
        new EffectRecipe(Victory, [.. Celebration().Select(layer => layer.Riding() with { UsesRealTime = true })])
            .AroundBody(),
    ];

    /// <summary>
    /// The part shared by BubbleFlash and ResourceFlash, which each append one layer of their own.
    /// The flash stands first and so becomes the lead system of both.
    /// </summary>
    private static ParticleStyle[] Morsel(Color color) =>
    [
        Flash(color, 0.36f, 0.3f), Ring(color, 0.45f, 0.4f).Faint(0.7f), Specks(color, 7, 0.5f, 0.13f).Lasting(0.8f),
    ];

    /// <summary>
    /// These layers are incomplete by themselves: Victory adds Riding and real time to each of
    /// them. A layer added here gets both without further work, but one added straight to the
    /// Victory recipe would not.
    /// </summary>
    private static ParticleStyle[] Celebration() =>
    [
        Wave(Dna, 3.2f, 1.3f).Repeated(4, 0.45f).Faint(0.6f),
        Standing(Mote.Glow, Gold, 1.4f, 2.6f).Faint(0.55f),
        Signs(Mote.Star, Gold, 36, 2.8f, 0.45f).Or(Bite).Swirling(45f).Over(2f),
        Signs(Mote.Helix, Dna, 10, 2.3f, 0.55f).Swirling(45f).Over(1.8f) with { Rotation = (-60f, 60f) },
        Bubbles(Dna, 50, 3f, 0.2f).Or(Love).Over(2f).Lasting(1.4f),
    ];
}
