namespace Driftling.Engine.BehaviourTrees;

/// <summary>A value that a tree's owner hands to its tasks by name.</summary>
public abstract class SharedVariable;

public class SharedVariable<T>(T value) : SharedVariable
{
    public T Value { get; set; } = value;
}
