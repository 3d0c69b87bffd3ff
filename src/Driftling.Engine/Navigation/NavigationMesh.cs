namespace Driftling.Engine.Navigation;

/// <summary>
/// The navigable part of a scene: one level rectangle of open water around this object, inside which every straight
/// line is a path. Without one in the scene, every query fails.
/// </summary>
public sealed class NavigationMesh : Component
{
    /// <summary>The rectangle's extent along x and z.</summary>
    public Vector2 Size { get; init; }

    /// <summary>How far above or below the rectangle a path may start.</summary>
    public float Reach { get; init; } = 10;

    private static NavigationMesh? Current => SceneSingleton<NavigationMesh>.Current;

    /// <summary>Finds the nearest navigable point within <paramref name="maxDistance"/>.</summary>
    public static bool SamplePosition(Vector3 position, out NavigationHit hit, float maxDistance)
    {
        hit = default;
        if (Current is not { } mesh)
        {
            return false;
        }

        Vector3 nearest = mesh.Nearest(position);
        float distance = Vector3.Distance(position, nearest);
        if (distance > maxDistance)
        {
            return false;
        }

        hit = new NavigationHit(nearest, distance);
        return true;
    }

    /// <summary>True when there is a path, complete or partial.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        if (Current is not { } mesh || !SamplePosition(from, out NavigationHit start, mesh.Reach))
        {
            return false;
        }

        Vector3 end = mesh.Nearest(to);
        bool arrives = end.X == to.X && end.Z == to.Z;
        path.SetLine(start.Position, end, arrives ? NavigationPathStatus.Complete : NavigationPathStatus.Partial);
        return true;
    }

    /// <summary>The navigable area as triangles, in world space.</summary>
    public static (Vector3[] Vertices, int[] Indices) Triangulate()
    {
        if (Current is not { } mesh)
        {
            return ([], []);
        }

        (Vector3 min, Vector3 max) = mesh.Corners();
        return ([min, min.WithZ(max.Z), max, min.WithX(max.X)], [0, 1, 2, 0, 2, 3]);
    }

    private (Vector3 Min, Vector3 Max) Corners()
    {
        Vector3 half = new Vector3(Size.X, 0, Size.Y) / 2;
        return (Transform.Position - half, Transform.Position + half);
    }

    private Vector3 Nearest(Vector3 position)
    {
        (Vector3 min, Vector3 max) = Corners();
        return Vector3.Clamp(position, min, max);
    }
}
