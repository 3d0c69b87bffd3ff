using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

/// <summary>
/// Keeps the copies of meshes, textures and targets up to date, and frees those that fell out of use.
/// </summary>
/// <param name="samples">A pixel's samples in a multisampled target; 0 smooths such targets with a filter.</param>
/// <param name="smooth">That filter, which draws a target's smoothed picture into the bound framebuffer.</param>
internal sealed class GlResourceCache(GL gl, int samples, Action<GlTarget> smooth) : IDisposable
{
    /// <summary>Five seconds: long enough that what swims in and out of view is not uploaded again and again.</summary>
    public const int FramesKept = 300;

    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<GraphicsResource, GlResource> copies = [];
    private long frame;

    public int Count => copies.Count;

    public GlMesh Of(Mesh mesh) => (GlMesh)CopyOf(mesh);

    public GlTexture Of(PixelTexture texture) => (GlTexture)CopyOf(texture);

    public GlTarget Of(RenderTarget target) => (GlTarget)CopyOf(target);

    public void Release(GraphicsResource resource)
    {
        if (copies.Remove(resource, out GlResource? copy))
        {
            copy.Dispose();
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach ((GraphicsResource resource, GlResource copy) in copies)
        {
            if (frame - copy.LastUsedFrame > FramesKept)
            {
                Release(resource);
            }
        }
    }

    public void Dispose()
    {
        foreach (GraphicsResource resource in copies.Keys)
        {
            Release(resource);
        }
    }

    private GlResource CopyOf(GraphicsResource resource)
    {
        if (!copies.TryGetValue(resource, out GlResource? copy))
        {
            copies[resource] = copy = resource switch
            {
                Mesh mesh => new GlMesh(gl, mesh),
                PixelTexture texture => new GlTexture(gl, texture),
                RenderTarget target => new GlTarget(gl, target, samples, smooth),
                _ => throw new NotSupportedException($"A {resource.GetType().Name} cannot be drawn."),
            };
        }

        if (copy.Version != resource.Version)
        {
            copy.Upload();
            copy.Version = resource.Version;
        }

        copy.LastUsedFrame = frame;
        return copy;
    }
}
