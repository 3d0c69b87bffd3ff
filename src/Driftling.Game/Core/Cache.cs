namespace Driftling.Game.Core;

/// <summary>Remembers the last value under each key, to tell cheaply whether a new one differs.</summary>
public sealed class Cache<TKey, TValue>
    where TKey : notnull
    where TValue : notnull
{
    private readonly Dictionary<TKey, TValue> keyValuePairs = [];

    public void AddOrUpdateValue(TKey key, TValue value) => keyValuePairs[key] = value;

    /// <summary>True when a value with the same hash code is stored under the key.</summary>
    public bool CompareByHash(TKey key, TValue value) =>
        keyValuePairs.TryGetValue(key, out TValue? stored) && stored.GetHashCode() == value.GetHashCode();
}
