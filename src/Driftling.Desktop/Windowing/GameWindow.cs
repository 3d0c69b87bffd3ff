using Driftling.Desktop.OpenGl;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Driftling.Desktop.Windowing;

/// <summary>
/// The game's window with its devices. It shows whichever run is current: open it, start a run, and call
/// <see cref="Step"/>. All of that belongs on one thread, and a process has one window at a time.
/// </summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Driftling";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GlDevice device;
    private readonly EventPump events;
    private readonly Action show;
    private int swapInterval = -1;
    private bool hasUnshownFrame;

    public GameWindow(int width, int height)
        : this((width, height))
    {
    }

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null, bool fullscreen = false)
    {
        StartSdl();
        (int width, int height) = size ?? UsualSize();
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
        show = Show;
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

    /// <summary>What the driver calls its renderer.</summary>
    public string Renderer => device.Renderer;

    /// <summary>Whether smooth edges come from a filter rather than from several samples a pixel.</summary>
    public bool SmoothsEdgesByFilter => device.SmoothsEdges;

    /// <summary>How many meshes, textures and targets are in the GPU's memory.</summary>
    public int GpuResourceCount => device.ResourceCount;

    /// <summary>How many programs the device has built for passes of the shader.</summary>
    public int ProgramCountOf(Shader shader) => device.ProgramCountOf(shader);

    /// <summary>The frames handed to the display so far. The last one drawn waits for the next to begin.</summary>
    public long FramesShown { get; private set; }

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

    /// <summary>
    /// Gives the run its device before its first frame, for a run that plays something by hand (an effect run on to its
    /// peak) and only then draws it: without a device it would keep up nothing that is only for the eye.
    /// </summary>
    public void DrawRun() => Rendering.Device = device;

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

        device.CheckErrors();
        device.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void DrawFrame(double realSeconds)
    {
        PumpEvents();
        (int width, int height) = PixelSize;
        Display.Resize(width, height);
        Rendering.Device = device;
        FrameLoop.Step(realSeconds);
    }

    /// <summary>
    /// Shows the frame once the next one has been played, as that one begins to be drawn. Showing waits until the frame
    /// is drawn, and a renderer that draws on the processor is drawing its last passes while the game plays the next
    /// frame; showing it at once would leave one waiting for the other.
    /// </summary>
    private void Present()
    {
        // A frame whose game ended before it was drawn has left the last one waiting.
        Show();
        device.EndFrame();
        hasUnshownFrame = true;
        device.BeforeNextFrame = show;
    }

    private void Show()
    {
        if (hasUnshownFrame)
        {
            hasUnshownFrame = false;
            FramesShown++;
            device.BeforeNextFrame = null;
            SDL_GL_SwapWindow(window);
            device.CheckErrors();
        }
    }
}
