namespace Driftling.Game.Creature;

public abstract record AnimationPreset;

/// <summary>The swelling of the head in an attack.</summary>
/// <param name="Scale">What is added to the bone's scale where the curve reads 1.</param>
/// <param name="AnimationCurve">Over the progress, 0..1. It should end at 0, which leaves the bone at rest.</param>
/// <param name="duration">Seconds.</param>
public sealed record AttackAnimationPreset(Vector3 Scale, Curve AnimationCurve, float duration) : AnimationPreset;

/// <summary>A pulse as a plain value, for use in maps.</summary>
public record struct AnimationDescription(Vector3 Scale, Curve AnimationCurve, float duration, Vector3 Position);

public sealed class AttackAnimationPresetMap : Dictionary<AnimationEvents, AnimationDescription>;
