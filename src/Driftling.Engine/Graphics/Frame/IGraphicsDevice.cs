namespace Driftling.Engine.Graphics;

/// <summary>Where a run of draws looks from.</summary>
public readonly record struct Viewpoint(Matrix4x4 View, Matrix4x4 Projection, Vector3 Position, Vector3 Forward)
{
    /// <summary>Positions are pixels from the bottom left of an image of this size.</summary>
    public static Viewpoint Flat(Vector2 size) => new(
        Matrix4x4.Identity,
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0),
        -Vector3.UnitZ,
        Vector3.UnitZ);
}

/// <summary>One sub-mesh with one material.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh, int SubMesh, Material Material, PropertyBlock? Properties, Matrix4x4 LocalToWorld);

/// <summary>
/// The engine describes each frame as a series of these calls. Whatever a call is given counts as it is at that moment,
/// so a material may change between two blits.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>Comes first in each frame's description, once the game has run the frame and culled it.</summary>
    void BeginFrame();

    /// <summary>Directs the clears and draws that follow.</summary>
    void Begin(RenderTarget target, in Viewpoint viewpoint);

    void Clear(Color? color, bool depth);

    /// <summary>
    /// With bones (each from the mesh's space to the world), they place the mesh instead of its matrix.
    /// </summary>
    void Draw(in MeshDraw draw, ReadOnlySpan<Matrix4x4> bones);

    void Draw(TriangleBatch batch);

    /// <summary>
    /// Covers the destination with one pass, the source being "_MainTex". Ends the current run of draws.
    /// </summary>
    void Blit(Texture? source, RenderTarget destination, Material material, int pass);

    /// <summary>
    /// As <see cref="Blit(Texture?, RenderTarget, Material, int)"/>, for a pass that leaves the source as it is outside
    /// the area, in 0..1 of the destination from the bottom left. The device may copy the source there instead. The
    /// pass reads the source only within <paramref name="reads"/>, in 0..1 of the source, so only that part of it need
    /// be ready.
    /// </summary>
    void Blit(Texture? source, RenderTarget destination, Material material, int pass, in Rect area, in Rect reads);

    /// <summary>Stretches one image over another. Ends the current run of draws.</summary>
    void Copy(RenderTarget source, RenderTarget destination);

    /// <summary>
    /// Makes the material's passes ready to cover an image, with its keywords as they stand now, so that the first blit
    /// with them does not wait for the driver to build its programs.
    /// </summary>
    void PrepareBlit(Material material);

    /// <summary>Writes the depth that a camera drew as red: 0 at its near plane, 1 at its far one.</summary>
    void CopyDepth(RenderTarget source, RenderTarget destination, Camera camera);

    /// <summary>Reads a target into a texture of the same size.</summary>
    void ReadPixels(RenderTarget source, PixelTexture destination);

    void Release(GraphicsResource resource);
}
