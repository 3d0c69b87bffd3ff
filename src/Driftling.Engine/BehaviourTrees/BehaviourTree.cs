namespace Driftling.Engine.BehaviourTrees;

/// <summary>
/// A tree of tasks. It never ticks by itself: its owner sets the pace, so no manager stands over the trees.
/// </summary>
public sealed class BehaviourTree(TreeTask root) : Component
{
    private readonly Dictionary<string, SharedVariable> variables = [];
    private bool isSetUp;

    public bool IsTreeEnabled { get; private set; }

    public void SetVariable(string name, SharedVariable variable) => variables[name] = variable;

    public T GetVariable<T>(string name)
        where T : SharedVariable =>
        variables.GetValueOrDefault(name) as T
        ?? throw new InvalidOperationException($"The tree has no {typeof(T).Name} named '{name}'.");

    public void EnableTree()
    {
        if (!isSetUp)
        {
            isSetUp = true;
            root.OnSetUp(this);
        }

        IsTreeEnabled = true;
    }

    public void DisableTree() => IsTreeEnabled = false;

    public TreeStatus Tick() => IsTreeEnabled ? root.Tick() : TreeStatus.Failure;
}
