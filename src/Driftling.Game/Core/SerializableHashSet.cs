namespace Driftling.Game.Core;

/// <summary>A set with a list beside it, for stores that can only write lists.</summary>
public class SerializableHashSet<T> : HashSet<T>
{
    public List<T> values { get; } = [];

    /// <summary>Brings the list in line with the set. Elements that were stored before keep their order.</summary>
    public void OnBeforeSerialize()
    {
        values.RemoveAll(value => !Contains(value));
        values.AddRange([.. this.Except(values)]);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        UnionWith(values);
    }
}

public sealed class StringHashSet : SerializableHashSet<string>;
