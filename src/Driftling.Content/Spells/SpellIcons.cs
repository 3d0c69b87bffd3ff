/*
 * Draws the spell icons from path data in the SVG syntax, which FromPath turns into sprites once,
 * when the class is first used. Coordinates lie roughly between 2 and 22 around a centre of 12, so
 * a new icon should keep to that range to match the rest. Pieces are joined as plain text: a piece
 * that opens a new stroke must begin with a capital M.
 */
using static Driftling.Content.Art.Icon;

namespace Driftling.Content.Spells;

internal static class SpellIcons
{
    public static readonly Sprite Bite = FromPath(
        "M2.5 10.5C6 3.5 18 3.5 21.5 10.5l-3-2-2 3-2.3-3.7L12 11.5 9.8 7.8 7.5 11.5l-2-3z"
        + "M4 15c4 6 12 6 16 0l-3.2 1.4-2-2.4L12 17l-2.8-3-2 2.4z");

    public static readonly Sprite Nip = FromPath("M5 4c-3 6 0 12 5 16L8 12zM19 4c3 6 0 12-5 16l2-8z");

    public static readonly Sprite Gnaw = FromPath(
        "M5 5c3.5 4 3.5 10 0 14M11 4c4 4.5 4 11.5 0 16M17 5c3.5 4 3.5 10 0 14");

    /// <summary>
    /// Pairs that follow an M without a letter are lines. The second chevron is the first moved 8
    /// to the right.
    /// </summary>
    public static readonly Sprite PowerAttack = FromPath("M5 5.5 11.5 12 5 18.5M13 5.5 19.5 12 13 18.5");
    public static readonly Sprite Ram = FromPath("M3 12h13M11 7l5 5-5 5M20.5 5v14M3 7.5h3.5M3 16.5h3.5");

    /// <summary>
    /// The text breaks in the middle of a run of relative lines. The minus that opens the second
    /// piece is what separates the numbers, so nothing may come between the two.
    /// </summary>
    public static readonly Sprite BearAttack = FromPath(
        "M12 2.5l2 5.5 5.3-3.2-2.6 5.4 5 2.3-5.4 1.6 2.4 5.4-5-2.9-1.7 5-2-5.1"
        + "-5 2.8 2.5-5.3L2.4 12l5.2-1.9-2.7-5.2L10 8z");

    /// <summary>
    /// The cross spans 10.5 to 15.5 down and 9.5 to 14.5 across, which centres it on 12, 13.
    /// </summary>
    public static readonly Sprite Regeneration = FromPath(
        "M12 20.5S3.5 15.5 3.5 9.3A4.6 4.6 0 0 1 12 7a4.6 4.6 0 0 1 8.5 2.3c0 6.2-8.5 11.2-8.5 11.2z"
        + "M12 10.5v5M9.5 13h5");

    public static readonly Sprite SplashAttack = FromPath(
        "M2.5 16C7 16 7.5 4.5 15 4.5c3 0 5 2 5 4.5-3.5-2-6 0-6 2.5s3 4.5 7.5 4.5M2.5 20.5c3-2 6.5 2 9.5 0s6.5 2 9.5 0");

    /// <summary>
    /// The four arrows point inwards and mirror each other about 12: a tip at 8 answers one at 16.
    /// </summary>
    public static readonly Sprite VacuumAttack = FromPath(
        Circle(12, 12, 2) + "M3.5 3.5 8 8M8 4.5V8H4.5M20.5 3.5 16 8M16 4.5V8h3.5"
        + "M3.5 20.5 8 16M8 19.5V16H4.5M20.5 20.5 16 16M16 19.5V16h3.5");

    public static readonly Sprite VacuumAbsorb = FromPath(
        "M3 4c5 1 7.5 6 7.5 16M21 4c-5 1-7.5 6-7.5 16M12 3.5v6M10 7.5l2 2 2-2");

