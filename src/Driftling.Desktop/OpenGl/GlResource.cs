namespace Driftling.Desktop.OpenGl;

/// <summary>The device's copy of a <see cref="GraphicsResource"/>.</summary>
internal abstract class GlResource : IDisposable
{
    /// <summary>The version of the original that the copy holds.</summary>
    public int Version { get; set; } = -1;

    public long LastUsedFrame { get; set; }

    public abstract void Upload();

    public abstract void Dispose();
}
