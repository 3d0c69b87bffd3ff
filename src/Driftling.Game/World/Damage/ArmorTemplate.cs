namespace Driftling.Game.Worlds;

/// <summary>A factor on the damage of one type: 0.5 halves it, 1.5 is a weakness.</summary>
public readonly record struct DamageTypeModifier(DamageTypes type, float modifier);

/// <summary>What a hide lets through of each damage type. Types that are not listed pass in full.</summary>
public sealed class ArmorTemplate
{
    public IReadOnlyList<DamageTypeModifier> DamageTypes { get; init; } = [];

    /// <summary>The factors by damage type. Of a type that is listed twice, the later entry counts.</summary>
    public IReadOnlyDictionary<DamageTypes, float> Resistances => field ??= BuildResistances();

    private Dictionary<DamageTypes, float> BuildResistances()
    {
        var table = new Dictionary<DamageTypes, float>();
        foreach (var (type, modifier) in DamageTypes)
        {
            table[type] = modifier;
        }

        return table;
    }
}
