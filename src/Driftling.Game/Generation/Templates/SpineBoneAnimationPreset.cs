/*
 * Holds one bone's animation settings as plain init-only values; nothing here computes or
 * validates them.
 */
namespace Driftling.Game.Generation;

/// <summary>How one spine bone wiggles, and how it joins in an attack.</summary>
public sealed record SpineBoneAnimationPreset
{
    /// <summary>
    /// Independent of the curve itself: this can be true while AnimationCurve is null, so code that
    /// reads the pair has to check both.
    /// </summary>
    public bool UseAnimationCurve { get; init; }
    public Curve? AnimationCurve { get; init; }
    public float AnimationSpeed { get; init; } = 1;
    public float AnimationScale { get; init; } = 10;
    public float NoiseSpeed { get; init; } = 1;
    public float NoiseAmmount { get; init; } = 10;
    public float MinSpeed { get; init; } = 1;
    public float VelocityScale { get; init; } = 0.05f;
    public float SpeedScale { get; init; } = 1;
    public bool ScaleWithAttackAnimation { get; init; }
    public AnimationHandlersMap AnimationHandlersMap { get; init; } = [];
    public float TransitionSpeed { get; init; } = 100;
}
