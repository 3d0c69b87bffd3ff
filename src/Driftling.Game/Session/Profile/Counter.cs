namespace Driftling.Game.Session;

/// <summary>The profile's counters stop at their largest value, where plain addition would turn them negative.</summary>
public static class Counter
{
    public static int Add(int value, int change) => (int)Math.Clamp((long)value + change, int.MinValue, int.MaxValue);
}
