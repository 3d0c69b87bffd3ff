using System.Runtime.InteropServices;
using Driftling.Engine.Physics;

namespace Driftling.Engine.Hosting;

/// <summary>
/// Runs the framework's generic collections once over a given struct or enum, on throwaway objects, so that their
/// code is compiled before play needs it. A precompiled game holds such code only for its own assemblies' generics,
/// and what the framework's collections do with the game's value types is compiled the first time it runs: a few
/// dozen methods in one frame of a level's first fight, when nothing has run it before. Nothing here touches the run.
/// </summary>
public static class ColdCode
{
    /// <summary>What the engine itself keeps in such collections as play begins.</summary>
    public static void PrepareEngine()
    {
        Map<(int, int), (Meeting Meeting, long Step)>();
        _ = CollectionsMarshal.GetValueRefOrAddDefault(
            new Dictionary<(int, int), (Meeting Meeting, long Step)>(), default, out _);
        Items<Meeting>();
    }

    /// <summary>A map's adds, look-ups, walks and removals.</summary>
    public static void Map<TKey, TValue>()
        where TKey : notnull
    {
        TKey key = default!;
        var map = new Dictionary<TKey, TValue>(1) { [key] = default! };
        _ = map.TryGetValue(key, out _);
        _ = map.ContainsKey(key);
        _ = map.GetValueOrDefault(key);
        foreach ((TKey _, TValue _) in map)
        {
        }

        _ = map.Remove(key);
        map.Add(key, default!);
        map.Clear();
        _ = new Dictionary<TKey, TValue>().Count;
    }

    /// <summary>A list's adds, growth, reads, walks and removals.</summary>
    public static void Items<T>() => Filled<T>().Clear();

    /// <summary>The same, and a sort by a comparison.</summary>
    public static void SortedItems<T>()
    {
        List<T> items = Filled<T>();
        items.Sort(static (_, _) => 0);
        items.Clear();
    }

    private static List<T> Filled<T>()
    {
        // More items than a sort handles by insertion alone, so that it partitions too.
        const int Filling = 40;
        var items = new List<T>(1);
        for (int i = 0; i < Filling; i++)
        {
            items.Add(default!);
        }

        _ = items[0];
        foreach (T _ in items)
        {
        }

        items.RemoveAt(items.Count - 1);
        return items;
    }

    /// <summary>A set's adds, look-ups, walks and removals.</summary>
    public static void Set<T>()
    {
        var set = new HashSet<T>(1) { default! };
        _ = set.Contains(default!);
        foreach (T _ in set)
        {
        }

        _ = set.Remove(default!);
    }

    /// <summary>A walk over an array seen only as a sequence.</summary>
    public static void Walk<T>()
    {
        foreach (T _ in (IEnumerable<T>)new T[1])
        {
        }
    }
}
