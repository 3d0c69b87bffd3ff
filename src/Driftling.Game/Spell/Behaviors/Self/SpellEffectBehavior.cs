/*
 * All the work is done in Execute: a visible caster gets the sound and the visual, and the effect
 * is applied whether it is visible or not.
 */
namespace Driftling.Game.Spell;

/// <summary>Puts the behaviour's effect on the caster, with a sound and a visual.</summary>
public sealed class SpellEffectBehavior : SpellBehaviorBase
{
    private const float SoundSeconds = 5;

    public ParticleFXType AudioFX { get; init; }

    public ParticleFXType VisualFX { get; init; }

    /// <summary>Seconds.</summary>
    public float VisualFXDuration { get; init; } = 5;

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (source.Fields.IsVisible)
        {
            // The sound has no parent and stays where the cast began, while the visual is parented
            // to the caster and follows it.
            Show(AudioFX, source.Transform.Position, null, SoundSeconds);
            Show(VisualFX, source.Transform.Position, source.Transform, VisualFXDuration);
        }

        Afflict(source, source);
        return true;
    }

    private void Show(ParticleFXType kind, Vector3 position, Transform? parent, float seconds)
    {
        // A kind left at None is skipped, so either part can be omitted.
        if (kind != ParticleFXType.None)
        {
            Particles.Create(kind, position, Quaternion.Identity, parent, seconds);
        }
    }
}
