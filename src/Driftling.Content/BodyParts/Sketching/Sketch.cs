namespace Driftling.Content.BodyParts;

/// <summary>What a piece of an appendage is made of. The part shader knows these by number.</summary>
public enum Tissue
{
    Flesh,
    Horn,
    Leaf = PartShading.LastStrandTissue,
    Web = PartShading.WebTissue,
    Lamp,
    Bubble,
    Eye = PartShading.OnSkinTissue,
}

/// <summary>How one point of an appendage waves.</summary>
/// <param name="Reach">Which way and how far.</param>
/// <param name="Phase">Radians.</param>
/// <param name="Beat">Radians per second while the creature rests.</param>
public readonly record struct Sway(Vector2 Reach, float Phase, float Beat);

public abstract record SketchElement
{
    /// <summary>The sway of whatever this grows from.</summary>
    public Sway Carried { get; init; }

    internal static Vector2 Toward(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}

/// <summary>A round thing: an eye, a lamp or a bubble.</summary>
public sealed record Disc(Vector2 Centre, float Radius, Tissue Tissue) : SketchElement;

/// <summary>A web stretched over rays that spread from a short base. Each ray has its own length.</summary>
/// <param name="FirstHeading">Of the first ray, in degrees.</param>
/// <param name="LastHeading">Of the last ray, clockwise from the first.</param>
/// <param name="Lengths">One for each ray.</param>
public sealed record Fan(float FirstHeading, float LastHeading, params float[] Lengths) : SketchElement
{
    public float BaseWidth { get; init; } = 0.5f;

    /// <summary>Degrees by which each ray bends along its length.</summary>
    public float Curl { get; init; }

    /// <summary>How far the rays' tips ripple, for each unit of their length.</summary>
    public float Ripple { get; init; } = 0.06f;

    /// <summary>A fractional index gives a ray in between, or just outside.</summary>
    public Strand Ray(float index)
    {
        int last = Lengths.Length - 1;
        float share = index / last;
        int before = Math.Clamp((int)index, 0, last - 1);
        float length = Mathx.Lerp(Lengths[before], Lengths[before + 1], index - before);
        Vector2 root = Toward((FirstHeading + LastHeading) / 2 + 90) * (BaseWidth * (0.5f - share));
        return new Strand(Mathx.LerpUnclamped(FirstHeading, LastHeading, share), length, Curl)
        {
            From = root,
            Swing = Ripple * length,
            Waves = 0.3f,
            Phase = share * 3,
        };
    }
}

/// <summary>
/// An appendage as seen from above, on the right flank: x points away from the spine and y toward the snout, in body
/// radii. A heading of 0 is outward, 90 forward and -90 backward.
/// </summary>
public sealed class Sketch(params SketchElement[] elements)
{
    public IReadOnlyList<SketchElement> Elements { get; } = elements;

    /// <summary>Made once, and placed on many creatures.</summary>
    internal SketchGeometry Geometry => field ??= new SketchGeometry(this);
}
