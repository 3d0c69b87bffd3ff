using static Driftling.Game.Worlds.DamageTypes;

namespace Driftling.Content.Spells;

/// <summary>
/// Hides. Each but the bare one pays for its strength with a weakness, so that the choice of spell matters.
/// </summary>
public static class Armors
{
    public static readonly ArmorTemplate Bare = new();
    public static readonly ArmorTemplate Soft = Of(new(Physical, 0.9f), new(Piercing, 1.25f), new(Absorption, 1.25f));
    public static readonly ArmorTemplate Shell = Of(new(Physical, 0.75f), new(Piercing, 0.85f), new(Electric, 1.3f));
    public static readonly ArmorTemplate Slick = Of(new(Piercing, 0.7f), new(Absorption, 0.7f), new(Poison, 1.25f));
    public static readonly ArmorTemplate Insulated = Of(new(Electric, 0.4f), new(Piercing, 1.2f));
    public static readonly ArmorTemplate Venomous = Of(new(Poison, 0.4f), new(Physical, 1.15f));

    private static ArmorTemplate Of(params DamageTypeModifier[] modifiers) => new() { DamageTypes = modifiers };
}
