namespace Driftling.Game.Creature;

/// <summary>The mind of a drifter: it never steers, and only threatens now and then.</summary>
public sealed class WanderBehavior : Component, IAIBehavior
{
    private float aggroTime = -20;

    public CreatureBehaviour obj => field ??= SceneObject.Require<CreatureBehaviour>();
    public Dictionary<SpellId, AISpellData>? AiSpellTriggersSet => null;
    public int EnemyTargetsCount => 0;
    public bool isEvading => false;

    public void UpdateManaged() => obj.world.aiSystem.QueueUpdate(obj);

    public void Tick()
    {
        obj.LastAIUpdate = Clock.Time;
        if (obj.Fields.IsVisible && !obj.HasParent)
        {
            AggroCry.RaiseIfDue(obj, ref aggroTime);
        }
    }
}
