/*
 * Runs an attack in three stages. Execute refuses the cast unless something is around, and
 * otherwise only shows the wind-up. Contacts during the cast go to ExecuteOnCollision, which bites
 * each victim once and pins it. ExecuteOnCast then knocks back and slams the hostile creatures
 * found within GetDistance at that moment, not those that were near at the start. Snaps and slams
 * both scale with the caster's PowerAttackDamage.
 */
namespace Driftling.Game.Spell;

/// <summary>Winds up for the cast time, snapping at whatever comes close, then slams everything around.</summary>
public sealed class BearAttackBehavior : ContactSpellBehavior
{
    private const float WindUpEffectSeconds = 1.6f;
    private const float KnockBackDistance = 10;
    private const float SnapShare = 0.25f;
    private const float SnapPerSpeed = 0.01f;
    private const float GlancingShare = 0.5f;

    public ParticleFXType ParticleFX { get; init; } = ParticleFXType.BearAttackFX;

    public ParticleFXType AudioFX { get; init; } = ParticleFXType.BearAttackAudio;

    public ParticleFXType PreAttackAudioFX { get; init; } = ParticleFXType.BearPreAttack;

    public ParticleFXType PreAttackParticleFX { get; init; }

    public float DamageMultiplier { get; init; } = 1;

    /// <summary>Creatures outside this angle take half the blow; with 0 everybody takes all of it.</summary>
    public float FacingDegrees { get; init; }

    /// <summary>Seconds that the camera trembles during the wind-up; 0 for not at all.</summary>
    public float PreAttackShakeDuration { get; init; }

    public float PreAttackShakeAmmount { get; init; } = 1;

    public float PreAttackShakeDelay { get; init; }

    public bool ShakeClamped { get; init; } = true;

    public override float GetDistance(CreatureBehaviour caster) => 3.5f * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (!IsAnythingAround(source))
        {
            return false;
        }

        if (source.Fields.IsVisible)
        {
            ShowWindUp(source.Transform);
        }

        return true;
    }

    public override void ExecuteOnCollision(
        SpellDescriptor spell,
        CreatureBehaviour source,
        CreatureBehaviour collider,
        Vector3 hit,
        DamageLogEntry attackKey)
    {
        if (source.steering is not null && IsFreshBite(source, hit, attackKey))
        {
            // With a PowerAttackDamage of 100 and a speed of 20 the snap deals 0.25 * 100 + 0.01 *
            // 20 = 25.2.
            Bite(source, collider, hit, SnapShare * source.PowerAttackDamage + SnapPerSpeed * source.Speed, attackKey);
        }

        // Outside the test above, so a contact that deals no damage still slows the creature,
        // which helps to keep it near for the slam.
        Pin(collider);
    }

    public override void ExecuteOnCast(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        foreach (var (victim, _, _) in CombatHelper.GetHostileCreaturesSphere(source, GetDistance(source), false))
        {
            KnockBack(source, victim, KnockBackDistance);
            // Food is only pushed away: it takes neither the slam's damage nor its effect.
            if (!victim.IsFood)
            {
                Slam(spell, source, victim, castId);
            }
        }

        ShowBurst(source, AudioFX, ParticleFX);
        source.MeleeTrigger = true;
    }

    private void Slam(SpellDescriptor spell, CreatureBehaviour source, CreatureBehaviour victim, int castId)
    {
        bool isGlancing = FacingDegrees != 0 && !source.IsFacing(victim.Transform.Position, FacingDegrees);
        // With a PowerAttackDamage of 40 and a multiplier of 1.5, a victim inside the angle takes
        // 60 and one outside it 30.
        float damage = source.PowerAttackDamage * DamageMultiplier * (isGlancing ? GlancingShare : 1);
        Hurt(victim, source, damage, castId, spell.Id);
        // Tested after the damage, since the blow itself may have killed the victim; only a
        // survivor gets the effect.
        if (!victim.Fields.IsDead)
        {
            EffectsManager.Apply(Effect, source, victim, HeavyEffectDuration(source));
        }
    }

    private void ShowWindUp(Transform caster)
    {
        if (PreAttackParticleFX != ParticleFXType.None)
        {
            Particles.Create(PreAttackParticleFX, caster.Position, caster.Rotation, caster, WindUpEffectSeconds);
        }

        Particles.Create(PreAttackAudioFX, caster.Position, Quaternion.Identity, caster, WindUpEffectSeconds);
        if (PreAttackShakeDuration > 0)
        {
            Particles.ShakeCamera(
                PreAttackShakeAmmount, PreAttackShakeDuration, caster.Position, PreAttackShakeDelay, ShakeClamped);
        }
    }
}
