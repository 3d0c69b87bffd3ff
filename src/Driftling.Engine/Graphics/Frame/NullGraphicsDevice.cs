/*
 * Each call does nothing, and each is virtual, so a subclass can override just those it wants to
 * observe. The blit with an area forwards to the plain one, and the rest stand alone.
 */
namespace Driftling.Engine.Graphics;

/// <summary>Takes a whole frame and draws nothing, to measure or exercise everything short of the driver.</summary>
public class NullGraphicsDevice : IGraphicsDevice
{
    public virtual void BeginFrame()
    {
    }

    public virtual void Begin(RenderTarget target, in Viewpoint viewpoint)
    {
    }

    public virtual void Clear(Color? color, bool depth)
    {
    }

    public virtual void Draw(in MeshDraw draw, ReadOnlySpan<Matrix4x4> bones)
    {
    }

    public virtual void Draw(TriangleBatch batch)
    {
    }

    /// <summary>
    /// An override here also receives the blits with an area, unless that overload is overridden
    /// too.
    /// </summary>
    public virtual void Blit(Texture? source, RenderTarget destination, Material material, int pass)
    {
    }

    /// <summary>Counts as a blit of the whole destination.</summary>
    public virtual void Blit(
        Texture? source, RenderTarget destination, Material material, int pass, in Rect area, in Rect reads) =>
        Blit(source, destination, material, pass);

    public virtual void Copy(RenderTarget source, RenderTarget destination)
    {
    }

    public virtual void PrepareBlit(Material material)
    {
    }

    public virtual void CopyDepth(RenderTarget source, RenderTarget destination, Camera camera)
    {
    }

    /// <summary>
    /// Leaves the destination as it was, so a caller reads back whatever the texture held before.
    /// </summary>
    public virtual void ReadPixels(RenderTarget source, PixelTexture destination)
    {
    }

    public virtual void Release(GraphicsResource resource)
    {
    }
}
