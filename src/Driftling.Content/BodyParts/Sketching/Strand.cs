namespace Driftling.Content.BodyParts;

/// <summary>A tapering ribbon along an arc: a spike, a limb, a hair, a leaf.</summary>
/// <param name="Heading">Degrees, at the root.</param>
/// <param name="Length">In body radii.</param>
/// <param name="Curl">Degrees by which it turns from root to tip; anticlockwise is positive.</param>
public sealed record Strand(float Heading, float Length, float Curl = 0) : SketchElement
{
    public Vector2 From { get; init; }

    public Tissue Tissue { get; init; }

    /// <summary>Half its width, at the root and at the tip.</summary>
    public (float Root, float Tip) Width { get; init; } = (0.1f, 0.02f);

    /// <summary>Added to the half width around the middle.</summary>
    public float Belly { get; init; }

    /// <summary>How far its tip waves to either side.</summary>
    public float Swing { get; init; }

    /// <summary>How many waves it holds at once.</summary>
    public float Waves { get; init; } = 0.25f;

    public float Beat { get; init; } = 3;

    public float Phase { get; init; }

    /// <summary>Here and below, <paramref name="t"/> runs from 0 at the root to 1 at the tip.</summary>
    public float HeadingAt(float t) => Heading + Curl * t;

    public Vector2 PointAt(float t)
    {
        float halfTurn = Curl * t * Mathx.Deg2Rad / 2;
        float chord = Length * t * (halfTurn == 0 ? 1 : MathF.Sin(halfTurn) / halfTurn);
        return From + Toward(HeadingAt(t / 2)) * chord;
    }

    public float HalfWidthAt(float t) =>
        Mathx.Lerp(Width.Root, Width.Tip, MathF.Pow(t, 1.25f)) + Belly * MathF.Pow(MathF.Abs(float.SinPi(t)), 0.85f);

    public Sway SwayAt(float t) => Swing == 0
        ? Carried
        : new Sway(Toward(HeadingAt(0.5f) + 90) * (Swing * t * MathF.Sqrt(t)), Phase + t * Waves * MathF.Tau, Beat);

    /// <summary>A strand that grows out of this one and moves with it, turned from this one's heading there.</summary>
    public Strand Branch(float t, float turn, float length, float halfWidth, float curl = 0) =>
        new(HeadingAt(t) + turn, length, curl)
        {
            From = PointAt(t),
            Carried = SwayAt(t),
            Tissue = Tissue,
            Width = (halfWidth, 0.015f),
        };

    public Disc Tip(float radius, Tissue tissue) => new(PointAt(1), radius, tissue) { Carried = SwayAt(1) };
}
