/*
 * Sine waves and noise become small turns of the heading, multipliers on the thrust, and the drift
 * and turning of a body at rest. Rotate passes its new heading through Wobble and then limits the
 * result, Thrust passes its force through WobbleMovement, and Jitter moves the body itself. The
 * noise runs on two clocks that Initialize starts at random points, so creatures do not sway in
 * unison. Jitter advances both, Wobble only timeRotation and WobbleMovement only timePosition.
 * Sine waves read the shared game time instead.
 */
namespace Driftling.Game.Creature;

// The rhythms that make swimming look alive: of the heading, of the thrust, and the jitter of a body at rest.
public sealed partial class SteeringBehavior
{
    /// <summary>
    /// The amount of 1 is neutral in Amplitude, which multiplies by it. At 0, a creature without a
    /// jitterWobble would lose its other wobbles as well.
    /// </summary>
    private static readonly WobbleTemplate NoJitter = new() { wobbleAmmount = 1 };

    private float timePosition;
    private float timeRotation;

    public WobbleTemplate? wobble { get; set; }
    public WobbleTemplate? wobbleSteering { get; set; }

    // Where these three are absent, the steering system's shared presets stand in.
    public WobbleTemplate? wobbleAttaches { get; set; }
    public WobbleTemplate? wobbleAttachesChild { get; set; }
    public WobbleTemplate? distractWobble { get; set; }

    /// <summary>The turning of a body at rest. Its amount and time also scale every other wobble.</summary>
    public WobbleTemplate? jitterWobble { get; set; }

    /// <summary>Units per physics step that a body at rest drifts by.</summary>
    public float positionAmount { get; set; } = 0.015f;

    public float positionFrequency { get; set; } = 1;
    public Vector3 positionComponents { get; set; } = new(1, 0, 1);

    private WobbleTemplate Jitters => jitterWobble ?? NoJitter;

    /// <summary>Sums octaves of noise, each half as strong and twice as fine as the last.</summary>
    public static float Fbm(Vector2 coord, int octave)
    {
        float sum = 0;
        // Three octaves weigh 1, 0.5 and 0.25, so the sum can reach 1.75 times a single octave. An
        // octave count of 0 or less gives 0.
        for (float amplitude = 1; octave > 0; octave--, amplitude /= 2, coord *= 2)
        {
            sum += NoiseGenerators.FbmSimple(coord) * amplitude;
        }

        return sum;
    }

    public Quaternion Wobble(WobbleTemplate wobble, Quaternion quaternion)
    {
        WobbleTemplate preset = ChoosePreset(wobble);
        Vector3 degrees = Amplitude(preset);
        if (preset is { ScaleWithSize: true, SizeScaleCurve: { } bySize })
        {
            degrees *= bySize.Evaluate(obj.size);
        }

        Quaternion sine = Quaternion.Euler(degrees * Sine(preset, discardNegative: false));
        // Multiplying on the right turns about the heading's own axes. Noise is called only in the
        // arms that use it, because each call moves timeRotation on. A SineVsNoise of 0 is pure
        // sine, 1 pure noise.
        return preset.wobbleType switch
        {
            LocomotorWobbleType.Sine => quaternion * sine,
            LocomotorWobbleType.Noise => quaternion * Quaternion.Euler(degrees * Noise(preset, ref timeRotation)),
            LocomotorWobbleType.SineAndNoise => quaternion * Quaternion.Lerp(
                sine, Quaternion.Euler(degrees * Noise(preset, ref timeRotation)), Mathx.Clamp01(preset.SineVsNoise)),
            _ => quaternion,
        };
    }

    /// <summary>Scales a steering force so that the creature swims in strokes.</summary>
    public Vector3 WobbleMovement(Vector3 target)
    {
        if (wobbleSteering is not { wobbleType: not LocomotorWobbleType.None } preset || !obj.Fields.IsVisible)
        {
            return target;
        }

        var stroke = new Vector3(Sine(preset, preset.discardNegativeValues));
        if (preset.wobbleType != LocomotorWobbleType.Sine)
        {
            Vector3 noise = Noise(preset, ref timePosition);
            // Clipped axis by axis: a negative value would reverse the force along that axis,
            // while zero merely lets the creature glide.
            noise = preset.discardNegativeValues ? Vector3.Max(noise, Vector3.Zero) : noise;
            stroke = Mathx.Lerp(stroke, noise, preset.wobbleType == LocomotorWobbleType.Noise ? 1 : preset.SineVsNoise);
        }

        return target * stroke * Amplitude(preset);
    }

