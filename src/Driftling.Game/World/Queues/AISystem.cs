namespace Driftling.Game.Worlds;

/// <summary>Lets creatures think, a few in each frame. Nobody does once the player is dead.</summary>
public sealed class AISystem() : QueueSystemBase(visibleBudget: 5, priorityVisibleBudget: 5)
{
    public static AISystem Instance => SceneSingleton<AISystem>.Required;

    protected override void ProcessCreature(CreatureBehaviour creature)
    {
        if (!World.IsFrozen && !creature.world.IsPlayerDead && !creature.Fields.IsDead)
        {
            creature.ai?.Tick();
        }
    }
}
