namespace Driftling.Engine.UI;

/// <summary>
/// A rounded box drawn from geometry, so that it is sharp at every size. Lengths are canvas units, and every colour
/// is multiplied by the image's own.
/// </summary>
public sealed record Shape
{
    /// <summary>As round as the rectangle allows: a circle in a square, a pill otherwise.</summary>
    public static readonly Shape Round = new() { Radius = float.MaxValue };

    public float Radius { get; init; }

    public Color Fill { get; init; } = Color.White;

    /// <summary>When set, the fill blends from <see cref="Fill"/> to this along <see cref="FillDirection"/>.</summary>
    public Color? FillEnd { get; init; }

    public Vector2 FillDirection { get; init; } = -Vector2.UnitY;

    /// <summary>Width of the border, which lies inside the rectangle.</summary>
    public float Border { get; init; }

    public Color BorderColor { get; init; } = Color.White;

    /// <summary>How far a soft halo reaches beyond the rectangle.</summary>
    public float Glow { get; init; }

    public Color GlowColor { get; init; } = Color.White;
}
