/*
 * The spell runs in stages that hand over through the caster's attachments. Execute lunges at a
 * target ahead, ExecuteOnCollision grazes what is touched and may attach it, ExecuteOnTick drains
 * the attached child, and ExecuteOnCast lets it go. While the caster has attachments, neither a
 * new cast nor a further contact is accepted.
 */
namespace Driftling.Game.Spell;

/// <summary>Lunges, latches on and drains the victim's health into the caster until the cast ends.</summary>
public sealed class SuctionAttachBehavior : ContactSpellBehavior
{
    private const float DrainShare = 0.5f;

    /// <summary>Without this, contacts only hurt.</summary>
    public bool CanAttach { get; init; }

    /// <summary>Only creatures that move faster than this are caught.</summary>
    public float DamageMinVelocity { get; init; }

    /// <summary>No lunge is needed at this distance.</summary>
    public float MinDistance { get; init; }

    public override float GetDistance(CreatureBehaviour caster) => 5 * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        // The attachment test comes first, so a caster that already holds something does not even
        // look for targets.
        if (source.HasAttaches || !GatherTargetsAhead(source, LungeAngle))
        {
            return false;
        }

        if (DistanceTo(source, RandomTarget()) > MinDistance)
        {
            Lunge(source, RandomTarget());
        }

        if (source.Fields.IsVisible)
        {
            ParticleFXList.AttackAudioFX(Particles, ParticleFXType.CreatureSuction, source);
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
        // Contacts count only until the effect's end time and only while nothing is attached, so
        // one catch closes the window for the next.
        bool isOpen = !source.HasAttaches && Clock.Time < EffectEndTime(spell, source);
        bool isCatchable = !collider.Fields.IsDead && collider.Speed > DamageMinVelocity;
        if (!isOpen || !isCatchable || !IsFreshBite(source, hit, attackKey))
        {
            return;
        }

        Graze(spell, source, collider, hit, attackKey.CastId);
        // Death is tested a second time because the graze just above may have killed the creature.
        if (CanAttach && !collider.Fields.IsDead && collider.IsAttachable(attackKey.CastId) && Fits(source, collider))
        {
            // The victim is taken out of any grip it is in before it is attached to this caster.
            CreatureBehaviour.Detach(collider, 0);
            CreatureBehaviour.Attach(source, collider, hit, true, attackKey.CastId, false);
        }
    }

    public override void ExecuteOnTick(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        // Until a contact has attached someone there is nothing to drain, and the tick does
        // nothing.
        if (source.ChildCreature is not { } victim)
        {
            return;
        }

        // The trigger is rewritten on each draining tick, so a tick at or after the end time
        // switches it off.
        source.MeleeTriggerAlt = Clock.Time < EffectEndTime(spell, source);
        var spellId = EffectSpellId(spell);
        // Half a standard attack plus a part for speed: an attack of 20 gives 10 at rest.
        float damage = DrainShare * source.StandardAttackDamage + GrazePerSpeed * source.Speed;
        // The frame number stands in for the cast id, so that ticks in different frames are logged
        // as separate hits.
        float drained = Hurt(victim, source, damage, Clock.Frame, spellId);
        var deathType = Effect?.DeathType ?? DeathTypes.Generic;
        // Negative damage heals. The amount is what Hurt returned, not what was asked for, so the
        // caster gains only what the victim lost.
        source.ApplyDamage(-drained, DamageTypes.Heal, deathType, victim, Clock.Frame, spellId);
        source.MaterialTriggers.Add(GameObjectEntityTrigger.Heal);
    }

    public override void ExecuteOnCast(SpellDescriptor spell, CreatureBehaviour source, int castId) =>
        CreatureBehaviour.Detach(source.ChildCreature, 0);

    /// <summary>
    /// The player and bosses latch on anywhere. Lesser creatures must meet their victim mouth to mouth.
    /// </summary>
    private static bool Fits(CreatureBehaviour source, CreatureBehaviour victim) =>
        source.IsLocalPlayer
        || source.IsBoss
        || (!victim.Mouth.IsEmpty2D() && Vector3.Distance(victim.Mouth, source.Mouth) < source.MouthRadius);
}