    /// <summary>
    /// Four half circles of growing radius, 1.5, 3.5, 5.25 and 7, swing from side to side and make
    /// the spiral. Each spans twice its radius, so change the two numbers together.
    /// </summary>
    public static readonly Sprite VacuumHurricane = FromPath(
        "M12 12a1.5 1.5 0 0 1 3 0 3.5 3.5 0 0 1-7 0 5.25 5.25 0 0 1 10.5 0 7 7 0 0 1-14 0A8.5 8.5 0 0 1 17 4.5");

    public static readonly Sprite PoisonSplash = FromPath(
        "M12 7c2 2.7 3.3 4.3 3.3 6.2a3.3 3.3 0 0 1-6.6 0C8.7 11.3 10 9.7 12 7z"
        + "M12 2v1.5M12 20.5V22M2 12h2.5M19.5 12H22M5 5l1.5 1.5M19 5l-1.5 1.5M5 19l1.5-1.5M19 19l-1.5-1.5");

    public static readonly Sprite PoisonSpit = FromPath(
        "M3 21l5-5M3 14.5 6 13M9.5 21l1.5-3" + Circle(15, 9, 3.5f) + Circle(8.5f, 6.5f, 1.3f)
        + Circle(18, 16.5f, 1.3f));

    public static readonly Sprite PoisonDart = FromPath(
        "M12 21V3M9.5 6 12 3l2.5 3M8.5 20 4 7.5M2.7 11 4 7.5l3.2 1.8M15.5 20 20 7.5M21.3 11 20 7.5l-3.2 1.8");

    public static readonly Sprite PoisonCapsule = FromPath(
        "M5.2 13.2l8-8a4 4 0 0 1 5.6 5.6l-8 8a4 4 0 0 1-5.6-5.6zM9.2 9.2l5.6 5.6");

    public static readonly Sprite ElectricCharge = FromPath("M14 2.5 5.5 13.5h5.5l-1.5 8L18.5 10H13z");

    /// <summary>
    /// One zigzag, turned by quarter turns, serves for all four sides.
    /// </summary>
    public static readonly Sprite ElectricDischarge = FromPath(
        Circle(12, 12, 2.5f)
        + "M12 7l-1.5-2 2.5-1-1-2M12 17l1.5 2-2.5 1 1 2M7 12l-2 1.5-1-2.5-2 1M17 12l2-1.5 1 2.5 2-1");

    public static readonly Sprite Enrage = FromPath(
        "M12 2.5c.5 4 6.5 6.5 6.5 12a6.5 6.5 0 0 1-13 0c0-2.3 1-4 2.5-5.5.3 1.7 1 2.5 2 3-.5-3.5 0-7 2-9.5z");

    public static readonly Sprite Berserk = FromPath(
        "M3 6.5 10 11c-3.5 2-7 .5-7-4.5zM21 6.5 14 11c3.5 2 7 .5 7-4.5z"
        + "M5.5 17l2.2 2.5L9.8 17l2.2 2.5 2.2-2.5 2.1 2.5 2.2-2.5");

    /// <summary>
    /// The six spokes start on the rim of the outer circle, 9 from the centre, so a new radius
    /// means new spokes.
    /// </summary>
    public static readonly Sprite Suction = FromPath(
        Circle(12, 12, 9) + Circle(12, 12, 2)
        + "M12 3v3.5M12 21v-3.5M4.2 7.5l3 1.7M19.8 7.5l-3 1.7M4.2 16.5l3-1.7M19.8 16.5l-3-1.7");

    public static readonly Sprite DamageShield = FromPath(
        Circle(12, 12, 9.5f) + "M12 7l4.3 2.5v5L12 17l-4.3-2.5v-5z");

    public static readonly Sprite Stealth = FromPath(
        "M3 9.5c4.5 6.5 13.5 6.5 18 0M6 12.7 4 15.5M10 14.3l-.7 3.2M14 14.3l.7 3.2M18 12.7l2 2.8");

    /// <summary>
    /// The first flag of 1 in each arc takes the long way round, which makes the gusts curl.
    /// </summary>
    public static readonly Sprite SpeedUp = FromPath(
        "M3 9h11a3 3 0 1 0-3-3M3 13h15.5a2.8 2.8 0 1 0-2.3-4.4M3 17h9a2.3 2.3 0 1 1-2.2 3");
}
