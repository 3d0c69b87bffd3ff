/*
 * Holds the timing, strength and curve of a bone's response, keyed by event in
 * AnimationHandlersMap. Start from Default, since a plain new() leaves the duration, scale and
 * speed at 0.
 */
namespace Driftling.Game.Creature;

/// <summary>How a spine bone answers one animation event.</summary>
public record struct AnimationHandler
{
    /// <summary>Seconds.</summary>
    public float AttackDuration;

    public float AttackAnimationScale;
    public float AttackAnimationSpeed;
    public Vector3 AttackAnimationDirection;
    public Curve Animation;
    public bool HoldDelay;

    /// <summary>
    /// Peaks at 0.5 halfway and ends at 0.
    /// </summary>
    private static readonly Curve RiseAndFall = new(new CurveKey(0, 0), new CurveKey(0.5f, 0.5f), new CurveKey(1, 0));

    public static AnimationHandler Default => new()
    {
        AttackDuration = 0.5f,
        AttackAnimationScale = 1,
        AttackAnimationSpeed = 1,
        Animation = RiseAndFall,
    };
}

public sealed class AnimationHandlersMap : Dictionary<AnimationEvents, AnimationHandler>;
