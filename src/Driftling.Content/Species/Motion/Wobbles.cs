namespace Driftling.Content.Species;

/// <summary>The rhythms of swimming.</summary>
public static class Wobbles
{
    // Sways of the heading. They are added at each physics step and the turn toward the target pulls against them,
    // so the head swings about five times as far as the degrees given.
    public static readonly WobbleTemplate Ripple = Sway(degrees: 1.8f, rate: 9);
    public static readonly WobbleTemplate Flutter = Sway(degrees: 3, rate: 17);
    public static readonly WobbleTemplate Serpentine = Sway(degrees: 3.6f, rate: 6);
    public static readonly WobbleTemplate Sweep = Sway(degrees: 1.2f, rate: 4);
    public static readonly WobbleTemplate Glide = Sway(degrees: 0.4f, rate: 3);
    public static readonly WobbleTemplate Scuttle = Sway(degrees: 2, rate: 24);
    public static readonly WobbleTemplate Bank =
        Sway(degrees: 1, rate: 2.5f) with { moveRotationComponents = new(0, 0.5f, 1.5f) };
    public static readonly WobbleTemplate Meander =
        Sway(degrees: 9, rate: 1.2f) with { wobbleType = LocomotorWobbleType.Noise };

    // What happens to any creature, at any speed: dazed, shaking its prey, or being shaken.
    public static readonly WobbleTemplate Reel = Sway(degrees: 5, rate: 7) with { wobbleVelocityScale = 0 };
    public static readonly WobbleTemplate Worry = Sway(degrees: 5, rate: 20) with { wobbleVelocityScale = 0 };
    public static readonly WobbleTemplate Struggle = Sway(degrees: 3, rate: 26) with { wobbleVelocityScale = 0 };

    // Strokes of the thrust, each scaled to average out at even thrust.
    public static readonly WobbleTemplate Pulse = Beat(rate: 3.2f);
    public static readonly WobbleTemplate Jet = Beat(rate: 5.5f);
    public static readonly WobbleTemplate Hop = Beat(rate: 9);

    public static readonly WobbleTemplate Oars =
        Beat(rate: 4) with { discardNegativeValues = false, absoluteSine = true, wobbleAmmount = MathF.PI / 2 };

    /// <summary>
    /// The turning of a body at rest. Its amount and time are 1 because they scale every other wobble.
    /// </summary>
    public static readonly WobbleTemplate Idle = new()
    {
        wobbleType = LocomotorWobbleType.Noise,
        wobbleAmmount = 1,
        wobbleTime = 1,
        moveRotationComponents = new(0, 0.6f, 0),
    };

    private static WobbleTemplate Sway(float degrees, float rate) => new()
    {
        wobbleType = LocomotorWobbleType.Sine,
        wobbleAmmount = degrees,
        wobbleTime = rate,
        wobbleVelocityScale = 0.2f,
        moveRotationComponents = Vector3.UnitY,
    };

    private static WobbleTemplate Beat(float rate) => new()
    {
        wobbleType = LocomotorWobbleType.Sine,
        wobbleAmmount = MathF.PI,
        wobbleTime = rate,
        wobbleVelocityScale = 0,
        discardNegativeValues = true,
        moveRotationComponents = Vector3.One,
    };
}
