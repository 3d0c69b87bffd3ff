/*
 * Holds the recipes for bites, gnawing, heavy blows and the signs of anger. Several attacks are
 * split into one kind that only shows and another that only sounds, such as EnrageFX and
 * EnrageAudio, so the two can be played apart. Small bites and moods are body-sized, while the
 * large attacks use world units and keep their size whatever they are attached to. EffectCatalogue
 * takes in All, and each recipe is then registered under the name of its kind.
 */
using Driftling.Content.Sounds;
using static Driftling.Content.Effects.Motifs;
using static Driftling.Content.Effects.Tints;
using static Driftling.Game.Effects.ParticleFXType;

namespace Driftling.Content.Effects;

/// <summary>Teeth are white, brute force is amber, and anger is red.</summary>
internal static class MeleeEffects
{
    /// <summary>
    /// Lengths cannot be compared across recipes without looking for OnBody or AroundBody: the jaws
    /// of CreatureMelee are 0.24 of a creature's size, about 0.72 units on one of size 3, while the
    /// 1.2 of GnawAttackShockwave is in world units. Delays put the blow after its cause. In
    /// BearAttackFX the jaws start at once and the other layers wait 0.08 seconds, and in
    /// SpellShockwaveReverse the glint comes at 0.26, just before the 0.3 seconds of the inflow are
    /// over. The snarl's gap of 0.7 becomes a wait of 0.7 to 0.91 seconds.
    /// </summary>
    public static readonly EffectRecipe[] All =
    [
        new EffectRecipe(MeleeExplosion,
                Flash(Bite, 0.4f, 0.14f).Faint(0.8f), Ring(Bite, 0.62f, 0.38f).Faint(0.75f), Glint(Bite, 0.55f, 0.16f),
                Sparks(Bite, 9, 0.95f).Sized(0.4f), Specks(Bite, 10, 0.7f, 0.15f).Or(Water).Lasting(0.8f))
            .OnBody().Heard(CreatureSounds.Bite),
        new EffectRecipe(CreatureMelee, Jaws(Bite, 0.24f, 0.22f).Shifted(0.3f).Faint(0.55f).Riding())
            .OnBody().Heard(CreatureSounds.Swing, gap: 0.09f),
        new EffectRecipe(CreatureGnaw,
                Splash(Flesh, 0.4f, 0.3f).Shifted(0.25f).Faint(0.7f),
                Specks(Bite, 6, 0.6f, 0.14f).Or(Flesh).Shifted(0.25f).Lasting(0.42f),
                Sparks(Bite, 4, 0.7f).Sized(0.35f).Shifted(0.25f))
            .OnBody().Heard(CreatureSounds.Gnaw, gap: 0.12f),
        new EffectRecipe(GnawAttackShockwave,
            Jaws(Bite, 1.2f).Shifted(-0.8f).Faint(0.85f), Shards(Flesh, 4, 2f, 0.5f).Shifted(-0.8f).Lasting(0.6f)),
        new EffectRecipe(GnawAudio).Heard(CreatureSounds.Latch),

        new EffectRecipe(PowerAttack1).Heard(SpellSounds.Slam),
        new EffectRecipe(PowerAttack2).Heard(SpellSounds.Charge),
        new EffectRecipe(SpellShockwaveReverse,
            Closing(Mote.Wave, Force, 3.2f, 0.3f).Faint(0.7f), Inflow(Force, 14, 3.6f, 0.3f),
            Glint(Force, 1.6f).After(0.26f)),
        new EffectRecipe(SplashAttackFX,
            Front(Force, 3.4f, 4f).Repeated(3, 0.08f).Faint(0.8f), Flash(Force, 1.8f),
            Sparks(Force, 20, 7f).Or(Bite).Ahead(90f), Bubbles(Water, 14, 6f).Ahead(110f)),

        new EffectRecipe(BearPreAttack,
                Closing(Mote.Thorns, Rage, 4.2f, 0.85f), Inflow(Force, 22, 4.4f, 0.45f).Or(Rage).Over(0.45f),
                Standing(Mote.Glow, Rage, 2.4f, 1f).Faint(0.6f))
            .Heard(SpellSounds.WindUp),
        new EffectRecipe(BearAttackFX,
            Jaws(Force, 2.6f, 0.36f), Flash(Rage, 2.6f).After(0.08f), Wave(Force, 5.5f).After(0.08f).Faint(0.8f),
            Sparks(Force, 24, 6.5f).Or(Rage).After(0.08f), Bubbles(Water, 12, 4.5f).After(0.08f)),
        new EffectRecipe(BearAttackAudio).Heard(SpellSounds.Maul),

        new EffectRecipe(CopepodPreAttack).Heard(SpellSounds.Ratchet),
        new EffectRecipe(CopepodPreAttackFX,
            Closing(Mote.Ring, Force, 3.2f, 0.45f).Repeated(3, 0.18f), Inflow(Bite, 16, 3.4f, 0.35f).Over(0.45f),
            Glint(Force, 2f, 0.3f).After(0.65f)),
        new EffectRecipe(CopepodAttackAudio).Heard(SpellSounds.Whip),

        // Notice, not fury: a fan of red strokes toward the foe, with no ring of thorns as rage has.
        new EffectRecipe(CreatureAggroSmall,
                Signs(Mote.Streak, Rage, 7, 1.3f, 0.5f).Ahead(80f).Evenly().Riding(),
                Flash(Rage, 0.55f, 0.5f).Faint(0.5f).Riding())
            .AroundBody().Heard(CreatureSounds.Snarl, gap: 0.7f),
        new EffectRecipe(EnrageFX,
                Expanding(Mote.Thorns, Rage, 1.3f, 0.6f).Repeated(3, 0.25f).Riding(),
                Standing(Mote.Glow, Rage, 1.1f, 1.3f).Faint(0.6f).Riding(),
                Specks(Rage, 26, 1.1f, 0.16f).Or(Force).Over(0.8f))
            .AroundBody(),
        new EffectRecipe(EnrageAudio).Heard(CreatureSounds.Roar, gap: 0.5f),
    ];
}
