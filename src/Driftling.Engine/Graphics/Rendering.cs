namespace Driftling.Engine.Graphics;

/// <summary>
/// The run's drawing: works out what is visible each frame and, if there is a device, describes the frame.
/// </summary>
public static class Rendering
{
    private static readonly RunScoped<State> Run = new(() => new State());

    /// <summary>Raised for each camera before it looks for what it sees.</summary>
    public static event Action<Camera>? BeforeCull
    {
        add => Run.Value.BeforeCull += value;
        remove => Run.Value.BeforeCull -= value;
    }

    /// <summary>Set by the host. Without one, visibility is all that a frame works out.</summary>
    public static IGraphicsDevice? Device
    {
        get => Run.Value.Device;
        set
        {
            Run.Value.Device = value;
            Run.Value.HasHadDevice |= value is not null;
        }
    }

    /// <summary>
    /// Whether the run has ever been given a device. A run that has not may still be given one, but until then nothing
    /// that is only for the eye has been seen, and it need not be kept up: a host that plays a run by hand before it
    /// draws it gives the device first, or what it draws (particles above all) shows what was not kept up.
    /// </summary>
    public static bool HasHadDevice => Run.Value.HasHadDevice;

    /// <summary>
    /// The interface, in window pixels from the bottom left, drawn over the 3D image. It stays as it is until its owner
    /// clears and refills it, which is only worth doing while there is a <see cref="Device"/>.
    /// </summary>
    public static TriangleBatch Overlay => Run.Value.Overlay;

    /// <summary>The window as a target, to read the last frame back from.</summary>
    public static RenderTarget Window => Run.Value.Composer.Window;

    public static GraphicsQuality Quality => (GraphicsQuality)Math.Clamp(Display.QualityLevel, 0, 2);

    internal static RenderScene Scene => Run.Value.Scene;

    /// <summary>
    /// Whether a camera that draws the layer had the box in view at the last cull. It answers for something that has
    /// only just appeared, which its renderers cannot, since no cull has seen them yet.
    /// </summary>
    public static bool IsInView(int layer, in Bounds bounds) => Scene.IsInView(layer, bounds);

    internal static TargetPool Targets => Run.Value.Targets;

    /// <summary>All of an image, in 0..1 of it from the bottom left.</summary>
    public static Rect WholeImage { get; } = new(0, 0, 1, 1);

    /// <summary>Covers the destination with every pass of the material in turn, the source being "_MainTex".</summary>
    public static void Blit(Texture? source, RenderTarget destination, Material material)
    {
        for (int pass = 0; pass < material.Shader.Passes.Count; pass++)
        {
            Blit(source, destination, material, pass);
        }
    }

    public static void Blit(Texture? source, RenderTarget destination, Material material, int pass) =>
        Device?.Blit(source, destination, material, pass);

    /// <summary>
    /// Covers the destination with every pass in turn, for a material that leaves the source as it is outside the area
    /// (0..1 of the image from the bottom left): there the device may copy the source instead, which costs a renderer
    /// that draws on the processor far less.
    /// </summary>
    public static void Blit(Texture? source, RenderTarget destination, Material material, in Rect area) =>
        Blit(source, destination, material, area, WholeImage);

    /// <summary>
    /// As <see cref="Blit(Texture?, RenderTarget, Material, in Rect)"/>, for a material that reads the source only
    /// within <paramref name="reads"/> (0..1 of the source from the bottom left), which is then all of it that the
    /// device need get ready.
    /// </summary>
    public static void Blit(Texture? source, RenderTarget destination, Material material, in Rect area, in Rect reads)
    {
        for (int pass = 0; pass < material.Shader.Passes.Count; pass++)
        {
            Device?.Blit(source, destination, material, pass, area, reads);
        }
    }

    /// <summary>
    /// Where a camera that has drawn this frame drew anything, in 0..1 of its picture from the bottom left, as the bounds
    /// of what it saw. Null when that is not known: the camera did not draw, kept an older picture, or sees something
    /// that reaches behind it.
    /// </summary>
    public static Rect? DrawnArea(Camera camera) => Scene.DrawnArea(camera);

    public static void Copy(RenderTarget source, RenderTarget destination) => Device?.Copy(source, destination);

    /// <summary>Waits for the device, so it is slow. Without a device the destination stays as it is.</summary>
    public static void ReadPixels(RenderTarget source, PixelTexture destination)
    {
        if (destination.Size != source.Size || destination.Format != PixelFormat.Rgba)
        {
            throw new ArgumentException("Pixels are read into an RGBA texture of the same size.", nameof(destination));
        }

        Device?.ReadPixels(source, destination);
    }

    internal static void DrawFrame()
    {
        State run = Run.Value;
        try
        {
            CullAndDraw(run);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        run.Scene.Stack.ForEach(static camera => camera.LooseMeshes.Clear());
        run.Scene.TellListeners();
    }

    private static void CullAndDraw(State run)
    {
        run.Scene.StackCameras();
        foreach (Camera camera in run.Scene.Stack)
        {
            run.BeforeCull?.Invoke(camera);
        }

        run.Scene.Cull(drawn: run.Device is not null);
        if (run.Device is { } device)
        {
            run.Composer.Draw(device, run.Overlay);
        }
        else
        {
            run.Composer.CountEffects();
        }
    }

    private sealed class State
    {
        public State() => Composer = new FrameComposer(Scene, Targets);

        public RenderScene Scene { get; } = new();

        public TargetPool Targets { get; } = new();

        public TriangleBatch Overlay { get; } = new();

        public FrameComposer Composer { get; }

        public IGraphicsDevice? Device { get; set; }

        public bool HasHadDevice { get; set; }

        public Action<Camera>? BeforeCull { get; set; }
    }
}
