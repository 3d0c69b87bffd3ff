using System.Runtime.InteropServices;
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Physics;

/// <summary>The surface of a mesh, with nothing inside. Every triangle is tested, so keep the mesh small.</summary>
public sealed class MeshCollider : Collider
{
    private readonly List<Vector3> corners = [];

    /// <summary>Set it again after changing the mesh's vertices.</summary>
    public Mesh? Mesh
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override Vector3 ClosestOnCore(Vector3 point)
    {
        Vector3 closest = corners.Count > 0 ? corners[0] : CoreBounds.Center;
        for (int i = 0; i + 2 < corners.Count; i += 3)
        {
            Vector3 candidate = Geometry.ClosestOnTriangle(point, corners[i], corners[i + 1], corners[i + 2]);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(closest, point))
            {
                closest = candidate;
            }
        }

        return closest;
    }

    private protected override void Place()
    {
        Matrix4x4 toWorld = Transform.LocalToWorld;
        corners.Clear();
        if (Mesh is not null)
        {
            foreach (int index in Mesh.Triangles)
            {
                corners.Add(toWorld.MultiplyPoint(Mesh.Vertices[index]));
            }
        }

        CoreBounds = corners.Count == 0
            ? new Bounds(toWorld.Translation, Vector3.Zero)
            : Bounds.Around(CollectionsMarshal.AsSpan(corners));
    }
}
