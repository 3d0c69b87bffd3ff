namespace Driftling.Game.Worlds;

/// <summary>How the colonies of some types are made up.</summary>
public sealed record CreatureOptions
{
    /// <summary>The types that the options apply to, and the candidates of the distribution.</summary>
    public GameObjectType[] GameObjectType { get; set; } = [];

    public RandomScale RandomScale { get; set; }

    public RandomColony RandomColony { get; set; }

    public RandomDistribution RandomDistribution { get; set; }
}

/// <summary>The size of each member; 1 when not enabled.</summary>
public readonly record struct RandomScale(bool Enabled, FloatRange Range)
{
    public FloatRange RangeOrUnit => Enabled ? Range : (1, 1);
}

/// <summary>The number of members, the upper end excluded; one when not enabled.</summary>
public readonly record struct RandomColony(bool Enabled, IntRange Range);

/// <summary>One weight for each type of the options. When not enabled, a colony is all of one type.</summary>
public readonly record struct RandomDistribution(bool Enabled, float[] Distribution);
