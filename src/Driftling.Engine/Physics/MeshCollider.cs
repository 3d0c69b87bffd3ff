using System.Runtime.InteropServices;
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Physics;

/// <summary>
/// The surface of a mesh, with nothing inside, so a ray meets it only where there are triangles and never in the empty
/// corners of its box. Every triangle is tested, so keep the mesh to a few thousand.
/// </summary>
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

    /// <summary>A ray is met exactly, on either face; a sphere is swept by its gaps.</summary>
    internal override float? Sweep(in Ray ray, float radius, float maxDistance)
    {
        if (radius > 0f)
        {
            return base.Sweep(ray, radius, maxDistance);
        }

        float? nearest = null;
        for (int i = 0; i + 2 < corners.Count; i += 3)
        {
            if (Geometry.RayMeetsTriangle(ray, corners[i], corners[i + 1], corners[i + 2]) is { } distance
                && distance <= maxDistance && (nearest is null || distance < nearest))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    /// <summary>The face of the nearest triangle, turned to the side that <paramref name="toward"/> points to.</summary>
    internal override Vector3 NormalAt(Vector3 point, Vector3 toward)
    {
        Vector3 normal = toward;
        float nearest = float.MaxValue;
        for (int i = 0; i + 2 < corners.Count; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (corners[i], corners[i + 1], corners[i + 2]);
            float distance = Vector3.DistanceSquared(Geometry.ClosestOnTriangle(point, a, b, c), point);
            Vector3 face = Vector3.Cross(b - a, c - a);
            if (distance < nearest && face != Vector3.Zero)
            {
                nearest = distance;
                normal = face.Normalized;
            }
        }

        return Vector3.Dot(normal, toward) < 0f ? -normal : normal;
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
