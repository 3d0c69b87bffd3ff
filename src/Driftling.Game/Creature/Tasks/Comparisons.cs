namespace Driftling.Game.Creature;

public enum Comparasion
{
    Equal = 0,
    GreaterOrEqual = 1,
    LessOrEqual = 2,
}

public enum ComparasionValue
{
    Percent = 0,
    Absolute = 1,
}

/// <summary>Compares something measured with a value, and fails when there is nothing to measure.</summary>
public abstract class ComparisonTask(Comparasion comparasion, float value) : CreatureTask
{
    private const float Tolerance = 0.001f;

    protected abstract float? Measure(CreatureBehaviour obj);

    protected sealed override bool Succeeds(CreatureBehaviour obj) => Measure(obj) is { } measured && comparasion switch
    {
        Comparasion.Equal => MathF.Abs(measured - value) < Tolerance,
        Comparasion.GreaterOrEqual => measured >= value,
        Comparasion.LessOrEqual => measured <= value,
        _ => false,
    };
}

/// <summary>The distance to the target, origin to origin.</summary>
public sealed class Distance(Comparasion comparasion, float value) : ComparisonTask(comparasion, value)
{
    protected override float? Measure(CreatureBehaviour obj) =>
        obj.TargetCreature?.Transform.Position.Distance(obj.Transform.Position);
}

/// <summary>The target's health, or the creature's own. Percent runs from 0 to 100.</summary>
public sealed class HpValue(Comparasion comparasion, float value) : ComparisonTask(comparasion, value)
{
    public bool Self { get; init; }
    public ComparasionValue ComparasionValue { get; init; }

    protected override float? Measure(CreatureBehaviour obj)
    {
        CreatureBehaviour? subject = Self ? obj : obj.TargetCreature;
        return ComparasionValue == ComparasionValue.Percent ? subject?.HealthPct : subject?.health;
    }
}

/// <summary>The target's energy, or the creature's own. Percent runs from 0 to 1.</summary>
public sealed class PowerValue(Comparasion comparasion, float value) : ComparisonTask(comparasion, value)
{
    public bool Self { get; init; }
    public ComparasionValue ComparasionValue { get; init; }

    protected override float? Measure(CreatureBehaviour obj)
    {
        CreatureBehaviour? subject = Self ? obj : obj.TargetCreature;
        return ComparasionValue == ComparasionValue.Percent ? subject?.EnergyPct : subject?.energy;
    }
}
