using System.Runtime.CompilerServices;

namespace Driftling.Engine.Maths;

/// <summary>The six planes around what a camera sees, with their normals pointing inward.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    /// <param name="viewProjection">World space to clip space, whose depth runs from −w to w.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            sides[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    /// <summary>Errs toward true for a box just outside a corner.</summary>
    public bool Intersects(in Bounds bounds)
    {
        foreach (Plane side in sides)
        {
            if (Plane.DotCoordinate(side, bounds.Center) + Vector3.Dot(Vector3.Abs(side.Normal), bounds.Extents) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, Vector3.Zero));

    [InlineArray(6)]
    private struct Sides
    {
        private Plane first;
    }
}
