using static SDL.SDL3;

namespace Driftling.Desktop;

/// <summary>
/// Holds the game to its target frame rate, also where the display is faster or does not make frames wait.
/// </summary>
public sealed class FramePacer
{
    private readonly long start = OutsideWorld.Timestamp;
    private double previous;
    private double due;

    /// <summary>The most refreshes that a frame can wait for without falling under the target rate.</summary>
    public static int RefreshesPerFrame(float refreshRate, int targetRate)
    {
        // A "60 Hz" display often runs at 59.94.
        const float Tolerance = 0.05f;
        return targetRate > 0 ? Math.Max(1, (int)(refreshRate / targetRate + Tolerance)) : 1;
    }

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the previous one began.</summary>
    public double WaitForFrame(int targetRate)
    {
        double period = targetRate > 0 ? 1.0 / targetRate : 0;
        double early = due - OutsideWorld.SecondsSince(start);
        if (early > 0)
        {
            SDL_DelayPrecise((ulong)(early * 1e9));
        }

        // A late frame is not made up for with a burst of quick ones.
        double now = OutsideWorld.SecondsSince(start);
        due = Math.Max(due + period, now + period / 2);
        double elapsed = now - previous;
        previous = now;
        return elapsed;
    }

    /// <summary>Forgets the time since the previous frame.</summary>
    public void Restart() => previous = due = OutsideWorld.SecondsSince(start);
}
