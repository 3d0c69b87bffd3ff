using System.Diagnostics;

namespace Driftling.Desktop;

/// <summary>
/// The one way in for the machine's clocks, the date and chance. The game itself takes them from its host settings,
/// so that one seed and one input stream give one run; only a host, and a bench that times it, look out here.
/// </summary>
public static class OutsideWorld
{
#pragma warning disable RS0030 // The calls that BannedSymbols.txt keeps out of everything else.
    public static DateTime UtcNow => DateTime.UtcNow;

    /// <summary>A seed for a run that was given none.</summary>
    public static int NewSeed() => Random.Shared.Next();

    public static Guid NewGuid() => Guid.NewGuid();

    /// <summary>A reading of the high-resolution clock, for <see cref="SecondsSince"/>.</summary>
    public static long Timestamp => Stopwatch.GetTimestamp();

    public static double SecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalSeconds;
#pragma warning restore RS0030
}
