namespace Driftling.Engine.Physics;

/// <summary>A sphere moved along a ray. With a radius of 0 it is the ray itself.</summary>
internal readonly record struct Sweep(Ray Ray, float Radius, float MaxDistance, bool ReportsOverlaps)
{
    /// <summary>Stands in for "endless", which would leave the region's box without a usable centre.</summary>
    private const float Horizon = 1e5f;

    /// <summary>A sweep that ends closer than this to the core touches it, and the core's surface gives the normal.</summary>
    private const float SurfaceSlack = 1e-4f;

    public Bounds Region
    {
        get
        {
            Bounds region = Bounds.Around([Ray.Origin, Ray.GetPoint(MathF.Min(MaxDistance, Horizon))]);
            region.Expand(Radius * 2f);
            return region;
        }
    }

    public RayHit? Against(Collider collider)
    {
        if (Geometry.Gap(collider, Ray.Origin, Radius) <= 0f)
        {
            return ReportsOverlaps ? new RayHit(collider, Vector3.Zero, -Ray.Direction, 0f) : null;
        }

        if (collider.Sweep(Ray, Radius, MaxDistance) is not { } distance)
        {
            return null;
        }

        Vector3 center = Ray.GetPoint(distance);
        Vector3 core = collider.ClosestOnCore(center);
        Vector3 offset = center - core;
        Vector3 normal = offset.LengthSquared() > SurfaceSlack * SurfaceSlack
            ? offset.Normalized
            : collider.NormalAt(core, -Ray.Direction);
        return new RayHit(collider, core + normal * collider.Padding, normal, distance);
    }
}
