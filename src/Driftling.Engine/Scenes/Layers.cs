namespace Driftling.Engine.Scenes;

/// <summary>
/// The 32 layers by which cameras and physics queries choose objects. A name claims one on first use.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = ~0;

    private const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
            {
                ArgumentOutOfRangeException.ThrowIfEqual(Names.Count, Capacity, "The number of layers");
                Names.Add(name);
            }

            return Names.IndexOf(name);
        }
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            mask |= 1 << Named(name);
        }

        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
