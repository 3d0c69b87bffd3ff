using SDL;
using static SDL.SDL3;

namespace Driftling.Desktop.Windowing;

public sealed unsafe partial class GameWindow
{
    private static void StartSdl()
    {
        SDL_SetAppMetadata(Title, Application.Version, "driftling");

        // The host handles signals, and the engine decides when finger and mouse stand in for each other.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Without a display SDL falls back on drivers that draw to nowhere, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new LaunchException("Driftling found no display to open its window on.");
        }

        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

        // A driver that offers it takes the drawing calls on a thread of its own, so that the game's thread only queues
        // them: a renderer that draws on the processor would otherwise shade every vertex of the frame on the game's
        // thread. It is read as the context is made, and a player who chose otherwise keeps their choice. The driver
        // would say on the console that the choice was made for it, unless it is told to keep its notes to itself.
        SDL_setenv_unsafe("mesa_glthread", "true", 0);
        SDL_setenv_unsafe("MESA_DEBUG", "silent", 0);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>1280 by 720, enlarged on a desktop that is scaled up, as far as it has room.</summary>
    private static (int, int) UsualSize()
    {
        var usual = new Vector2(1280, 720);
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        float fit = SDL_GetDisplayUsableBounds(display, &room) ? Math.Min(room.w / usual.X, room.h / usual.Y) : 1;
        Vector2 size = usual * Math.Max(1, Math.Min(SDL_GetDisplayContentScale(display), fit));
        return ((int)size.X, (int)size.Y);
    }

    private static LaunchException Fail(string problem)
    {
        var exception = new LaunchException($"{problem} ({SDL_GetError()?.ReplaceLineEndings(" ")}).");
        SDL_Quit();
        return exception;
    }
}
