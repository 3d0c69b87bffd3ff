namespace Driftling.Game.Spell;

/// <summary>Names the look and sound of an explosion. It cannot be cast: every attempt is refused.</summary>
public sealed class ExplosionAttackBehavior : SpellBehaviorBase
{
    public ParticleFXType ParticleFX { get; init; } = ParticleFXType.BearAttackFX;

    public ParticleFXType AudioFX { get; init; } = ParticleFXType.BearAttackAudio;
}
