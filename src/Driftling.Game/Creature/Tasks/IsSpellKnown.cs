namespace Driftling.Game.Creature;

/// <summary>A sequence that runs only for a creature that has a target and knows the spell.</summary>
public sealed class IsSpellKnown(SpellId spell, params TreeTask[] children) : SequenceTask(children)
{
    private CreatureBehaviour? creature;

    public override void OnSetUp(BehaviourTree tree)
    {
        creature = SharedCreatureBehavior.Of(tree);
        base.OnSetUp(tree);
    }

    protected override bool CanExecute() =>
        creature is { TargetCreature: not null } && creature.IsSpellKnown(spell, out _);
}
