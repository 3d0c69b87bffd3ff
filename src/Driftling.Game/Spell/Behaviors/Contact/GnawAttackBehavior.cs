/*
 * Holds a grip through one cast. Execute picks a target and pounces, a contact in the mouth
 * attaches the victim as the caster's ChildCreature, and each tick chews on it or, with nothing
 * held, tries to pounce again. The cast closes in ExecuteOnCast, which gives the finishing bite
 * and lets go; EndEarly takes the same path once the effect time has run out. Pounce must run
 * before DragBack, because it stores the starting point that the drag reads.
 */
namespace Driftling.Game.Spell;

/// <summary>Lunges, hangs on to what it bites, chews on every tick and ends with a harder bite.</summary>
public sealed class GnawAttackBehavior : ContactSpellBehavior
{
    private const float BrakeStrength = 1000;
    private const float ChewShare = 0.5f;
    private const float FinishingShare = 0.75f;
    private const float PressOnSeconds = 1;
    private const float PressOnDistance = 5;

    /// <summary>Outranks a lunge, so that nothing but a knock-back interrupts it.</summary>
    private const int HoldPriority = 2;

    /// <summary>
    /// A held player or boss is dragged back, once, to where the cast's latest lunge began, which the cast remembers.
    /// </summary>
    public bool PullBack { get; init; }

    /// <summary>The grip has no joint: the caster swims onto its victim again on each tick.</summary>
    public bool NoPhysics { get; init; }

    /// <summary>Keeps a caster that nobody is steering pushing into its victim.</summary>
    public static void MoveForward(CreatureBehaviour src)
    {
        // Chew renews this on each bite, so the deadline lies one second past the latest one.
        if (!src.Fields.MoveEvent)
        {
            src.Fields.AutoMoveTime = Clock.Time + PressOnSeconds;
            src.MoveTarget = src.Transform.Position + src.Transform.Forward * PressOnDistance;
        }
    }

    public override float GetDistance(CreatureBehaviour caster) => 2 * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (source.HasAttaches || !GatherTargetsAhead(source, LungeAngle))
        {
            return false;
        }

        Pounce(spell, source);
        BrakeAtCloseQuarters(source, BrakeStrength);
        if (source.Fields.IsVisible)
        {
            ParticleFXList.AttackAudioFX(Particles, ParticleFXType.GnawAudio, source);
            ParticleFXList.PowerAttackShockwave(Particles, source.Transform);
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
        if (!IsInMouth(source, hit, attackKey))
        {
            return;
        }

        if (Clock.Time > EffectEndTime(spell, source))
        {
            EndEarly(spell, source, attackKey.CastId);
        }
        else if (!source.HasAttaches && !collider.Fields.IsDead && collider.IsAttachable(attackKey.CastId))
        {
            source.MeleeTriggerAlt = true;
            ShowHit(source, collider, hit);
            // Frees the victim from a grip it may already be in before the caster takes hold, so
            // that the two do not overlap.
            CreatureBehaviour.Detach(collider, 0);
            CreatureBehaviour.Attach(source, collider, hit, false, attackKey.CastId, NoPhysics);
            SpellManager.Instance.AiSpellManager.OnSpellCast(spell.Id, source, collider);
        }
    }

    public override void ExecuteOnTick(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (source.ChildCreature is not { } victim)
        {
            AimAgain(spell, source, castId);
            return;
        }

        source.MeleeTriggerAlt = Clock.Time < EffectEndTime(spell, source);
        if (Clock.Time >= EffectEndTime(spell, source))
        {
            EndEarly(spell, source, castId);
            return;
        }

        if (NoPhysics)
        {
            Lunge(source, victim, HoldPriority);
        }

        Chew(spell, source, victim, ChewShare);
        DragBack(spell, source);
    }

    public override void ExecuteOnCast(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        // A cast that holds nothing ends here without a bite, so EndEarly may call this whether or
        // not a grip was made.
        if (source.ChildCreature is { } victim)
        {
            Chew(spell, source, victim, FinishingShare);
            CreatureBehaviour.Detach(victim, 0);
        }
    }

    private void Pounce(SpellDescriptor spell, CreatureBehaviour source)
    {
        Remember(spell, source, new CastMemory(source.Transform.Position));
        source.JumpTrigger = true;
        Lunge(source, RandomTarget());
    }

    private void EndEarly(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        // Stopping comes first; the closing step is then called by hand, so that a held victim is
        // still bitten and released.
        SpellManager.Instance.StopCast(source, null, spell.Id);
        ExecuteOnCast(spell, source, castId);
    }

    private void Chew(SpellDescriptor spell, CreatureBehaviour source, CreatureBehaviour victim, float attackShare)
    {
        MoveForward(source);
        if (source.Fields.IsVisible || victim.Fields.IsVisible)
        {
            ParticleFXList.MeleeGnaw(Particles, source);
            ParticleFXList.GnawAttackShockwave(Particles, source.Transform);
        }

        ShowHit(source, victim, victim.Transform.Position);
        // With a StandardAttackDamage of 20 and a speed of 40, a tick deals 0.5 * 20 + 0.0025 * 40
        // = 10.1 and the finishing bite 15.1.
        float damage = attackShare * source.StandardAttackDamage + GrazePerSpeed * source.Speed;
        // The frame number takes the place of the cast id, so bites in different frames have
        // different keys; the cast id would be the same on each tick.
        Hurt(victim, source, damage, Clock.Frame, EffectSpellId(spell));
    }

    private void DragBack(SpellDescriptor spell, CreatureBehaviour source)
    {
        // Reads the grip again after the chew, so nothing is dragged if that bite ended it.
        bool isWorthDragging = source.ChildCreature is { IsLocalPlayer: true } or { IsBoss: true };
        if (PullBack && isWorthDragging && Remembered(spell, source).Point is { } start)
        {
            source.steering?.SlideTo(start, 1, HoldPriority, true, 1, false, false);
            // Clears the stored point, so later ticks drag no more unless another Pounce stores a
            // new one.
            Remember(spell, source, default);
        }
    }

    /// <summary>A gnaw that has missed, or lost its victim, goes for whatever else it can still grip.</summary>
    private void AimAgain(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (!source.Fields.IsClose)
        {
            return;
        }

        GatherTargetsAhead(source, LungeAngle);
        // Runs from the end because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one. It must finish before Pounce, which draws its victim from what is
        // left.
        for (int i = Targets.Count - 1; i >= 0; i--)
        {
            if (!Targets[i].IsAttachable(castId))
            {
                Targets.RemoveAt(i);
            }
        }

        if (Targets.Count > 0)
        {
            Pounce(spell, source);
        }
    }
}
