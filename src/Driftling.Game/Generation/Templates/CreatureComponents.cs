namespace Driftling.Game.Generation;

/// <summary>What is left to chance at each spawn, besides the body.</summary>
public record struct CreatureComponents
{
    public RandomJoints RandomJoints;
    public RandomMass RandomMass;
}

/// <summary>A start mass drawn at each spawn.</summary>
public record struct RandomMass(bool Enabled, FloatRange Range);
