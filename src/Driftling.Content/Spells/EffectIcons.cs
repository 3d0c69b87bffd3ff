/*
 * Holds the pictures for timed effects, each made once from SVG path text when the class is first
 * used and then shared. The coordinates fit a square of 24 with its centre at (12, 12). Shapes are
 * joined as plain strings: each added piece opens with a capital M, an absolute move, so it lands
 * in the same place whatever came before it. Many pieces are open lines with no area, so they show
 * only if the path is stroked, not filled.
 */
using static Driftling.Content.Art.Icon;

namespace Driftling.Content.Spells;

internal static class EffectIcons
{
    /// <summary>
    /// The round part is centred on (12, 14.5) with radius 6.5; marks laid over it belong near
    /// there. It is closed with z, so another piece can follow directly.
    /// </summary>
    private const string Drop = "M12 3c3.5 4.5 6.5 7.5 6.5 11.5a6.5 6.5 0 0 1-13 0C5.5 10.5 8.5 7.5 12 3z";
    private const string Heart = "M12 20S4 15.5 4 9.5A4.3 4.3 0 0 1 12 7.3a4.3 4.3 0 0 1 8 2.2c0 6-8 10.5-8 10.5z";

    /// <summary>
    /// Further pairs after a move are lines: "M9 4 4 15" runs from (9, 4) to (4, 15). A small l is
    /// relative, so the last stroke ends at (14.5, 20).
    /// </summary>
    public static readonly Sprite Wound = FromPath("M9 4 4 15M15 4 7.5 20M20 8l-5.5 12");
    public static readonly Sprite Dazed = FromPath("M4 11h7l-7 8h7M14 4h6l-6 7h6");
    public static readonly Sprite Poisoned = FromPath(Drop + "M9.5 12.5l5 5M14.5 12.5l-5 5");
    public static readonly Sprite Venom = FromPath(Drop + "M12 11v4M12 17.5v.1");
    public static readonly Sprite Sting = FromPath("M12 3 9 15h6zM4 20h16M6 15l-2-2M18 15l2-2");
    public static readonly Sprite Shock = FromPath("M2 12h4l2.5-7 4 14 3-10 2 3H22");
    /// <summary>
    /// The slash reaches 6.3 each way from the centre on both axes, about 8.9 in length, so it ends
    /// just inside the circle of 9.
    /// </summary>
    public static readonly Sprite Numb = FromPath(Circle(12, 12, 9) + "M5.7 5.7l12.6 12.6");
    public static readonly Sprite Drained = FromPath(Drop + "M9 14.5h6");
    public static readonly Sprite Healing = FromPath(Heart + "M12 16v-5.5M9.8 12.5l2.2-2 2.2 2");
    public static readonly Sprite Digestion = FromPath(Circle(12, 12, 8.5f) + "M12 8v8M8 12h8");
    public static readonly Sprite PowerUp = FromPath("M6 11l6-6 6 6M6 15.5l6-6 6 6M6 20l6-6 6 6");
    public static readonly Sprite Fury = FromPath(
        "M9 3c0 4-2 6-6 6M15 3c0 4 2 6 6 6M9 21c0-4-2-6-6-6M15 21c0-4 2-6 6-6");
    /// <summary>
    /// Six strokes, each 3 wide, carry the zigzag from x = 3 to 21, the same span as the two lines
    /// that frame it.
    /// </summary>
    public static readonly Sprite Frenzy = FromPath("M3 7l3 10 3-10 3 10 3-10 3 10 3-10M3 20.5h18M3 3.5h18");
    public static readonly Sprite Bubble = FromPath(Circle(12, 12, 9) + "M7 11a5 5 0 0 1 4-4");
    public static readonly Sprite Inhaling = FromPath("M3 5l8 5M3 19l8-5M2 12h8" + Circle(17, 12, 4));
    public static readonly Sprite Hidden = FromPath("M3 12c4.5-7 13.5-7 18 0-4.5 7-13.5 7-18 0zM5 20 19 4");
    public static readonly Sprite Current = FromPath("M3 9c3-4 6 4 9 0s6 4 9 0M3 15c3-4 6 4 9 0s6 4 9 0");

    public static readonly Sprite Stunned = FromPath(
        "M12 3l1.8 5.2L19 10l-5.2 1.8L12 17l-1.8-5.2L5 10l5.2-1.8zM5 17v4M3 19h4M19 16v4M17 18h4");

    public static readonly Sprite Disoriented = FromPath(
        "M7.5 8.5a4.5 4.5 0 1 1 6.7 3.9C12.8 13.2 12 14 12 16M12 20v.1");

    public static readonly Sprite Toxin = FromPath(
        Circle(9, 15, 5) + Circle(17, 8.5f, 3) + Circle(9, 5, 1.5f));

    public static readonly Sprite Slime = FromPath(
        "M3 5h18v4a2 2 0 0 1-4 0v5a2.5 2.5 0 0 1-5 0v-3a2 2 0 0 0-4 0v7a2.5 2.5 0 0 1-5 0z");

    /// <summary>
    /// Three bars through the centre, each about 10 long to either side. Chilled has the same bars,
    /// so only the hexagon here and the chevrons there tell the two apart.
    /// </summary>
    public static readonly Sprite Snare = FromPath("M12 2v20M3.3 7l17.4 10M20.7 7 3.3 17M12 6l5.2 3v6L12 18l-5.2-3V9z");

    /// <summary>
    /// The upper two circles touch at x = 12, since their centres are 8 apart and each radius is 4.
    /// </summary>
    public static readonly Sprite Tissue = FromPath(
        Circle(8, 8.5f, 4) + Circle(16, 8.5f, 4) + Circle(12, 15.5f, 4));

    public static readonly Sprite Gummed =
        FromPath("M4 20c2-6 4-6 6 0M14 20c2-6 4-6 6 0M3 9c3-3 6 3 9 0s6 3 9 0M12 4v5");
    public static readonly Sprite Newcomer = FromPath(Circle(12, 13, 7) + "M12 6V3M9.5 13a2.5 2.5 0 0 0 5 0");
    public static readonly Sprite Primed = FromPath(Circle(12, 14, 6.5f) + "M12 7.5V5l3-2M19 5l1.5-1.5M20 9h2");
    public static readonly Sprite Winded = FromPath("M3 8h10a3 3 0 1 0-3-3M3 12h15a3 3 0 1 1-3 3M3 16h7");
    public static readonly Sprite Buoyed = FromPath(Circle(12, 9, 5) + "M3 18c3-2 6 2 9 0s6 2 9 0M12 14v2");
    public static readonly Sprite Chilled =
        FromPath("M12 2v20M3.3 7l17.4 10M20.7 7 3.3 17M9.5 3.5 12 6l2.5-2.5M9.5 20.5 12 18l2.5 2.5");
    /// <summary>
    /// The same eye as Hidden, with two level lines below it in place of the slash.
    /// </summary>
    public static readonly Sprite Veiled = FromPath("M3 12c4.5-7 13.5-7 18 0-4.5 7-13.5 7-18 0zM4 17h16M6 20h12");
}
