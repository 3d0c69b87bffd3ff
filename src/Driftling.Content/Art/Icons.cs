/*
 * Builds each shared icon once, when the class is initialised, by passing path data on the 24-unit
 * grid to FromPath as strokes alone, so even closed shapes such as the triangle of Play are
 * outlines. Screens then share the same sprites. Data that can't be parsed throws during that
 * initialisation, which makes the whole class unusable and not just one icon.
 */
using static Driftling.Content.Art.Icon;

namespace Driftling.Content.Art;

/// <summary>The icons that more than one screen uses.</summary>
public static class Icons
{
    public static readonly Sprite Previous = FromPath("M14.5 5.5 8 12l6.5 6.5");
    public static readonly Sprite Next = FromPath("M9.5 5.5 16 12l-6.5 6.5");
    public static readonly Sprite Close = FromPath("M6 6l12 12M18 6 6 18");
    public static readonly Sprite Check = FromPath("M4.5 12.5l5 5 10-11");
    public static readonly Sprite Plus = FromPath("M12 5v14M5 12h14");
    public static readonly Sprite Minus = FromPath("M5 12h14");
    public static readonly Sprite Play = FromPath("M8 5v14l11-7z");
    public static readonly Sprite Pause = FromPath("M9 6v12M15 6v12");
    public static readonly Sprite Restart = FromPath("M4.5 12a7.5 7.5 0 1 0 2.4-5.5L4 9M4 4.5V9h4.5");
    /// <summary>
    /// The last stroke is only 0.1 long, but its round ends make it a dot about 1.6 wide. Joined
    /// data must start with an absolute M, as here, or it would be placed relative to the circle.
    /// </summary>
    public static readonly Sprite Info = FromPath(Circle(12, 12, 9) + "M12 11v5.5M12 7.7v.1");
    public static readonly Sprite Lock = FromPath("M6 11h12v9H6zM8.5 11V8a3.5 3.5 0 0 1 7 0v3M12 14.5v2");
    public static readonly Sprite Person = FromPath(Circle(12, 8, 4) + "M4.5 20.5a7.5 5.5 0 0 1 15 0");
    public static readonly Sprite Podium = FromPath("M9 20V6h6v14M9 11H3v9h18v-6h-6");

    public static readonly Sprite Dna = FromPath(
        "M7 2.5c0 5 10 4.5 10 9.5s-10 4.5-10 9.5M17 2.5c0 5-10 4.5-10 9.5s10 4.5 10 9.5M9 4h6M7.5 12h9M9 20h6");

    public static readonly Sprite Trophy = FromPath(
        "M7.5 4h9v5.5a4.5 4.5 0 0 1-9 0zM7.5 6H4v1a4 4 0 0 0 3.8 4M16.5 6H20v1a4 4 0 0 1-3.8 4M12 14v6M8 20h8");

    public static readonly Sprite CloudUp = FromPath(Cloud + "M12 21v-9M9 14.5l3-3 3 3");
    public static readonly Sprite CloudDown = FromPath(Cloud + "M12 12v9M9 18l3 3 3-3");

    public static readonly Sprite Shield =
        FromPath("M12 3l7.5 3v5.5c0 4.5-3 7.8-7.5 9.5-4.5-1.7-7.5-5-7.5-9.5V6zM9 12l2.2 2.2L15.2 10");

    /// <summary>
    /// Left open at the bottom, from x 17.5 back to 6.5 at y 16.5, so that the arrows at x 12 pass
    /// through the gap. Being a constant, it can stand below the fields that use it; a static field
    /// here would still be null when they are set.
    /// </summary>
    private const string Cloud = "M6.5 16.5a4.2 4.2 0 0 1-.3-8.3 6 6 0 0 1 11.6 0 4.2 4.2 0 0 1-.3 8.3";
}
