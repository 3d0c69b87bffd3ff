/*
 * Starts a cast only when a hostile creature is in front of the caster's mouth, and leaves the
 * damage to the collision callback, where the first contact inside the mouth counts.
 */
namespace Driftling.Game.Spell;

/// <summary>A plain bite at whatever is already in the mouth.</summary>
public sealed class AutoAttackBehavior : ContactSpellBehavior
{
    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId) =>
        CombatHelper.AnyHostileCreaturesInFrontMouth(source);

    public override void ExecuteOnCollision(
        SpellDescriptor spell,
        CreatureBehaviour source,
        CreatureBehaviour collider,
        Vector3 hit,
        DamageLogEntry attackKey)
    {
        if (source.steering is not null && IsFreshBite(source, hit, attackKey))
        {
            source.MeleeTrigger = true;
            ShowHit(source, collider, hit);
            // Carries the cast's own ids, which IsFreshBite checks in the damage log to refuse a
            // second bite.
            collider.ApplyDamage(
                source.StandardAttackDamage,
                DamageTypes.Physical,
                DeathTypes.Crushed,
                source,
                attackKey.CastId,
                attackKey.SpellId);
        }
    }
}
