namespace Driftling.Content.Species;

/// <summary>A way of swimming, in terms that can be seen on screen.</summary>
public sealed record Gait
{
    /// <summary>A healthy creature pushes with half of its movement speed.</summary>
    private const float HealthyThrust = 0.5f;

    /// <summary>What a genotype at the centre of its square adds to the movement speed.</summary>
    private const float CentredGenotypeSpeed = 25;

    /// <summary>Cruising speed, in units per second.</summary>
    public float Speed { get; init; } = 6;

    /// <summary>The share of the way to its heading that it turns in a second.</summary>
    public float Turn { get; init; } = 5;

    /// <summary>The strength of a leap, which also sets the reach of its spells.</summary>
    public float Leap { get; init; } = 2.4f;

    /// <summary>Per second. Low glides, high stops and starts sharply.</summary>
    public float Drag { get; init; } = 2;

    /// <summary>How hard it resists sliding sideways through a turn, per second.</summary>
    public float Keel { get; init; } = 1.5f;

    public WobbleTemplate? Sway { get; init; } = Wobbles.Ripple;

    /// <summary>Null for even thrust.</summary>
    public WobbleTemplate? Stroke { get; init; }

    public LocomotorTemplate ToLocomotor(bool hasGenotype)
    {
        float push = Speed * Drag / HealthyThrust - (hasGenotype ? CentredGenotypeSpeed : 0);
        return new LocomotorTemplate
        {
            acceleration = push,
            maxspeed = push,
            angularSpeed = Turn,
            jumpforce = Leap,
            mindrag = Drag,
            maxdrag = 12,
            angularDrag = 6,
            allowSkid = Keel != 0,
            skidMultiplier = -Keel,
        };
    }
}
