namespace Driftling.Engine.Graphics;

public enum TargetFormat
{
    Rgba8,
    RgbaHalf,

    /// <summary>The window itself, which can be drawn to and read back, but not sampled.</summary>
    Window,
}

/// <summary>An image that lives on the device, drawn by a camera or a blit and sampled like any texture.</summary>
public sealed class RenderTarget(int width, int height, TargetFormat format = TargetFormat.Rgba8)
    : Texture(width, height)
{
    public TargetFormat Format { get; } = format;

    public bool HasDepth { get; init; }

    /// <summary>Whether the edges of triangles are smoothed by taking several samples a pixel.</summary>
    public bool IsMultisampled { get; init; }

    /// <summary>A target for this frame's work. Give it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTarget GetTemporary(int width, int height, TargetFormat format = TargetFormat.Rgba8) =>
        Rendering.Targets.Take(width, height, format);

    public void ReleaseTemporary() => Rendering.Targets.Return(this);

    /// <summary>A new size loses the picture.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        (newWidth, newHeight) = (Math.Max(1, newWidth), Math.Max(1, newHeight));
        if (newWidth != Width || newHeight != Height)
        {
            (Width, Height) = (newWidth, newHeight);
            MarkChanged();
        }
    }
}
