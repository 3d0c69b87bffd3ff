/*
 * Adds up elapsed stopwatch ticks by key while On is set: a caller reads Now, does its work, then
 * hands that start to Add.
 */
#pragma warning disable RS0030, CA2211
namespace Driftling.Engine.Hosting;

public static class FrameSpans
{
    public static bool On;
    public static readonly Dictionary<string, int> Keys = [];
    public static readonly List<string> Names = [];
    public static readonly long[] Current = new long[1024];
    private static readonly Dictionary<(int, Type), int> TypeKeys = [];

    public static int Key(string name)
    {
        if (!Keys.TryGetValue(name, out int k))
        {
            // A key is the count of earlier names, so it indexes both Names and Current, whose
            // length of 1024 bounds it.
            Keys[name] = k = Names.Count;
            Names.Add(name);
        }

        return k;
    }

    public static int Key(int callback, Type type)
    {
        if (!TypeKeys.TryGetValue((callback, type), out int k))
        {
            // Callback 2 on type Foo becomes "2:Foo", built once per pair.
            TypeKeys[(callback, type)] = k = Key($"{callback}:{type.Name}");
        }

        return k;
    }

    public static long Now => System.Diagnostics.Stopwatch.GetTimestamp();

    public static void Add(int key, long start)
    {
        if (On)
        {
            Current[key] += System.Diagnostics.Stopwatch.GetTimestamp() - start;
        }
    }
}
