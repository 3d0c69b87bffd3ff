namespace Driftling.Engine.Physics;

/// <summary>Closest points and sweeps, on which both contacts and queries rest.</summary>
internal static class Geometry
{
    private const int Refinements = 4;
    private const int MaxMarchSteps = 96;
    private const float TouchingGap = 1e-3f;

    public static Vector3 ClosestOnSegment(Vector3 point, Vector3 start, Vector3 span)
    {
        float lengthSquared = span.LengthSquared();
        return lengthSquared > 0f
            ? start + span * Mathx.Clamp01(Vector3.Dot(point - start, span) / lengthSquared)
            : start;
    }

    public static Vector3 ClosestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        if (IsInsideEdge(a, b) && IsInsideEdge(b, c) && IsInsideEdge(c, a))
        {
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
        }

        Vector3 onFirstTwo = Nearer(ClosestOnSegment(point, a, b - a), ClosestOnSegment(point, b, c - b));
        return Nearer(onFirstTwo, ClosestOnSegment(point, c, a - c));

        bool IsInsideEdge(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0f;

        Vector3 Nearer(Vector3 first, Vector3 second) =>
            Vector3.DistanceSquared(first, point) <= Vector3.DistanceSquared(second, point) ? first : second;
    }

    /// <summary>
    /// How far along a ray it crosses a triangle, from either side; null where it passes by. Edges count as inside,
    /// so that a ray through the seam of two triangles meets one of them.
    /// </summary>
    public static float? RayMeetsTriangle(in Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a;
        Vector3 ac = c - a;
        Vector3 across = Vector3.Cross(ray.Direction, ac);
        float determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f)
        {
            return null;
        }

        Vector3 fromA = ray.Origin - a;
        float u = Vector3.Dot(fromA, across) / determinant;
        Vector3 up = Vector3.Cross(fromA, ab);
        float v = Vector3.Dot(ray.Direction, up) / determinant;
        float distance = Vector3.Dot(ac, up) / determinant;
        return u >= 0f && v >= 0f && u + v <= 1f && distance >= 0f ? distance : null;
    }

    /// <summary>Projects back and forth between two cores. If either is a point, the first round is exact.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestBetween(Collider first, Collider second)
    {
        Vector3 onFirst = first.ClosestOnCore(second.CoreBounds.Center);
        Vector3 onSecond = second.ClosestOnCore(onFirst);
        for (int i = 0; i < Refinements && first is not SphereCollider && second is not SphereCollider; i++)
        {
            onFirst = first.ClosestOnCore(onSecond);
            onSecond = second.ClosestOnCore(onFirst);
        }

        return (onFirst, onSecond);
    }

    /// <summary>The room between a sphere and a collider, negative where they overlap.</summary>
    public static float Gap(Collider collider, Vector3 center, float radius) =>
        Vector3.Distance(collider.ClosestOnCore(center), center) - collider.Padding - radius;

    public static bool Overlaps(Collider collider, Bounds box, Quaternion boxRotation)
    {
        Vector3 inBox = box.Center;
        for (int i = 0; i < Refinements; i++)
        {
            Vector3 local = boxRotation.Inverted * (collider.ClosestOnCore(inBox) - box.Center);
            inBox = box.Center + boxRotation * Vector3.Min(Vector3.Max(local, -box.Extents), box.Extents);
        }

        return Gap(collider, inBox, TouchingGap) <= 0f;
    }

    /// <summary>Sweeps a sphere against any shape by advancing as far as the gap allows, until there is none.</summary>
    public static float? March(Collider collider, in Ray ray, float radius, float maxDistance)
    {
        Bounds bounds = collider.Bounds;
        float limit = MathF.Min(maxDistance, Vector3.Distance(ray.Origin, bounds.Center) + bounds.Extents.Length());
        float distance = 0f;
        for (int i = 0; i < MaxMarchSteps && distance <= limit; i++)
        {
            float gap = Gap(collider, ray.GetPoint(distance), radius);
            if (gap < TouchingGap)
            {
                return distance;
            }

            distance += gap;
        }

        return null;
    }
}
