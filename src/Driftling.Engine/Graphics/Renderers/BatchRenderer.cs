namespace Driftling.Engine.Graphics;

/// <summary>
/// A renderer that makes its triangles anew for each camera. Neighbours in the order share draw calls.
/// </summary>
public abstract class BatchRenderer : Renderer
{
    /// <summary>Stands in for the material's "_MainTex".</summary>
    protected virtual Texture? MainTexture => null;

    internal void AddTo(TriangleBatch batch, Material material, Camera camera)
    {
        batch.Use(material, MainTexture, Properties);
        Build(batch, camera);
    }

    /// <summary>Adds triangles in world space. The batch is already set to the renderer's material.</summary>
    protected abstract void Build(TriangleBatch batch, Camera camera);
}
