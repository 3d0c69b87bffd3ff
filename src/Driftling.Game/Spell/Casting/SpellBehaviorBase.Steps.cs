namespace Driftling.Game.Spell;

// The small steps that spells of every family are made of.
public abstract partial class SpellBehaviorBase
{
    /// <summary>Seconds for which a creature that has broken a grip cannot be gripped again.</summary>
    protected const float GripImmunity = 0.675f;

    /// <summary>A facing test that nothing fails.</summary>
    protected const float AnyAngle = 360;

    /// <summary>The unit in which reach is measured, so that strong swimmers strike from farther away.</summary>
    protected static float JumpForce(CreatureBehaviour caster) => caster.steering?.locomotor.jumpforce ?? 0;

    protected static Vector3 DirectionBetween(GameObjectEntity from, GameObjectEntity to) =>
        (to.Transform.Position - from.Transform.Position).Normalized;

    /// <summary>The middle of the body, once it has been measured.</summary>
    protected static Vector3 CenterOf(GameObjectEntity entity) =>
        entity.BoundsCenter.IsEmpty2D() ? entity.Transform.Position : entity.BoundsCenter;

    /// <summary>A sweep reports what it touches from the start without a point: that counts as ahead.</summary>
    protected static bool IsAhead(CreatureBehaviour source, CreatureBehaviour other, Vector3 hit, float degrees) =>
        hit.IsEmpty2D() || source.IsFacing(other.Transform.Position, degrees);

    protected static void KnockBack(CreatureBehaviour source, CreatureBehaviour victim, float distance) =>
        victim.steering?.KnockBackTo(victim.Transform.Position + DirectionBetween(source, victim) * distance);

    /// <summary>Refills <see cref="Targets"/> with the enemies, but not the food, in the path of the mouth.</summary>
    protected bool GatherTargetsAhead(CreatureBehaviour source, float degrees)
    {
        Targets.Clear();
        foreach (var (other, _, hit) in CombatHelper.GetHostileCreaturesInFrontCast(source, GetDistance(source), false))
        {
            if (!other.IsFood && IsAhead(source, other, hit, degrees))
            {
                Targets.Add(other);
            }
        }

        return Targets.Count > 0;
    }

    /// <summary>Refills <see cref="Targets"/> with the enemies, but not the food, within reach on any side.</summary>
    protected bool GatherTargetsAround(CreatureBehaviour source)
    {
        Targets.Clear();
        foreach (var (other, _, _) in CombatHelper.GetHostileCreaturesSphere(source, GetDistance(source), false))
        {
            if (!other.IsFood)
            {
                Targets.Add(other);
            }
        }

        return Targets.Count > 0;
    }

    protected bool IsAnythingAround(CreatureBehaviour source) =>
        CombatHelper.GetHostileCreaturesSphere(source, GetDistance(source), true).Count > 0;

    protected CreatureBehaviour RandomTarget() => Targets[Rng.Range(0, Targets.Count)];

    /// <summary>Deals damage of the effect's type; a plain crushing blow when there is none.</summary>
    /// <returns>What was dealt.</returns>
    protected float Hurt(CreatureBehaviour victim, CreatureBehaviour source, float damage, int castId, SpellId spellId)
    {
        var damageType = Effect?.DamageType ?? DamageTypes.Physical;
        var deathType = Effect?.DeathType ?? DeathTypes.Crushed;
        return DamageSystem.ApplyDamage(damage, damageType, deathType, victim, source, castId, spellId);
    }

    /// <summary>The id under which repeated hits are logged.</summary>
    protected SpellId EffectSpellId(SpellDescriptor spell) => Effect?.Id ?? spell.Id;

    protected void Afflict(CreatureBehaviour victim, CreatureBehaviour source) =>
        EffectsManager.Apply(Effect, source, victim);

    protected void ApplySelfEffect(CreatureBehaviour source, bool immediate = false) =>
        EffectsManager.Apply(SelfEffect, source, source, 0, immediate);

    /// <summary>Queues an impulse, with a random tumble of up to the given strength.</summary>
    protected void Shove(CreatureBehaviour victim, Vector3 impulse, float tumble) =>
        World.ApplyForces.Add(new ApplyForceInFixedUpdate
        {
            Object = victim,
            Force = impulse,
            ForceMode = ForceMode.Impulse,
            Torque = Rng.InsideUnitSphere * tumble,
            TorqueMode = ForceMode.Impulse,
        });

    /// <summary>Sounds an attack and shows its burst ahead of the caster, if anybody can see the caster.</summary>
    protected void ShowBurst(CreatureBehaviour source, ParticleFXType sound, ParticleFXType burst)
    {
        if (source.Fields.IsVisible)
        {
            ParticleFXList.AttackAudioFX(Particles, sound, source);
            ParticleFXList.SplashAttackFX(Particles, burst, source.Transform);
        }
    }
}
