namespace Driftling.Game.Generation;

/// <summary>A way of moving through the water.</summary>
public record LocomotorTemplate
{
    /// <summary>The length of a leap in units. Spell ranges are multiples of it.</summary>
    public float jumpforce { get; init; } = 10;

    public float maxspeed { get; init; } = 10;
    public float acceleration { get; init; } = 10;
    public float angularSpeed { get; init; } = 5;

    /// <summary>The drag during a leap or a knock-back, per second.</summary>
    public float maxdrag { get; init; } = 5;

    /// <summary>The drag while cruising, per second.</summary>
    public float mindrag { get; init; } = 0.5f;

    public float angularDrag { get; init; } = 0.5f;

    /// <summary>The share of sideways speed added back each second. Below 0 it grips the water like a keel.</summary>
    public float skidMultiplier { get; init; } = 1;

    public bool allowFreeRoll { get; init; }

    /// <summary>The body is held at the swimming height.</summary>
    public bool stickToWorld { get; init; } = true;

    public bool allowSkid { get; init; }
}

/// <summary>A way of moving that belongs to one creature alone.</summary>
public sealed record LocomotorTemplateDynamic : LocomotorTemplate;
