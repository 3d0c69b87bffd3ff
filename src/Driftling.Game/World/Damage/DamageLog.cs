namespace Driftling.Game.Worlds;

/// <summary>
/// The hits of the last minute or so, at most one for each source, cast, target and spell. It counts the entries of
/// each source and target besides, so that a hunter asking about a creature that it never fought needs no search.
/// </summary>
public sealed class DamageLog(int capacity) : IReadOnlyCollection<DamageLogEntry>
{
    private readonly HashSet<DamageLogEntry> entries = new(capacity);
    private readonly Dictionary<(int Source, int Target), int> pairs = [];

    public int Count => entries.Count;

    /// <summary>Returns false, and keeps the older entry, when this cast has already struck this target.</summary>
    public bool Add(DamageLogEntry entry)
    {
        if (!entries.Add(entry))
        {
            return false;
        }

        pairs[(entry.SourceId, entry.TargetId)] = pairs.GetValueOrDefault((entry.SourceId, entry.TargetId)) + 1;
        return true;
    }

    /// <summary>May be called while the log is being walked.</summary>
    public bool Remove(DamageLogEntry entry)
    {
        if (!entries.Remove(entry))
        {
            return false;
        }

        (int, int) pair = (entry.SourceId, entry.TargetId);
        if (--pairs[pair] == 0)
        {
            pairs.Remove(pair);
        }

        return true;
    }

    public bool Contains(in DamageLogEntry entry) => entries.Contains(entry);

    /// <summary>Whether any entry has this source and target.</summary>
    public bool Links(int sourceId, int targetId) => pairs.ContainsKey((sourceId, targetId));

    /// <summary>In the order of the set, which sums of the damage follow.</summary>
    public HashSet<DamageLogEntry>.Enumerator GetEnumerator() => entries.GetEnumerator();

    IEnumerator<DamageLogEntry> IEnumerable<DamageLogEntry>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
