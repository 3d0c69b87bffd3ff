/*
 * Brings one creature at a time up to date: first its body, then, if it lives, its upkeep and its
 * spells. Requests to cast or stop gather in the creature's two trigger lists and are used up
 * here.
 */
namespace Driftling.Game.Worlds;

/// <summary>Each creature's late-frame work: its body, its upkeep, and the spells that it asked to cast.</summary>
public sealed class CreatureSystem : QueueSystemBase
{
    public static CreatureSystem Instance => SceneSingleton<CreatureSystem>.Required;

    /// <summary>After everything that may still move a creature or press a spell in this frame.</summary>
    protected override int ExecutionOrder => 100;

    protected override void ProcessCreature(CreatureBehaviour creature)
    {
        // Turns collisions back on for a creature that has nothing attached; food is left as it
        // is.
        if (!creature.IsFood && creature.body is { DetectCollisions: false } body && !creature.HasAttaches)
        {
            body.DetectCollisions = true;
        }

        // Done for the dead as well, so their bodies keep updating.
        UpdateBody(creature);
        if (!creature.Fields.IsDead)
        {
            UpdateUpkeep(creature);
            CastRequestedSpells(creature);
        }
    }

    internal static void UpdateBody(CreatureBehaviour creature)
    {
        creature.UpdateBounds();
        creature.boneChainAnimator?.Tick();
        creature.creatureCreator?.UpdateManaged();
        if (creature.hasCreaturePartCreator)
        {
            creature.UpdateParts();
        }

        creature.trail?.UpdateTrail();
    }

    private static void UpdateUpkeep(CreatureBehaviour creature)
    {
        // Only bosses and the local player have shield, power and mutations kept up; all others
        // get courtship alone.
        if (!creature.IsBoss && !creature.IsLocalPlayer)
        {
            creature.UpdateCourtship();
            return;
        }

        creature.UpdateShield();
        creature.UpdatePower();
        if (creature.IsLocalPlayer)
        {
            creature.UpdateFulness();
        }

        creature.UpdateMutations();
    }

    private static void CastRequestedSpells(CreatureBehaviour creature)
    {
        // Casts come before stops, so a spell in both lists is started and then stopped. An id
        // missing from the cache is passed over.
        foreach (var id in creature.SpellTriggers)
        {
            if (creature.SpellsCache.TryGetValue(id, out SpellDescriptor? spell))
            {
                SpellManager.Instance.Cast(creature, spell);
            }
        }

        foreach (var id in creature.SpellStopTriggers)
        {
            if (creature.SpellsCache.TryGetValue(id, out SpellDescriptor? spell))
            {
                SpellManager.Instance.StopCast(creature, spell.Self ? creature : null, spell.Id);
            }
        }

        // Emptied only after both loops, since a list may not change while it is walked. Unknown
        // ids go too, so no request is repeated in a later pass.
        creature.SpellTriggers.Clear();
        creature.SpellStopTriggers.Clear();
    }
}
