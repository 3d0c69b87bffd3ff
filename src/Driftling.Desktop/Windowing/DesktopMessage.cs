using static SDL.SDL3;

namespace Driftling.Desktop.Windowing;

/// <summary>A box of the desktop's own, for what the player must read when there is no game window to say it in.</summary>
public static unsafe class DesktopMessage
{
    /// <summary>Shows a problem and waits until the player closes the box. It needs no window of the game's.</summary>
    /// <returns>Whether it could be shown; a machine without a display cannot.</returns>
    public static bool ShowProblem(string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
}
