namespace Driftling.Engine.BehaviourTrees;

public enum TreeStatus
{
    Failure,
    Success,

    /// <summary>Not finished: the next tick goes on where this one stopped.</summary>
    Running,
}

/// <summary>A node of a behaviour tree. Each tree has its own nodes, so a task may keep state.</summary>
public abstract class TreeTask
{
    private bool isRunning;

    /// <summary>The nodes below this one, so that a check can walk a tree without ticking it.</summary>
    public virtual IEnumerable<TreeTask> Children => [];

    /// <summary>Runs once, when the tree is enabled and its variables are set.</summary>
    public virtual void OnSetUp(BehaviourTree tree)
    {
    }

    public TreeStatus Tick()
    {
        if (!isRunning)
        {
            OnStart();
        }

        TreeStatus status = OnUpdate();
        isRunning = status == TreeStatus.Running;
        return status;
    }

    /// <summary>Runs each time the task begins anew.</summary>
    protected virtual void OnStart()
    {
    }

    protected abstract TreeStatus OnUpdate();
}

/// <summary>A leaf that asks a question and changes nothing.</summary>
public abstract class ConditionTask : TreeTask
{
    protected abstract bool Holds();

    protected sealed override TreeStatus OnUpdate() => Holds() ? TreeStatus.Success : TreeStatus.Failure;
}

/// <summary>Succeeds with the given probability, 0..1.</summary>
public sealed class ChanceTask(float probability) : ConditionTask
{
    protected override bool Holds() => Rng.Value < probability;
}

/// <summary>Turns its child's success into failure and the other way round.</summary>
public sealed class InverterTask(TreeTask child) : TreeTask
{
    public override IEnumerable<TreeTask> Children => [child];

    public override void OnSetUp(BehaviourTree tree) => child.OnSetUp(tree);

    protected override TreeStatus OnUpdate() => child.Tick() switch
    {
        TreeStatus.Success => TreeStatus.Failure,
        TreeStatus.Failure => TreeStatus.Success,
        _ => TreeStatus.Running,
    };
}
