/*
 * Derives the scale from the clock alone, so it keeps no state.
 */
namespace Driftling.Game.Hud;

/// <summary>Pulses between two scales.</summary>
public sealed class SinScale : Component
{
    public Vector3 A { get; init; } = Vector3.One;

    public Vector3 B { get; init; } = Vector3.One;

    /// <summary>Radians a second.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>
    /// Sine's -1 to 1 becomes 0 to 1: sine 0 gives the midpoint.
    /// </summary>
    protected override void OnUpdate() =>
        Transform.LocalScale = Mathx.Lerp(A, B, (MathF.Sin(Clock.Time * Speed) + 1f) / 2f);
}
