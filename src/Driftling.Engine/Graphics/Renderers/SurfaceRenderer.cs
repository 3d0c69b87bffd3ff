namespace Driftling.Engine.Graphics;

/// <summary>Draws a mesh, be it rigid or skinned.</summary>
public abstract class SurfaceRenderer : Renderer
{
    /// <summary>May be shared with other renderers.</summary>
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var extent = new Extent();
            if (DrawnMesh is { } mesh)
            {
                extent.Add(mesh.Bounds, Transform.LocalToWorld);
            }

            return extent.IsEmpty ? new Bounds(Transform.Position, Vector3.Zero) : extent.ToBounds();
        }
    }

    internal virtual Mesh? DrawnMesh => Mesh;

    /// <summary>Per bone, the matrix from the mesh's space to the world. Empty for a rigid mesh.</summary>
    internal virtual ReadOnlySpan<Matrix4x4> PoseBones() => default;
}
