namespace Driftling.Engine.Graphics;

/// <summary>A ribbon that starts at its object and runs back through where it has just been.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>How many seconds of the way the trail shows.</summary>
    public float Duration { get; set; } = 0.5f;

    public float MinVertexDistance { get; set; } = 0.2f;

    protected override int PointCount => marks.Count + 1;

    /// <summary>Call it after a teleport, or the trail spans the jump.</summary>
    public void Clear() => marks.Clear();

    protected override Vector3 WorldPoint(int index) => index == 0 ? Transform.Position : marks[^index].Position;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time > Duration)
        {
            marks.RemoveAt(0);
        }

        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Transform.Position) >= MinVertexDistance)
        {
            marks.Add((Transform.Position, Clock.Time));
        }
    }
}
