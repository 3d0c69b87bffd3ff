using Driftling.Desktop.OpenGl;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Driftling.Desktop.Windowing;

/// <summary>
/// The game's window with its devices. It shows whichever run is current: open it, start a run, and call
/// <see cref="Step"/>. All of that belongs on one thread, and a process has one window at a time.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Driftling";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GlDevice device;
    private readonly EventPump events;
    private int swapInterval = -1;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720, bool fullscreen = false)
    {
        StartSdl();
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        window = SDL_CreateWindow(Title, width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw Fail("Driftling needs OpenGL 3.3, which this display does not offer");
        }

        device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        events = new EventPump(window);
        WindowIcon.Apply(window);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>True on a machine with a touch screen and no mouse.</summary>
    public bool PrefersTouch => EventPump.HasTouchScreen() && !SDL_HasMouse();

    /// <summary>Refreshes a second of the display that the window is on, or 0 if it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>How many meshes, textures and targets are in the GPU's memory.</summary>
    public int GpuResourceCount => device.ResourceCount;

    /// <summary>Reads input, runs one frame of the game and shows it.</summary>
    public void Step(double realSeconds = 1.0 / 60)
    {
        DrawFrame(realSeconds);
        Present();
    }

    /// <summary>Like <see cref="Step"/>, and returns the picture that it showed.</summary>
    public PixelTexture StepAndCapture(double realSeconds = 1.0 / 60)
    {
        DrawFrame(realSeconds);
        var picture = new PixelTexture(Rendering.Window.Width, Rendering.Window.Height);
        device.ReadPixels(Rendering.Window, picture);
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
        {
            picture.Pixels[alpha] = byte.MaxValue;
        }

        Present();
        return picture;
    }

    /// <summary>Steps one frame and writes it to a PNG file.</summary>
    public void SaveScreenshot(string path) => File.WriteAllBytes(path, StepAndCapture().EncodePng());

    /// <summary>Hands what the devices reported to the game, without running a frame.</summary>
    public void PumpEvents() => events.Pump();

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    /// <summary>Compiles a material's shader now. What fails is logged as an error.</summary>
    public void Compile(Material material) => device.Compile(material);

    /// <summary>Makes each frame wait for so many refreshes of the display; 0 shows frames as they come.</summary>
    public void SetSwapInterval(int refreshes)
    {
        if (refreshes != swapInterval)
        {
            swapInterval = refreshes;
            SDL_GL_SetSwapInterval(refreshes);
        }
    }

    public void Dispose()
    {
        if (Rendering.Device == device)
        {
            Rendering.Device = null;
        }

        device.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartSdl()
    {
        SDL_SetAppMetadata(Title, Application.Version, "driftling");

        // The host handles signals, and the engine decides when a finger stands in for the mouse or the other way round.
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
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static LaunchException Fail(string problem)
    {
        var exception = new LaunchException($"{problem} ({SDL_GetError()?.ReplaceLineEndings(" ")}).");
        SDL_Quit();
        return exception;
    }

    private void DrawFrame(double realSeconds)
    {
        PumpEvents();
        (int width, int height) = PixelSize;
        Display.Resize(width, height);
        Rendering.Device = device;
        FrameLoop.Step(realSeconds);
    }

    private void Present()
    {
        device.EndFrame();
        SDL_GL_SwapWindow(window);
    }
}
