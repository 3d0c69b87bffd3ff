using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Driftling.Desktop.Windowing;

/// <summary>
/// A display server that goes away takes the window with it, and the X library then ends the process on the spot,
/// without unwinding, where the game would have saved. This saves first.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private const string Saved = "Driftling lost its display and had to close. Your progress was saved.";

    private static Action? beforeExit;

    /// <summary>Runs <paramref name="save"/> if the display goes away. Only X can end the game like that.</summary>
    public static void SaveFirst(Action save)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        beforeExit = save;
        try
        {
            _ = SetIoErrorHandler(&OnConnectionLost);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            beforeExit = null;
        }
    }

    /// <summary>Must not return to the game: the X library exits as soon as this returns.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        // Closing down can talk to the server again, which comes back here.
        if (Interlocked.Exchange(ref beforeExit, null) is not { } save)
        {
            return 0;
        }

        try
        {
            save();
            Console.Error.WriteLine(Saved);
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine($"Driftling lost its display and could not save: {problem}");
        }

        return 0;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIoErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
