namespace Driftling.Engine.BehaviourTrees;

/// <summary>Runs its children in order for as long as they answer <paramref name="carryOn"/>.</summary>
public abstract class CompositeTask(TreeStatus carryOn, TreeTask[] children) : TreeTask
{
    private int current;

    public override IEnumerable<TreeTask> Children => children;

    public override void OnSetUp(BehaviourTree tree)
    {
        foreach (TreeTask child in children)
        {
            child.OnSetUp(tree);
        }
    }

    /// <summary>A composite that cannot execute fails without running a child.</summary>
    protected virtual bool CanExecute() => true;

    protected override void OnStart() => current = 0;

    protected override TreeStatus OnUpdate()
    {
        if (!CanExecute())
        {
            return TreeStatus.Failure;
        }

        for (; current < children.Length; current++)
        {
            TreeStatus status = children[current].Tick();
            if (status != carryOn)
            {
                return status;
            }
        }

        return carryOn;
    }
}

/// <summary>"And": fails at the first child that fails.</summary>
public class SequenceTask(params TreeTask[] children) : CompositeTask(TreeStatus.Success, children);

/// <summary>"Or": succeeds at the first child that succeeds.</summary>
public class SelectorTask(params TreeTask[] children) : CompositeTask(TreeStatus.Failure, children);
