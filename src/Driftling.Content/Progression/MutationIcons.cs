/*
 * Holds the mutation shop's icons as SVG path data, which Mutations passes to Icon.FromPath.
 * Coordinates run from 0 to 24 with y growing downwards, and capital letters mean absolute
 * positions. Numbers that follow a finished command repeat it, so one A or C can carry several
 * curves.
 */
namespace Driftling.Content.Progression;

/// <summary>Line drawings on the icons' 24-unit grid.</summary>
internal static class MutationIcons
{
    /// <summary>
    /// Closed by Z. A mark appended to it must begin with its own M, or it would be joined to the
    /// shield by a line.
    /// </summary>
    private const string Shield = "M12 2.5 20 5.5V12C20 16.5 16.5 20 12 21.5 7.5 20 4 16.5 4 12V5.5Z";

    public const string Jaws = "M9 21C3 17 3 8 9 3 8 8 8.5 12 11 15M15 21C21 17 21 8 15 3 16 8 15.5 12 13 15M9 21H15";
    /// <summary>
    /// An arc cannot end where it starts, so a circle takes two half arcs: here radius 7 around
    /// 12,12, from y = 5 to 19 and back.
    /// </summary>
    public const string Crosshair = "M12 5A7 7 0 1 0 12 19 7 7 0 1 0 12 5M12 2V8M12 16V22M2 12H8M16 12H22";
    public const string Impact = "M2 12H13M9 8 13 12 9 16M17 4V20M20 7 22 5M20 12H22.5M20 17 22 19";
    public const string Flame =
        "M12 2.5C13 7 19 9 19 14.5A7 7 0 0 1 5 14.5C5 12 6.5 10 8 9 8.5 11 9.5 12 10.5 12 10 8 10.5 5 12 2.5Z";
    public const string Fang = "M6 4H18C18 11 15 17 12 21.5 9 17 6 11 6 4ZM6.6 8.5H17.4M12 12V15.5";

    public const string Streamlines =
        "M3 7H14A2.5 2.5 0 1 0 11.5 4.5M3 12H18.5A2.5 2.5 0 1 0 16 9.5M3 17H13A2.5 2.5 0 1 1 10.5 19.5";
    public const string Stopwatch =
        "M12 6A7.5 7.5 0 1 0 12 21 7.5 7.5 0 1 0 12 6M9.5 2.5H14.5M12 2.5V6M12 13.5 15.5 10";
    public const string Leap = "M3 19C5 6 16 4 20 17M15.5 14.5 20 18 22 12.5M2 21.5H6";
    /// <summary>
    /// S mirrors the previous control point, which keeps the loops smooth: after 2.5,7 and the end
    /// at 2.5,12 it takes 2.5,17.
    /// </summary>
    public const string Endless = "M12 12C9 6 2.5 7 2.5 12S9 18 12 12 21.5 7 21.5 12 15 18 12 12Z";
    public const string Battery = "M3 7H19V17H3ZM22 10.5V13.5M7 10.5V13.5M11 10.5V13.5M15 10.5V13.5";
    /// <summary>
    /// The first flag of 1 picks the long way round the circle; with 0 the dial would shrink to a
    /// shallow cap.
    /// </summary>
    public const string Gauge = "M4.5 19A9.5 9.5 0 1 1 19.5 19M12 14 7.5 9M12 4V6.5M18.5 13H21M3 13H5.5";
    public const string ShutEye =
        "M2.5 9C7 16 17 16 21.5 9M5.5 12.5 3.5 16M9.7 14.2 9 18M14.3 14.2 15 18M18.5 12.5 20.5 16";

    public const string Hide = Shield;
    /// <summary>
    /// The ring has radius 3.2, so its two ends lie 6.4 apart, at y = 8.5 and 14.9.
    /// </summary>
    public const string Blunt = Shield + "M12 8.5A3.2 3.2 0 1 0 12 14.9 3.2 3.2 0 1 0 12 8.5";
    public const string Pierce = Shield + "M12 7V16M8.5 12.5 12 16 15.5 12.5";
    public const string Poison = Shield + "M12 7C14 9.5 15 11 15 13A3 3 0 0 1 9 13C9 11 10 9.5 12 7Z";
    public const string Shock = Shield + "M13 6.5 9 12.3H15L11 17.5";
    public const string Scales =
        "M3 5A4.5 4.5 0 0 0 12 5 4.5 4.5 0 0 0 21 5M7.5 9.5A4.5 5 0 0 0 16.5 9.5"
        + "M3 15.5A4.5 4.5 0 0 0 12 15.5 4.5 4.5 0 0 0 21 15.5";
    /// <summary>
    /// A spiral of half circles with radii 1.5, 4 and 6.5, each starting where the last one ends,
    /// then an open curve for the outer edge.
    /// </summary>
    public const string Shell =
        "M12 12A1.5 1.5 0 0 1 15 12 4 4 0 0 1 7 12 6.5 6.5 0 0 1 20 12C20 17 16 21 11 21 7 21 4 19 2.5 16";

    public const string Maw =
        "M3 13H21A9 8 0 0 1 3 13Z"
        + "M8 7A1.8 1.8 0 1 0 8 10.6 1.8 1.8 0 1 0 8 7M15 3A2.5 2.5 0 1 0 15 8 2.5 2.5 0 1 0 15 3";
    public const string Hourglass =
        "M6 3H18M6 21H18M7.5 3C7.5 9 12 10 12 12S7.5 15 7.5 21M16.5 3C16.5 9 12 10 12 12S16.5 15 16.5 21";
    public const string Magnet = "M4 3V13A8 8 0 0 0 20 13V3H15V13A3 3 0 0 1 9 13V3ZM4 7.5H9M15 7.5H20";
    public const string Compass = "M12 2.5A9.5 9.5 0 1 0 12 21.5 9.5 9.5 0 1 0 12 2.5M16 8 13.7 13.7 8 16 10.3 10.3Z";
    public const string Heart =
        "M12 20.5C5 15.5 3 12 3 8.7A4.7 4.7 0 0 1 12 7 4.7 4.7 0 0 1 21 8.7C21 12 19 15.5 12 20.5Z";
    public const string Growth = "M3 9V3H9M15 3H21V9M21 15V21H15M9 21H3V15M12 8A4 4 0 1 0 12 16 4 4 0 1 0 12 8";
    public const string Renewal = "M20.5 12A8.5 8.5 0 1 1 17.5 5.5M18.5 2V6.2H14.3M12 8.5V15.5M8.5 12H15.5";
    /// <summary>
    /// A circle of radius 4 and eight separate rays, each with its own M.
    /// </summary>
    public const string Sun =
        "M12 8A4 4 0 1 0 12 16 4 4 0 1 0 12 8M12 2V5M12 19V22M2 12H5M19 12H22M5 5 7 7M17 17 19 19M5 19 7 17M17 7 19 5";
    public const string Bolt = "M13 2 5 13H11L10 22 19 10H13Z";
}
