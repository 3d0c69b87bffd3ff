namespace Driftling.Game.Creature;

/// <summary>The variable through which a spell tree knows whose it is.</summary>
public sealed class SharedCreatureBehavior(CreatureBehaviour value) : SharedVariable<CreatureBehaviour>(value)
{
    public static implicit operator SharedCreatureBehavior(CreatureBehaviour value) => new(value);

    internal static CreatureBehaviour Of(BehaviourTree tree) =>
        tree.GetVariable<SharedCreatureBehavior>(ChaseBehavior.TreeVariable).Value;
}

/// <summary>A leaf of a spell tree. It finishes within the tick that starts it.</summary>
public abstract class CreatureTask : TreeTask
{
    private CreatureBehaviour? creature;

    public override void OnSetUp(BehaviourTree tree) => creature = SharedCreatureBehavior.Of(tree);

    protected abstract bool Succeeds(CreatureBehaviour obj);

    protected sealed override TreeStatus OnUpdate() =>
        creature is not null && Succeeds(creature) ? TreeStatus.Success : TreeStatus.Failure;
}
