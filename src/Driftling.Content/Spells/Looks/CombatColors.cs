/*
 * Keeps the combat colours in one place; Of picks one by damage type, while suction and shield are
 * only used by name.
 */
namespace Driftling.Content.Spells;

/// <summary>Each cause of harm has one colour.</summary>
internal static class CombatColors
{
    public static readonly Color Poison = Color.Hex(0xb4ff3c);
    public static readonly Color Electric = Color.Hex(0x5aa8ff);
    public static readonly Color Suction = Color.Hex(0xb07cff);
    public static readonly Color Shield = Color.Hex(0x8fe9ff);
    public static readonly Color Danger = Color.Hex(0xff4a5c);

    /// <summary>
    /// Null and types without a colour of their own, such as Physical, come out as Danger.
    /// </summary>
    public static Color Of(DamageTypes? damageType) => damageType switch
    {
        DamageTypes.Poison => Poison,
        DamageTypes.Electric => Electric,
        _ => Danger,
    };
}