    /// <summary>Keeps a visible body that has come to rest from looking frozen.</summary>
    public void Jitter()
    {
        if (!obj.Fields.IsVisible || obj.EntityFlags.StrictBodyConstraints || obj.EntityFlags.NoJitter || obj.HasParent
            || body.Velocity.LengthSquared() >= 1 || body.AngularVelocity.LengthSquared() >= 1)
        {
            return;
        }

        timePosition += Clock.FixedStep * positionFrequency;
        if (positionAmount != 0)
        {
            Vector3 drift = NoiseTriple(
                NoiseGenerators.NoiseVector0, NoiseGenerators.NoiseVector1, NoiseGenerators.NoiseVector2, timePosition);
            // With the defaults, a noise value of 0.5 moves the body 0.5 * 0.015 * 2 = 0.015 units
            // along x or z, and the height stays as it is.
            body.MovePosition(body.Position + drift * positionComponents * (positionAmount * 2));
        }

        timeRotation += Clock.FixedStep * Jitters.wobbleTime;
        if (Jitters.wobbleAmmount != 0)
        {
            float degrees = Jitters.wobbleAmmount * (obj.IsFood ? 4 : 2);
            Vector3 turn = TurningNoise(timeRotation) * Jitters.moveRotationComponents * degrees;
            // Multiplied on the left, so it turns about the world's axes, and applied to the
            // current rotation, so the turns of successive steps add up.
            body.MoveRotation(Quaternion.Euler(turn) * body.Rotation);
        }
    }

    private static float Sine(WobbleTemplate preset, bool discardNegative)
    {
        // With constantTime, wobbleTime is itself the result and nothing swings. Otherwise it
        // counts radians per second: 2 gives a full swing about every 3.1 seconds.
        float sine = preset.constantTime ? preset.wobbleTime : MathF.Sin(Clock.Time * preset.wobbleTime);
        // Clipping comes before the absolute value: with both flags -0.5 becomes 0, with
        // absoluteSine alone it becomes 0.5.
        sine = discardNegative ? MathF.Max(0, sine) : sine;
        return preset.absoluteSine ? MathF.Abs(sine) : sine;
    }

    private static Vector3 TurningNoise(float time) =>
        NoiseTriple(NoiseGenerators.NoiseVector3, NoiseGenerators.NoiseVector4, NoiseGenerators.NoiseVector5, time);

    private static Vector3 NoiseTriple(Vector2 x, Vector2 y, Vector2 z, float time) => new(
        NoiseGenerators.FbmSimple(x * time), NoiseGenerators.FbmSimple(y * time), NoiseGenerators.FbmSimple(z * time));

    private Vector3 Noise(WobbleTemplate preset, ref float clock)
    {
        // The caller's clock moves on by the product of both times, so a zero in either freezes
        // the noise at its present value.
        clock += preset.wobbleTime * Clock.Delta * Jitters.wobbleTime;
        return TurningNoise(clock);
    }

    private Vector3 Amplitude(WobbleTemplate preset)
    {
        // At a scale of 0.5, a speed of 1 gives half the wobble and a speed of 2 or more all of
        // it. A scale of 0 or less ignores speed.
        float bySpeed =
            preset.wobbleVelocityScale > 0 ? Mathx.Clamp01(body.Velocity.Length() * preset.wobbleVelocityScale) : 1;
        return preset.moveRotationComponents * (Jitters.wobbleAmmount * preset.wobbleAmmount * bySpeed);
    }

    /// <summary>A grip overrules distraction, which overrules the creature's own way of swimming.</summary>
    private WobbleTemplate ChoosePreset(WobbleTemplate own)
    {
        if (IsThrashing && obj.ChildCreature is null)
        {
            return wobbleAttachesChild ?? steeringSystem.AttachesWobbleChild ?? own;
        }

        // While thrashing, the child cannot be null here, since the branch above has returned. A
        // child of the creature's own team falls through to distraction or the own preset.
        if (IsThrashing && obj.ChildCreature?.EntityFields.Team != obj.EntityFields.Team)
        {
            return wobbleAttaches ?? steeringSystem.AttachesWobble ?? own;
        }

        return IsDistracted ? distractWobble ?? steeringSystem.DistractWobble ?? own : own;
    }
}
