/*
 * Turns one bone toward a blend of two rotations, a noise drift and a regular beat, weighted by
 * the creature's speed. The animator calls RefreshAnimatorState once it has posed the spine, and
 * each call turns the bone a limited way from where it is. During an attack that the preset has a
 * handler for, ShapeForAttack can change the beat's direction and the weight before they are used.
 * AdvanceAttack keeps that attack's clock in private fields between calls.
 */
namespace Driftling.Game.Generation.Spine;

/// <summary>
/// Swings one bone that hangs off a spine, such as a fin or a jaw: idly by noise, in a steady beat as the creature
/// speeds up, and in a snap when it attacks.
/// </summary>
public sealed class BoneChainConnector : Component
{
    private float noiseTime;
    private AnimationEvents lastEvent;
    /// <summary>
    /// The listener's frameId at the last attack step; a different one marks a new attack.
    /// </summary>
    private int lastEventFrame;
    private float lastEventTime;
    /// <summary>
    /// How far the attack's curve has played, which for a held attack can carry over from the one
    /// before.
    /// </summary>
    private float attackSeconds;

    public BoneChainAnimator? TargetSpineAnimator { get; private set; }

    public Transform? TargetBone { get; private set; }

    public SpineBoneAnimationPreset? spineBoneAnimationPreset { get; set; }

    /// <summary>How much of the swing goes round each axis.</summary>
    public Vector3 RotationDirection { get; set; }

    /// <summary>Euler degrees: the middle of the beat, relative to the rest pose.</summary>
    public Vector3 RotationOffset { get; set; }

    /// <summary>The rest pose. All zeros stands for no rotation.</summary>
    public Quaternion staticRotation { get; set; }

    /// <summary>For the twin on the other flank, which swings the other way.</summary>
    public bool MirrorAxes { get; set; }

    /// <summary>
    /// Scales the pace of the drift only; the beat takes its pace from the preset.
    /// </summary>
    public float rotationFrequency { get; set; } = 1;

    public float rotationAmount { get; set; } = 1;

    /// <summary>
    /// Chooses when animatorStateRotation is taken: at each RememberAnimatorState if true, once in
    /// OnStart if false. The swing does not depend on it.
    /// </summary>
    public bool RotationAnimated { get; set; } = true;

    /// <summary>The local rotation as something other than this connector last left it.</summary>
    public Quaternion animatorStateRotation { get; private set; } = Quaternion.Identity;

    public bool IsStaticRotationEmpty => staticRotation == default;

    public void RememberAnimatorState()
    {
        if (RotationAnimated)
        {
            // Takes whatever rotation the bone has now, so a call after RefreshAnimatorState would
            // record the swing as well.
            animatorStateRotation = Transform.LocalRotation;
        }
    }

    public void RefreshAnimatorState()
    {
        if (IsDestroyed || !Enabled || TargetSpineAnimator?.creatureBehaviour is not
            { EntityFlags.NoSpineBoneAnimation: false, Fields: { IsVisible: true, IsClose: true } } creature)
        {
            return;
        }

        if (spineBoneAnimationPreset is not { } preset)
        {
            Log.Error("RefreshAnimatorState() on object " + creature.Name);
            return;
        }

        float speed = creature.body?.Velocity.Length() ?? 0;
        // With MinSpeed 0.1, VelocityScale 0.2 and SpeedScale 1, a speed of 3 gives 0.6, rest
        // gives 0.1 and 10 gives 1. MinSpeed wins if it is above SpeedScale.
        float amount = MathF.Max(preset.MinSpeed, MathF.Min(speed * preset.VelocityScale, preset.SpeedScale));
        Vector3 direction = RotationDirection;
        if (preset.ScaleWithAttackAnimation && creature.attackEventListener is { } listener)
        {
            ShapeForAttack(listener, preset, ref direction, ref amount);
        }

        Quaternion rest = IsStaticRotationEmpty ? Quaternion.Identity : staticRotation;
        // An amount of 0 is all drift and 1 all beat. Multiplying by the rest pose first makes
        // both turn about the rested bone's own axes.
        Quaternion target = Mathx.Lerp(rest * Drift(preset), rest * Beat(preset, direction), amount);
        // The turn per call is capped, so a target that jumps, as when an attack begins, is
        // approached over several frames.
        Transform.LocalRotation =
            Quaternion.RotateTowards(Transform.LocalRotation, target, Clock.Delta * preset.TransitionSpeed);
    }

