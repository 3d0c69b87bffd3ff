namespace Driftling.Game.Spell;

/// <summary>Raises a bubble that throws enemies back, absorbs damage and stings those nearby on every tick.</summary>
public sealed class ShieldBehavior : SpellBehaviorBase
{
    private const float Push = 15;
    private const float Tumble = 15;

    // Bosses and the player weigh more, and need more to be moved at all.
    private const float HeavyPush = 50;
    private const float HeavyTumble = 25;

    private const float PulseSoundSeconds = 2;

    /// <summary>The bubble. It carries a <see cref="ShieldPropBehavior"/>.</summary>
    public required ObjectTemplate ShieldPrefab { get; init; }

    /// <summary>The share of the caster's full health that the bubble absorbs; with 0 only time wears it out.</summary>
    public float AbsorbAmmount { get; init; } = 0.3f;

    /// <summary>The least share of the caster's attack that a pulse deals to each victim.</summary>
    public float DamageAmmount { get; init; } = 0.5f;

    /// <summary>The reach, in multiples of the caster's jump force.</summary>
    public float ShildRange { get; init; } = 3.5f;

    public ParticleFXType ParticleFX { get; init; } = ParticleFXType.SplashAttackFX;

    public override float GetDistance(CreatureBehaviour caster) => ShildRange * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        source.AddShield(ShieldPrefab).FadeWhenConsumed = AbsorbAmmount > 0;
        ApplySelfEffect(source);
        source.shieldHealth = MathF.Max(source.shieldHealth, source.maxHealth * AbsorbAmmount);
        source.shieldEndTime = MathF.Max(source.shieldEndTime, Clock.Time + (SelfEffect?.Duration ?? 0));

        GatherTargetsAround(source);
        foreach (var victim in Targets)
        {
            bool isHeavy = victim.IsBoss || victim.IsLocalPlayer;
            var away = DirectionBetween(source, victim);
            Shove(victim, away * (isHeavy ? HeavyPush : Push), isHeavy ? HeavyTumble : Tumble);
        }

        ShowBurst(source, ParticleFX, ParticleFXType.ShieldFXStart);
        return true;
    }

    public override void ExecuteOnTick(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (source.Shield is { } bubble && bubble.IsConsumed(source))
        {
            SpellManager.Instance.StopCast(source, source, spell.Id);
            EffectsManager.RemoveEffect(SelfEffect, source, source);
        }
        else if (source.Fields.IsVisible && GatherTargetsAround(source))
        {
            Pulse(spell, source);
        }
    }

    private void Pulse(SpellDescriptor spell, CreatureBehaviour source)
    {
        float damage = source.StandardAttackDamage * MathF.Max(DamageAmmount, 1f / Targets.Count);
        foreach (var victim in Targets)
        {
            Hurt(victim, source, damage, Clock.Frame, EffectSpellId(spell));
            Afflict(victim, source);
        }

        var caster = source.Transform;
        ParticleFXList.SpecialAttackFX(Particles, ParticleFXType.ShieldDamageAudioFX, caster, PulseSoundSeconds);
        ParticleFXList.SplashAttackFX(Particles, ParticleFXType.ShieldFXStart, caster);
    }
}
