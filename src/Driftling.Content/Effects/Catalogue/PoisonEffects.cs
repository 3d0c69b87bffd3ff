/*
 * Gives the poison effects their layers and sounds, mostly by mixing Poison with Bile in clouds
 * and droplets. None of the recipes is body-sized, so lengths are world units and KeepWorldSize
 * goes on each template. All is read by EffectCatalogue, whose list is turned into templates
 * looked up by the name of the kind.
 */
using Driftling.Content.Sounds;
using static Driftling.Content.Effects.Motifs;
using static Driftling.Content.Effects.Tints;
using static Driftling.Game.Effects.ParticleFXType;

namespace Driftling.Content.Effects;

/// <summary>Poison is green, billows, drips and lingers.</summary>
internal static class PoisonEffects
{
    /// <summary>
    /// ShockwavePoison and PoisonShockwave are different kinds, as are SplashPoison and
    /// PoisonSplash, and swapping the recipes of a pair would change both look and sound. The first
    /// is a ring of 1.4, the second a cone thrown forward as far as 8.5. PoisonDart shows the shot
    /// without a sound, which PoisonDartAudio holds. The two kinds that seethe share clips but have
    /// their own gaps, 0.6 and 0.3 seconds.
    /// </summary>
    public static readonly EffectRecipe[] All =
    [
        new EffectRecipe(ShockwavePoison,
                Ring(Poison, 1.4f, 0.7f), Bubbles(Poison, 10, 1.2f).Within(0.6f).Over(0.4f))
            .Heard(SpellSounds.Seethe, gap: 0.6f),
        new EffectRecipe(PoisonShockwave,
                Cloud(Poison, 7, 7f, 3.8f, 1.4f).Or(Bile).Ahead(40f).Shifted(-1f),
                Droplets(Poison, 14, 8.5f).Or(Bile).Ahead(36f).Shifted(-1f),
                Bubbles(Poison, 9, 7f).Ahead(50f).Lasting(1.5f))
            .Heard(SpellSounds.Spit, gap: 0.2f),

        new EffectRecipe(SplashPoison,
                Cloud(Poison, 5, 1.6f, 2.6f, 1f).Or(Bile).Over(0.3f), Droplets(Poison, 16, 3.4f).Or(Bile))
            .Heard(SpellSounds.Spew),
        new EffectRecipe(PoisonSplash,
                Splash(Poison, 8.5f, 0.6f).Faint(0.45f),
                Cloud(Poison, 10, 7f, 5.5f, 1.7f).Or(Bile).Evenly().Faint(0.55f),
                Droplets(Poison, 12, 9f).Or(Bile), Bubbles(Poison, 16, 1f, 0.55f).Within(7f).Over(0.9f))
            .Heard(SpellSounds.Seethe, gap: 0.3f),

        new EffectRecipe(PoisonDartStart,
                Standing(Mote.Glow, Poison, 1.4f, 0.7f), Closing(Mote.Ring, Poison, 1.9f, 0.55f).Faint(0.7f),
                Inflow(Poison, 14, 2.2f, 0.35f).Or(Bile).Over(0.3f))
            .Heard(SpellSounds.Brew),
        new EffectRecipe(PoisonDartAudio).Heard(SpellSounds.Dart),
        new EffectRecipe(PoisonDart,
            Flash(Poison, 1.1f), Front(Poison, 1.3f, 2f, 0.3f), Droplets(Poison, 9, 4.5f).Or(Bile).Ahead(32f),
            Cloud(Poison, 3, 1.8f, 2.2f, 0.9f).Ahead(70f)),

        new EffectRecipe(ToxicShellExplosion,
                Flash(Bile, 2f), Splash(Poison, 3.8f).Faint(0.8f), Cloud(Poison, 6, 2.6f, 3.6f, 1.6f).Or(Bile).Evenly(),
                Droplets(Poison, 14, 4.4f), Shards(Bile, 6, 3.4f, 0.7f))
            .Heard(SpellSounds.ShellBurst, gap: 0.1f),
    ];

}