    protected override void OnCreate()
    {
        TargetSpineAnimator = GetInParent<BoneChainAnimator>();
        TargetBone = Transform.Parent;
        noiseTime = Rng.Value * 100;
        if (!IsStaticRotationEmpty)
        {
            Transform.LocalRotation = staticRotation;
        }
    }

    protected override void OnStart()
    {
        if (TargetBone == null || TargetSpineAnimator == null)
        {
            Log.Error($"The bone connector on {Name} does not hang from a spine.");
            Destroy();
        }
        else if (!RotationAnimated)
        {
            animatorStateRotation = Transform.LocalRotation;
        }
    }

    private Quaternion Drift(SpineBoneAnimationPreset preset)
    {
        // Summed up step by step, so that a change of frequency alters the pace without making the
        // noise jump.
        noiseTime += Clock.Delta * preset.NoiseSpeed * rotationFrequency;
        var noise = new Vector3(
            NoiseGenerators.FbmSimple(NoiseGenerators.NoiseVector3 * noiseTime),
            NoiseGenerators.FbmSimple(NoiseGenerators.NoiseVector4 * noiseTime),
            NoiseGenerators.FbmSimple(NoiseGenerators.NoiseVector5 * noiseTime));
        return Quaternion.Euler(noise * RotationDirection * (rotationAmount * preset.NoiseAmmount));
    }

    private Quaternion Beat(SpineBoneAnimationPreset preset, Vector3 direction)
    {
        // Taken from the common clock, so connectors with the same preset keep time. On the sine,
        // a beat lasts 2π / AnimationSpeed seconds.
        float time = Clock.Time * preset.AnimationSpeed;
        float wave = preset is { UseAnimationCurve: true, AnimationCurve: { } curve }
            ? curve.Evaluate(time)
            : MathF.Sin(time);
        float side = MirrorAxes ? -1 : 1;
        Vector3 swing = direction * (preset.AnimationScale * wave);
        return Quaternion.Euler(RotationOffset * side) * Quaternion.Euler(swing * side);
    }

    private void ShapeForAttack(
        AttackEventListener listener, SpineBoneAnimationPreset preset, ref Vector3 direction, ref float amount)
    {
        // AdvanceAttack moves the clock on, so it comes last and runs only for an event that has a
        // handler. Otherwise direction and amount stay as swimming set them.
        if (listener.eventId == AnimationEvents.None
            || !preset.AnimationHandlersMap.TryGetValue(listener.eventId, out AnimationHandler handler)
            || !AdvanceAttack(listener, handler))
        {
            return;
        }

        lastEventFrame = listener.frameId;
        if (handler.Animation is { } animation)
        {
            // At speed 1 and a duration of 0.5, 0.25 seconds in reads the curve at 0.5. The
            // strength then blends from swimming to attack values.
            float strength = animation.Evaluate(handler.AttackAnimationSpeed * attackSeconds / handler.AttackDuration);
            lastEvent = listener.eventId;
            direction = Mathx.Lerp(direction, handler.AttackAnimationDirection, strength);
            amount = Mathx.Lerp(amount, handler.AttackAnimationScale, strength);
        }
    }

    /// <summary>False when the attack is over. One that holds runs on to the end of its second.</summary>
    private bool AdvanceAttack(AttackEventListener listener, in AnimationHandler handler)
    {
        if (listener.frameId != lastEventFrame)
        {
            lastEventTime = Clock.Time;
            // A held attack repeated with the same event plays on from where it was; any other
            // starts from zero.
            attackSeconds = handler.HoldDelay && listener.eventId == lastEvent ? attackSeconds : 0;
        }

        if (Clock.Time - lastEventTime <= handler.AttackDuration)
        {
            attackSeconds += Clock.Delta;
            return true;
        }

        if (!handler.HoldDelay)
        {
            return false;
        }

        attackSeconds %= 1;
        // The clamp ends the hold: 0.99 + 0.02 becomes 1, which the remainder turns to 0 on the
        // next call. Unclamped, 1.01 would wrap to 0.01 and go round again.
        attackSeconds = attackSeconds > 0 ? Mathx.Clamp01(attackSeconds + Clock.Delta) : 0;
        return attackSeconds > 0;
    }
}
