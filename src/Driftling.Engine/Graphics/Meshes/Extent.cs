/*
 * Grows a minimum and a maximum corner with each point or transformed box, then turns them into
 * Bounds.
 */
namespace Driftling.Engine.Graphics;

/// <summary>Gathers points and boxes into the box around them all. Starts empty.</summary>
internal struct Extent()
{
    /// <summary>
    /// The corners start inverted, so the first addition replaces both.
    /// </summary>
    private Vector3 min = new(float.MaxValue);
    private Vector3 max = new(float.MinValue);

    public readonly bool IsEmpty => min.X > max.X;

    public void Add(Vector3 point, float radius = 0) => Add(point, new Vector3(radius));

    public void Add(in Bounds box, in Matrix4x4 matrix)
    {
        // Absolute axes give the half-size of the enclosing upright box: half-sizes (1, 2, 3)
        // turned 90 degrees about Z reach (2, 1, 3).
        Vector3 half = box.Extents;
        Vector4 reach =
            Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        Add(Vector3.Transform(box.Center, matrix), reach.AsVector3());
    }

    public readonly Bounds ToBounds(Vector3 centerWhenEmpty = default) =>
        IsEmpty ? new Bounds(centerWhenEmpty, Vector3.Zero) : new Bounds((min + max) / 2, max - min);

    private void Add(Vector3 center, Vector3 reach)
    {
        min = Vector3.MinNative(min, center - reach);
        max = Vector3.MaxNative(max, center + reach);
    }
}
