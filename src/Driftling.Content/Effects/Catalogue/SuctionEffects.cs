/*
 * Collects the recipes for attacks that pull inward, for the anoxaemia effects and for shields. A
 * vacuum attack is divided into start, running and final kinds, with separate audio kinds for the
 * first two, while the final one carries its own sound. Undertow supplies the swirling inflow that
 * several of them share. Lengths are in world units throughout, since no recipe here is
 * body-sized, and EffectCatalogue adds All to the list that gets registered.
 */
using Driftling.Content.Sounds;
using static Driftling.Content.Effects.Motifs;
using static Driftling.Content.Effects.Tints;
using static Driftling.Game.Effects.ParticleFXType;

namespace Driftling.Content.Effects;

/// <summary>Suction is violet and turns inward. Shields are sea-green cells.</summary>
internal static class SuctionEffects
{
    /// <summary>
    /// The start and running vacuum layers are all shifted by -2, so they share one centre, and a
    /// new layer needs the same shift to line up with them. In VacuumAttackFXFinal the wave closes
    /// in 0.2 seconds and the outward layers wait 0.18, so the burst begins just as the collapse
    /// ends. In AnoxaemiaShieldFX the Radius in the "with" comes last and replaces whatever the
    /// chain had set. The shield sounds use Sung, which leaves their pitch alone.
    /// </summary>
    public static readonly EffectRecipe[] All =
    [
        new EffectRecipe(CreatureSuction, Whirl(Suction, 2.8f, 0.55f), Undertow(Suction, 14, 3f, 0.4f))
            .Heard(SpellSounds.Slurp),

        new EffectRecipe(VacuumAudioFXStart).Heard(SpellSounds.Inhale),
        new EffectRecipe(VacuumAttackFXStart,
            Closing(Mote.Wave, Suction, 9f, 0.55f).Repeated(2, 0.15f).Shifted(-2f).Faint(0.6f),
            Undertow(Suction, 26, 9f, 0.45f).Shifted(-2f), Standing(Mote.Glow, Suction, 2.2f, 0.9f).Shifted(-2f)),
        new EffectRecipe(VacuumAudioFX).Heard(SpellSounds.Vortex, gap: 0.3f),
        new EffectRecipe(VacuumAttackFX,
            Whirl(Suction, 9.5f, 0.9f).Shifted(-2f).Faint(0.75f), Undertow(Suction, 30, 10f, 0.5f).Shifted(-2f)),
        new EffectRecipe(VacuumAttackFXFinal,
                Closing(Mote.Wave, Suction, 5f, 0.2f), Flash(Suction, 3.4f, 0.35f).After(0.18f),
                Wave(Suction, 8f, 0.6f).After(0.18f), Sparks(Suction, 28, 8.5f).Or(Bite).After(0.18f))
            .Heard(SpellSounds.Implode),
        new EffectRecipe(VacuumHurricaneAttackAudio).Heard(SpellSounds.Hurricane, gap: 0.6f),

        new EffectRecipe(VacuumAbsorbAttackAudio).Heard(SpellSounds.Drain),
        // An inhale draws in straight: rings that close on the mouth, where an implosion whirls.
        new EffectRecipe(VacuumAbsorbAttackFX,
            Closing(Mote.Ring, Drain, 4.5f, 0.6f).Repeated(3, 0.35f).Faint(0.6f),
            Inflow(Drain, 44, 8f, 0.6f).Or(Suction).Ahead(100f).Over(1.3f),
            Standing(Mote.Glow, Drain, 1.8f, 1.8f).Faint(0.7f)),

        new EffectRecipe(AnoxaemiaShieldFX,
            Standing(Mote.Membrane, Suction, 4.6f, 1.1f).Faint(0.8f),
            Cloud(Suction, 7, 0.6f, 3.4f, 1.2f).Evenly().Swirling(60f).Faint(0.7f) with { Radius = 3.6f },
            Bubbles(Drain, 12, 1.5f).Within(4f).Over(0.5f)),
        // The maelstrom's end tears its membrane: a wave and its shreds, and no whole cell wall as the shield has.
        new EffectRecipe(AnoxaemiaAttackFXFinal,
                Expanding(Mote.Wave, Suction, 7.5f, 0.6f), Flash(Drain, 3f),
                Shards(Suction, 16, 7f, 0.7f).Or(Drain),
                Cloud(Suction, 9, 6f, 4.6f, 1.5f).Or(Drain).Evenly(), Bubbles(Bite, 30, 7.5f, 0.55f).Or(Drain))
            .Heard(SpellSounds.Choke),

        new EffectRecipe(ShieldAudioFX).Sung(SpellSounds.ShieldUp),
        new EffectRecipe(ShieldDamageAudioFX).Sung(SpellSounds.ShieldPulse, gap: 0.15f),
        new EffectRecipe(ShieldFXStart,
            Expanding(Mote.Membrane, Shield, 4.8f, 0.65f).Shifted(-2f),
            Ring(Shield, 5.8f, 0.6f).Shifted(-2f).Faint(0.5f),
            Specks(Shield, 16, 5.5f).Evenly().Shifted(-2f)),
    ];

    /// <summary>
    /// The time given to Over follows the inflow's own: 0.4 seconds give 0.24, and 0.5 give 0.3.
    /// Changing the seconds therefore keeps the two in proportion.
    /// </summary>
    private static ParticleStyle Undertow(Color color, int count, float radius, float seconds) =>
        Inflow(color, count, radius, seconds).Or(Drain).Swirling(110f).Over(0.6f * seconds);
}
