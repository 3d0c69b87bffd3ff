namespace Driftling.Content.BodyParts;

/// <summary>How a feature moves on a bone of its own.</summary>
public enum Hinge
{
    None,
    Fin,
    Jaw,
}

/// <summary>Something that a species is born with, mirrored on both flanks. It stays on the skin of any body.</summary>
/// <param name="Sketch">What it looks like.</param>
/// <param name="At">
/// Where on the outline: 0 is the snout, 0..1 the head's cap, 1..2 the trunk, 2..3 the rump, and 3 its tip. At 0 and 3
/// there is only one.
/// </param>
public sealed record Feature(Sketch Sketch, float At)
{
    public const float Snout = 0;
    public const float Rump = 3;

    public float Size { get; init; } = 1;

    /// <summary>Degrees toward the snout.</summary>
    public float Angle { get; init; }

    /// <summary>The share of the way from the outline to the spine.</summary>
    public float Inset { get; init; } = 0.1f;

    public Hinge Hinge { get; init; }

    /// <summary>Makes it a row, from <see cref="At"/> to here, standing square to the outline.</summary>
    public float? Until { get; init; }

    /// <summary>Between the members of a row, in body radii.</summary>
    public float Spacing { get; init; } = 1.5f;

    /// <summary>The size of a row's last member against its first.</summary>
    public float Taper { get; init; } = 1;

    public Feature Scaled(float factor) => this with { Size = Size * factor, Spacing = Spacing * factor };

    public Feature Moved(float at) => this with { At = at };

    public Feature Turned(float degrees) => this with { Angle = Angle + degrees };
}
