namespace Driftling.Game.Worlds;

/// <summary>
/// An obstacle: a solid core that never moves, and a trigger around it that may sting, poison or push.
/// </summary>
public sealed class StaticColliderBehavior : GameObjectEntity, IContactListener, ITriggerListener
{
    /// <summary>The eddies that push creatures inside the trigger, if there are any.</summary>
    public WaterFlowTemplate? WaterFlowTemplate { get; init; }

    /// <summary>Cast on creatures inside the trigger.</summary>
    public SpellDescriptor? StaySpell { get; init; }

    /// <summary>Applied to creatures inside the trigger.</summary>
    public EffectDescriptor? StayEffect { get; init; }

    public void OnContactBegin(in Contact contact) => CountTouch(contact.Other, 1);

    public void OnContactEnd(in Contact contact) => CountTouch(contact.Other, -1);

    public void OnTriggerStay(Collider other)
    {
        if (!Fields.IsClose || CollisionManager.GetCreatureFromCollider(other) is not { } creature)
        {
            return;
        }

        if (creature.Fields.IsClose && (creature.IsEnemy || creature.IsLocalPlayer || creature.IsFood))
        {
            Afflict(creature);
        }

        bool isNoticeable = !creature.Fields.IsFarAway || creature.Fields.IsVisible;
        if (WaterFlowTemplate is { } flow && !creature.IsCollider && isNoticeable)
        {
            world.ApplyForces.Add(new ApplyForceInFixedUpdate
            {
                Object = creature,
                Force = Rng.InsideUnitSphere * flow.Force * Clock.FixedStep,
                Torque = Rng.InsideUnitSphere * flow.Torque * Clock.FixedStep,
            });
        }
    }

    private static void CountTouch(Collider other, int change)
    {
        if (CollisionManager.GetCreatureFromCollider(other) is { } creature
            && (creature.IsEnemy || creature.IsLocalPlayer))
        {
            creature.Fields.ActiveCollisions += change;
        }
    }

    private void Afflict(CreatureBehaviour creature)
    {
        if (StaySpell != null)
        {
            Census.Note(PlayRule.StaySpell);
            SpellManager.Instance.CastSystem(creature, StaySpell);
        }

        if (StayEffect != null)
        {
            Census.Note(PlayRule.StayEffect);
            EffectsManager.Instance.Apply(StayEffect, null, creature, 0, true);
        }
    }
}
