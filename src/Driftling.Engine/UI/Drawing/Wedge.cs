namespace Driftling.Engine.UI;

/// <summary>
/// The overlap of two half-planes, each keeping the points where x·X + y·Y + Z ≥ 0. The default keeps all.
/// </summary>
internal readonly record struct Wedge(Vector3 First, Vector3 Second)
{
    /// <summary>A slice of at most half a turn. Both ends are in turns, clockwise from twelve o'clock.</summary>
    public static Wedge Slice(Vector2 center, float from, float to) =>
        new(ClockwiseOf(center, from), -ClockwiseOf(center, to));

    public static Wedge LeftOf(float x) => new(new Vector3(-1, 0, x), Vector3.Zero);

    public static Wedge Below(float y) => new(new Vector3(0, -1, y), Vector3.Zero);

    private static Vector3 ClockwiseOf(Vector2 center, float turns)
    {
        (float sin, float cos) = float.SinCosPi(turns * 2);
        Vector2 normal = new(cos, -sin);
        return new Vector3(normal, -Vector2.Dot(normal, center));
    }
}
