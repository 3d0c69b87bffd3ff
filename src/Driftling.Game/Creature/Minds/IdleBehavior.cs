/*
 * Satisfies the mind contract with empty steps: UpdateManaged queues no turn, and nothing here
 * touches the creature.
 */
namespace Driftling.Game.Creature;

/// <summary>A mind that thinks of nothing.</summary>
public sealed class IdleBehavior : Component, IAIBehavior
{
    public Dictionary<SpellId, AISpellData>? AiSpellTriggersSet => null;
    public int EnemyTargetsCount => 0;
    public bool isEvading => false;

    public void UpdateManaged()
    {
    }

    public void Tick()
    {
    }
}
