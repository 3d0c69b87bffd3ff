/*
 * Lists the recipes for electric effects, with Embers as the shared layer of blue sparks. Some
 * kinds carry both layers and a sound, while a discharge also has a kind with a sound alone.
 * EffectCatalogue splices All into the full list, from which each recipe becomes a template named
 * after its kind. The recipes marked OnBody measure their lengths in the creature's size, and the
 * others in world units.
 */
using Driftling.Content.Sounds;
using static Driftling.Content.Effects.Motifs;
using static Driftling.Content.Effects.Tints;
using static Driftling.Game.Effects.ParticleFXType;

namespace Driftling.Content.Effects;

/// <summary>Electricity is blue, jagged and over at once.</summary>
internal static class ElectricEffects
{
    /// <summary>
    /// The thunder clips serve two kinds, told apart by volume and pitch: Heard turns a volume of
    /// 0.8 into a range of 0.68 to 0.8, and a pitch of 0.85 into about 0.79 to 0.91.
    /// ElectricDischargeAudio has no layers, so ToTemplate skips the emitters and adds only the
    /// audio parts beside the scaling component.
    /// </summary>
    public static readonly EffectRecipe[] All =
    [
        new EffectRecipe(ElectricSpark,
                Flash(Electric, 1.3f).Faint(0.7f), Glint(Electric, 2f, 0.26f), Embers(16, 3.6f))
            .Heard(SpellSounds.Spark),
        new EffectRecipe(ElectricSpellShockwave,
                Arcs(Electric, 26, 0.65f).Over(0.9f).Riding(), Front(Electric, 0.8f, 0.9f).Shifted(0.4f).Riding(),
                Specks(Electric, 30, 0.5f, 0.16f).Or(Bite).Over(0.9f))
            .OnBody(),
        new EffectRecipe(ElectricSpellHit,
                Flash(Electric, 1.5f).Faint(0.6f), Glint(Electric, 1.8f), Bolts(Electric, 5, 2f).Over(0.22f),
                Embers(6, 2.8f))
            .Heard(SpellSounds.Zap, gap: 0.08f),

        new EffectRecipe(ElectricDischargeFX,
                Flash(Electric, 3f, 0.3f), Ring(Electric, 6.5f), Bolts(Electric, 9, 5.5f).Evenly(),
                Arcs(Electric, 14, 4f).Over(0.4f), Embers(18, 7f))
            .Heard(SpellSounds.Spark, pitch: 0.75f),
        new EffectRecipe(ElectricDischargeAudio).Heard(SpellSounds.Hum, gap: 0.3f),
        new EffectRecipe(ElectricDischargeTick,
                Flash(Electric, 0.4f).Riding(), Arcs(Electric, 5, 0.45f).Over(0.2f).Riding())
            .OnBody().Heard(SpellSounds.Static, gap: 0.1f),
        new EffectRecipe(ElectricStrike, Ring(Electric, 3.4f, 0.3f).Faint(0.7f), Arcs(Electric, 7, 2.4f).Over(0.18f))
            .Heard(SpellSounds.Thunder, 0.8f, gap: 0.25f),
        new EffectRecipe(Lightings,
                Bolts(Electric, 22, 6f).Over(0.9f), Standing(Mote.Glow, Electric, 4.5f, 1.1f).Faint(0.6f),
                Specks(Electric, 24, 1f).Or(Bite).Within(5.5f).Over(0.9f))
            .Heard(SpellSounds.Thunder, pitch: 0.85f, gap: 0.25f),
    ];

    /// <summary>
    /// Keeps the pairing of blue with Bite in one place, so that the kinds using it differ only in
    /// count and reach.
    /// </summary>
    private static ParticleStyle Embers(int count, float reach) => Sparks(Electric, count, reach).Or(Bite);
}
