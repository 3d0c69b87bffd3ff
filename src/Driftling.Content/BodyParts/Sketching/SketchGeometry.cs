namespace Driftling.Content.BodyParts;

/// <summary>One vertex of a sketch.</summary>
/// <param name="Position">In the sketch's plane.</param>
/// <param name="Surface">Where on its element it lies, as the part shader reads it; w is the tissue.</param>
/// <param name="Sway">How it waves.</param>
internal readonly record struct SketchVertex(Vector2 Position, Vector4 Surface, Sway Sway);

/// <summary>
/// A sketch as triangles. They reach past what is seen: the shader draws the edge, and a glow beyond it.
/// </summary>
internal sealed class SketchGeometry
{
    private const float StrandMargin = 0.3f;

    /// <summary>In gaps between rays.</summary>
    private const float FanMargin = 0.4f;

    private const int FanRows = 4;
    private const float FanOverhang = 1.08f;
    private const float LampMargin = 3.2f;
    private const float DiscMargin = 1.6f;

    public SketchGeometry(Sketch sketch)
    {
        foreach (SketchElement element in sketch.Elements)
        {
            switch (element)
            {
                case Strand strand:
                    Add(strand);
                    break;
                case Fan fan:
                    Add(fan);
                    break;
                case Disc disc:
                    Add(disc);
                    break;
            }
        }
    }

    public List<SketchVertex> Vertices { get; } = [];

    public List<int> Triangles { get; } = [];

    /// <summary>The surface is the distance from the middle line, the half width there, and the way along.</summary>
    private void Add(Strand strand)
    {
        float bends =
            MathF.Abs(strand.Curl) / 8 + (strand.Swing > 0 ? strand.Waves * 16 : 0) + (strand.Belly > 0 ? 6 : 0);
        int steps = Math.Clamp(Mathx.CeilToInt(bends * Mathx.Clamp01(strand.Length / 2.5f)), 2, 24);
        AddGrid(steps + 1, 2, (row, column) =>
        {
            float t = (float)row / steps;
            float halfWidth = strand.HalfWidthAt(t);
            float across = (halfWidth + StrandMargin) * (column * 2 - 1);
            return new SketchVertex(
                strand.PointAt(t) + SketchElement.Toward(strand.HeadingAt(t) + 90) * across,
                new Vector4(across, halfWidth, t, (int)strand.Tissue),
                strand.SwayAt(t));
        });
    }

    /// <summary>The surface is the ray's number, the last ray's number, and the way along.</summary>
    private void Add(Fan fan)
    {
        int last = fan.Lengths.Length - 1;
        AddGrid(FanRows + 1, last + 3, (row, column) =>
        {
            float t = FanOverhang * row / FanRows;
            float index = Math.Clamp(column - 1, -FanMargin, last + FanMargin);
            Strand ray = fan.Ray(index);
            return new SketchVertex(ray.PointAt(t), new Vector4(index, last, t, (int)Tissue.Web), ray.SwayAt(t));
        });
    }

    /// <summary>The surface is the offset from the centre in the disc's radii.</summary>
    private void Add(Disc disc) => AddGrid(2, 2, (row, column) =>
    {
        Vector2 corner =
            new Vector2(column * 2 - 1, row * 2 - 1) * (disc.Tissue == Tissue.Lamp ? LampMargin : DiscMargin);
        return new SketchVertex(
            disc.Centre + corner * disc.Radius, new Vector4(corner, 0, (int)disc.Tissue), disc.Carried);
    });

    private void AddGrid(int rows, int columns, Func<int, int, SketchVertex> vertexAt)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int here = Vertices.Count;
                Vertices.Add(vertexAt(row, column));
                if (row > 0 && column > 0)
                {
                    Triangles.AddRange(here, here - 1, here - columns - 1, here, here - columns - 1, here - columns);
                }
            }
        }
    }
}
