/*
 * Covers strokes, leaps, bumps, splashes and splitting in water. Wake, Streak and Slipstream each
 * build one layer, and the recipes for speed and trails combine them with different counts. What
 * belongs to a swimmer is marked OnBody and scales with it, while splashes and collisions keep
 * their size in world units. The recipes reach the game through EffectCatalogue, which splices in
 * All.
 */
using Driftling.Content.Sounds;
using static Driftling.Content.Effects.Motifs;
using static Driftling.Content.Effects.Tints;
using static Driftling.Game.Effects.ParticleFXType;

namespace Driftling.Content.Effects;

/// <summary>Moving through water, and running into things: pale blue.</summary>
internal static class SwimmingEffects
{
    /// <summary>
    /// CreatureTrail reuses Wake but calls Sized and Lasting on the result, so the changes stay out
    /// of the wakes of SpeedUp and SpeedUpVariance.
    /// </summary>
    public static readonly EffectRecipe[] All =
    [
        new EffectRecipe(Shockwave, Wave(Water, 1.5f), Ring(Bite, 1.1f).After(0.08f).Faint(0.5f))
            .OnBody().Heard(CreatureSounds.Pulse, 0.7f),
        new EffectRecipe(ShockwaveSplash, Wave(Water, 3.2f, 0.65f).Faint(0.3f))
            .Heard(CreatureSounds.Splash, gap: 0.1f),
        new EffectRecipe(ShockwaveHit, Wave(Water, 1.8f, 0.4f).Faint(0.6f))
            .Heard(CreatureSounds.Bump, gap: 0.12f),
        new EffectRecipe(CreatureCollision,
            Flash(Water, 1.3f).Faint(0.5f), Bubbles(Water, 7, 1.9f, 0.5f), Specks(Bite, 4, 1.6f)),
        new EffectRecipe(WaterBubbles, Bubbles(Water, 9, 2.8f, 0.55f).Over(0.25f).Lasting(1.25f))
            .Heard(CreatureSounds.Bubbles, gap: 0.15f),
        new EffectRecipe(SpeedUp, Wake(16), Slipstream(12), Front(Water, 0.55f, 0.3f).Faint(0.6f).Riding())
            .OnBody().Heard(CreatureSounds.Leap),
        new EffectRecipe(SpeedUpVariance, Wake(12), Slipstream(7))
            .OnBody().Heard(CreatureSounds.Leap, gap: 0.1f),
        // A leap's wake: one long, narrow line of fine bubbles, where a burst of speed fans out wide.
        new EffectRecipe(CreatureTrail, Streak(16), Wake(6).Sized(0.6f).Lasting(0.6f)).OnBody(),
        new EffectRecipe(CreatureSpawnAudio).Heard(CreatureSounds.Emerge, gap: 0.4f),
        new EffectRecipe(Split, Flash(Flesh, 0.7f), Splash(Flesh, 1f), Bubbles(Water, 10, 1f, 0.18f))
            .OnBody().Heard(CreatureSounds.Split),
    ];

    /// <summary>
    /// The shift of -0.6 moves the bubbles back from the origin at the head: 1.2 units on a
    /// creature of size 2.
    /// </summary>
    private static ParticleStyle Wake(int bubbles) =>
        Bubbles(Water, bubbles, 0.5f, 0.14f).Astern(110f).Within(0.2f).Shifted(-0.6f).Over(0.35f);

    /// <summary>
    /// An angle of 6 against Wake's 110 is what keeps the line narrow.
    /// </summary>
    private static ParticleStyle Streak(int bubbles) =>
        Bubbles(Water, bubbles, 2.6f, 0.11f).Astern(6f).Within(0.08f).Faint(0.85f).Over(0.45f).Lasting(0.7f);

    /// <summary>
    /// Has no shift, unlike Wake, so its streaks start around the head.
    /// </summary>
    private static ParticleStyle Slipstream(int streaks) =>
        Sparks(Water, streaks, 1.1f).Sized(0.3f).Astern(50f).Within(0.6f).Faint(0.55f).Over(0.2f);
}
