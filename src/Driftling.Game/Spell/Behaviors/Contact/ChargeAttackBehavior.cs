namespace Driftling.Game.Spell;

/// <summary>Rams a creature from afar, and tears the caster out of a grip on the way.</summary>
public sealed class ChargeAttackBehavior : ContactSpellBehavior
{
    /// <summary>Only creatures that move faster than this are hurt.</summary>
    public float DamageMinVelocity { get; init; }

    /// <summary>The run-up that the charge needs.</summary>
    public float MinDistance { get; init; }

    public override float GetDistance(CreatureBehaviour caster) => 5 * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (!GatherTargetsAhead(source, LungeAngle) || DistanceTo(source, RandomTarget()) < MinDistance)
        {
            return false;
        }

        source.JumpTrigger = true;
        if (source.ParentCreature is not null)
        {
            CreatureBehaviour.Detach(source, GripImmunity);
        }
        else if (source.HasAttaches)
        {
            return false;
        }

        Lunge(source, RandomTarget());
        return true;
    }

    public override void ExecuteOnCollision(
        SpellDescriptor spell,
        CreatureBehaviour source,
        CreatureBehaviour collider,
        Vector3 hit,
        DamageLogEntry attackKey)
    {
        bool isOpen = Clock.Time < EffectEndTime(spell, source);
        if (IsFreshBite(source, hit, attackKey) && isOpen && collider.Speed > DamageMinVelocity)
        {
            Graze(spell, source, collider, hit, attackKey.CastId);
        }
    }
}
