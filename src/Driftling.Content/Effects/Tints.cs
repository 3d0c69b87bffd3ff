/*
 * Keeps one shared colour for each cause of an effect, written as red, green and blue bytes, so
 * that changing a value here recolours whatever uses that name.
 */
namespace Driftling.Content.Effects;

/// <summary>Effects are coloured by their cause.</summary>
public static class Tints
{
    /// <summary>
    /// The particle shader adds up to 0.4 to each channel where a shape is densest, so pale tints
    /// like this one turn white there first.
    /// </summary>
    public static readonly Color Bite = Color.Hex(0xeaf8ff);
    public static readonly Color Water = Color.Hex(0x6cc8f0);
    public static readonly Color Force = Color.Hex(0xffa850);
    public static readonly Color Rage = Color.Hex(0xff3820);
    public static readonly Color Poison = Color.Hex(0x7dff2a);
    public static readonly Color Bile = Color.Hex(0xc8f02a);
    public static readonly Color Electric = Color.Hex(0x3f8cff);
    public static readonly Color Suction = Color.Hex(0xa855ff);
    public static readonly Color Drain = Color.Hex(0xe860e0);
    public static readonly Color Shield = Color.Hex(0x5ff0e0);
    public static readonly Color Heal = Color.Hex(0x4dff9a);
    public static readonly Color Dna = Color.Hex(0x3fe0ff);
    public static readonly Color Gold = Color.Hex(0xffbe3c);
    public static readonly Color Love = Color.Hex(0xff5aa0);
    public static readonly Color Flesh = Color.Hex(0xff7a48);
}
