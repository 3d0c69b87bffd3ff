using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Driftling.Desktop;

/// <summary>
/// The one way in for the machine's clocks, the date and chance. The game itself takes them from its host settings,
/// so that one seed and one input stream give one run; only a host, and a bench that times it, look out here.
/// </summary>
public static partial class OutsideWorld
{
    private const int ThreadCpuClock = 3;

#pragma warning disable RS0030 // The calls that BannedSymbols.txt keeps out of everything else.
    public static DateTime UtcNow => DateTime.UtcNow;

    /// <summary>A seed for a run that was given none.</summary>
    public static int NewSeed() => Random.Shared.Next();

    public static Guid NewGuid() => Guid.NewGuid();

    /// <summary>A reading of the high-resolution clock, for <see cref="SecondsSince"/>.</summary>
    public static long Timestamp => Stopwatch.GetTimestamp();

    public static double SecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalSeconds;
#pragma warning restore RS0030

    /// <summary>
    /// How long the calling thread has run on a processor, waits left out; NaN where the system does not say. A bench
    /// holds it against the frame's time to see how much of the frame is the game's own thread.
    /// </summary>
    public static double ThreadCpuSeconds =>
        OperatingSystem.IsLinux() && ClockGetTime(ThreadCpuClock, out TimeSpec time) == 0
            ? time.Seconds + (time.Nanoseconds * 1e-9)
            : double.NaN;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
