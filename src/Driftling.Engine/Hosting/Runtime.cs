using Driftling.Engine.Input;

namespace Driftling.Engine.Hosting;

/// <summary>Starts and ends a run. A process holds one run at a time.</summary>
public static class Runtime
{
    internal static int RunNumber { get; private set; }

    public static bool IsRunning { get; private set; }

    /// <summary>Forgets every earlier run and begins an empty one: no scene, no assets, all clocks at zero.</summary>
    public static void Start(HostSettings host)
    {
        // What an earlier run left to write may be what this one reads first.
        WriteBehind.WaitForAll();
        WriteBehind.Start();
        RunNumber++;
        if (host.LogListener is { } listener)
        {
            Log.Written += listener;
        }

        Clock.Reset(host);
        Rng.Seed(host.Seed);
        Rng.StartIdentifiers(host.NewGuid, host.Seed ^ RunNumber * 0x3c6ef372);
        Application.Reset(host);
        Display.Reset(host.WindowWidth, host.WindowHeight);
        UserInput.IsTouchSupported = host.IsTouchSupported;
        IsRunning = true;
    }

    /// <summary>
    /// Runs the quit callbacks, destroys every object and waits until what they left to write is on the disk.
    /// Stopping twice does nothing.
    /// </summary>
    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Application.Quit();
        Stage.Current.Broadcast(Callback.Quit);
        Stage.Current.Clear(includeKept: true);
        WriteBehind.WaitForAll();
    }
}
