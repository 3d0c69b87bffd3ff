namespace Driftling.Game.Worlds;

/// <summary>
/// The hits of the last minute or so, at most one for each source, cast, target and spell. Each source and target
/// keeps the places of its own entries besides, so that a hunter asking what one creature did to another reads only
/// those, and one asking about a creature that it never fought needs no search at all.
/// </summary>
/// <remarks>
/// Entries lie in places that are walked from the first on. A new entry takes the place that was freed last, or else a
/// new one at the end, so the walk keeps the order that the hits came in, save where a hit took a freed place. Sums of
/// the damage follow that order, which decides how they round.
/// </remarks>
public sealed class DamageLog(int capacity) : IReadOnlyCollection<DamageLogEntry>
{
    private readonly Dictionary<DamageLogEntry, int> places = new(capacity);
    private readonly List<(DamageLogEntry Entry, bool IsHeld)> held = new(capacity);
    private readonly Stack<int> freed = new();

    /// <summary>The places of each source and target's entries, first to last.</summary>
    private readonly Dictionary<(int Source, int Target), List<int>> pairs = [];

    /// <summary>The place lists of pairs that no longer have entries, for the next pairs to use.</summary>
    private readonly Stack<List<int>> spareLists = new();

    public int Count => places.Count;

    /// <summary>Returns false, and keeps the older entry, when this cast has already struck this target.</summary>
    public bool Add(DamageLogEntry entry)
    {
        if (places.ContainsKey(entry))
        {
            return false;
        }

        int place = freed.Count > 0 ? freed.Pop() : held.Count;
        if (place == held.Count)
        {
            held.Add((entry, true));
        }
        else
        {
            held[place] = (entry, true);
        }

        places.Add(entry, place);
        (int, int) pair = (entry.SourceId, entry.TargetId);
        if (!pairs.TryGetValue(pair, out List<int>? ofPair))
        {
            ofPair = spareLists.Count > 0 ? spareLists.Pop() : [];
            pairs.Add(pair, ofPair);
        }

        int at = ofPair.BinarySearch(place);
        ofPair.Insert(~at, place);
        return true;
    }

    /// <summary>May be called while the log is being walked.</summary>
    public bool Remove(DamageLogEntry entry)
    {
        if (!places.Remove(entry, out int place))
        {
            return false;
        }

        held[place] = default;
        freed.Push(place);
        (int, int) pair = (entry.SourceId, entry.TargetId);
        List<int> ofPair = pairs[pair];
        ofPair.RemoveAt(ofPair.BinarySearch(place));
        if (ofPair.Count == 0)
        {
            pairs.Remove(pair);
            spareLists.Push(ofPair);
        }

        return true;
    }

    public bool Contains(in DamageLogEntry entry) => places.ContainsKey(entry);

    /// <summary>Whether any entry has this source and target.</summary>
    public bool Links(int sourceId, int targetId) => pairs.ContainsKey((sourceId, targetId));

    /// <summary>The damage of the source's hits on the target after the given game time, summed in the log's order.</summary>
    public float DamageBetween(int sourceId, int targetId, float after)
    {
        float sum = 0;
        if (pairs.TryGetValue((sourceId, targetId), out List<int>? ofPair))
        {
            foreach (int place in ofPair)
            {
                DamageLogEntry entry = held[place].Entry;
                if (entry.Time > after)
                {
                    sum += entry.Damage;
                }
            }
        }

        return sum;
    }

    /// <summary>In the log's order, which sums of the damage follow.</summary>
    public Enumerator GetEnumerator() => new(held);

    IEnumerator<DamageLogEntry> IEnumerable<DamageLogEntry>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the places from the first; an entry removed meanwhile is passed by, its place left empty.</summary>
    public struct Enumerator(List<(DamageLogEntry Entry, bool IsHeld)> held) : IEnumerator<DamageLogEntry>
    {
        private int place = -1;

        public readonly DamageLogEntry Current => held[place].Entry;

        readonly object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++place < held.Count)
            {
                if (held[place].IsHeld)
                {
                    return true;
                }
            }

            return false;
        }

        public void Reset() => place = -1;

        public readonly void Dispose()
        {
        }
    }
}
