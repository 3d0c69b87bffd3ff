namespace Driftling.Engine.Hosting;

/// <summary>The window's size, and the size and quality of the 3D image drawn into it.</summary>
public static class Display
{
    /// <summary>The 3D image's height as a share of the window's, so that it follows a resize.</summary>
    private static float renderScale = 1f;

    /// <summary>The window's width in pixels. Screen points and the interface use this size.</summary>
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static int RenderWidth => Math.Max(1, Mathx.RoundToInt(Width * renderScale));

    public static int RenderHeight => Math.Max(1, Mathx.RoundToInt(Height * renderScale));

    /// <summary>Display refreshes per frame; 0 turns vertical sync off.</summary>
    public static int VSyncCount { get; set; }

    /// <summary>0 (lowest) to 2 (highest).</summary>
    public static int QualityLevel { get; set; } = 1;

    /// <summary>Sets the size of the 3D image, which keeps the window's shape and never exceeds its size.</summary>
    public static void SetResolution(int width, int height)
    {
        renderScale = Mathx.Clamp(MathF.Max((float)width / Width, (float)height / Height), 0.05f, 1f);
    }

    /// <summary>Called by the host when the window changes size.</summary>
    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    internal static void Reset(int width, int height)
    {
        Resize(width, height);
        renderScale = 1f;
        VSyncCount = 0;
        QualityLevel = 1;
    }
}
