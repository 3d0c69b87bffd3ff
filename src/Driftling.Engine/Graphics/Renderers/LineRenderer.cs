namespace Driftling.Engine.Graphics;

/// <summary>A ribbon through points that its owner sets.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private readonly Channel<Vector3> points = new();

    public LineRenderer() => PositionCount = 2;

    /// <summary>False takes the points in the space of the renderer's object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Points that a larger count adds start at the origin.</summary>
    public int PositionCount
    {
        get => points.Count;
        set
        {
            int kept = Math.Min(points.Count, value);
            points.Resize(value)[kept..].Clear();
        }
    }

    protected override int PointCount => points.Count;

    public Vector3 GetPosition(int index) => points.Span[index];

    public void SetPosition(int index, Vector3 position) => points.Span[index] = position;

    protected override Vector3 WorldPoint(int index) =>
        UseWorldSpace ? points.Span[index] : Transform.TransformPoint(points.Span[index]);
}
