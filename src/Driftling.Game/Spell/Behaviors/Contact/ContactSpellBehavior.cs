namespace Driftling.Game.Spell;

/// <summary>
/// What the spells that strike with the jaws share: picking a victim, lunging at it and landing a bite.
/// </summary>
public abstract class ContactSpellBehavior : SpellBehaviorBase
{
    /// <summary>Degrees to either side of straight ahead within which a lunge finds its victim.</summary>
    protected const float LungeAngle = 45;

    /// <summary>Damage for each unit a second of the attacker's speed, in the lighter attacks.</summary>
    protected const float GrazePerSpeed = 0.0025f;

    protected const float BitePerSpeed = 0.005f;

    private const float BrakeAngle = 30;
    private const float ImprovedChargeSeconds = 1;
    private const float PinnedSpeed = 0.1f;

    protected static bool IsInMouth(CreatureBehaviour source, Vector3 hit, in DamageLogEntry attackKey) =>
        attackKey.CastId > 0 && Vector3.Distance(hit, source.Mouth) < source.MouthRadius;

    protected static float DistanceTo(CreatureBehaviour source, CreatureBehaviour other) =>
        Vector3.Distance(source.Transform.Position, other.ClosestPoint(source.Transform.Position));

    protected static void Lunge(CreatureBehaviour source, CreatureBehaviour victim, int priority = 1) =>
        source.steering?.SlideTo(victim.ClosestPoint(source.Transform.Position), 1, priority, false, 1, false, false);

    /// <summary>All but stops the victim, so that a heavy blow does not just push it out of reach.</summary>
    protected static void Pin(CreatureBehaviour victim)
    {
        if (victim.body is { } body)
        {
            body.Velocity = body.Velocity.Normalized * PinnedSpeed;
        }
    }

    /// <summary>A contact is a bite when it is in the mouth and this cast has not struck that creature yet.</summary>
    protected bool IsFreshBite(CreatureBehaviour source, Vector3 hit, in DamageLogEntry attackKey) =>
        IsInMouth(source, hit, attackKey) && !DamageSystem.DamageLog.Contains(attackKey);

    /// <summary>Seconds that a heavy attack's effect lasts.</summary>
    protected float HeavyEffectDuration(CreatureBehaviour source) =>
        (Effect?.Duration ?? 0) + (source.HasMutation(MutationId.ImprovedCharge) ? ImprovedChargeSeconds : 0);

    /// <summary>Holds back a caster that is already at its victim, which would otherwise shoot past it.</summary>
    protected void BrakeAtCloseQuarters(CreatureBehaviour source, float strength)
    {
        var other = CombatHelper.GetFirstHostileCreatureInFrontMouth(source)?.Creature;
        if (other is null || other.IsFood || !source.IsFacing(other.Transform.Position, BrakeAngle))
        {
            return;
        }

        World.ApplyForces.Add(new ApplyForceInFixedUpdate
        {
            Object = source,
            Force = -source.Transform.Forward * Mathx.Lerp(1, strength, source.MaxMovementSpeed - source.Speed),
            ForceMode = ForceMode.Acceleration,
        });
    }

    protected void ShowHit(CreatureBehaviour source, CreatureBehaviour victim, Vector3 hit)
    {
        if (source.Fields.IsVisible || victim.Fields.IsVisible)
        {
            ParticleFXList.CreatureMeleeFX(Particles, source, victim, hit, source.Speed);
        }
    }

    /// <summary>
    /// Snaps the jaws and deals the damage under the cast's own key, which spends the cast on this victim.
    /// </summary>
    protected void Bite(
        CreatureBehaviour source, CreatureBehaviour victim, Vector3 hit, float damage, in DamageLogEntry attackKey)
    {
        source.MeleeTrigger = true;
        ShowHit(source, victim, hit);
        Hurt(victim, source, damage, attackKey.CastId, attackKey.SpellId);
    }

    /// <summary>The glancing hit of a creature that rams or latches on.</summary>
    protected void Graze(
        SpellDescriptor spell, CreatureBehaviour source, CreatureBehaviour victim, Vector3 hit, int castId)
    {
        const float AttackShare = 0.33f;
        source.MeleeTriggerAlt = true;
        ShowHit(source, victim, hit);
        float damage = AttackShare * source.StandardAttackDamage + GrazePerSpeed * source.Speed;
        Hurt(victim, source, damage, castId, EffectSpellId(spell));
    }
}
