namespace Driftling.Content.BodyParts;

/// <summary>How fins beat and jaws snap. A positive turn sweeps a right fin back and opens a right jaw.</summary>
internal static class Hinges
{
    private static readonly SpineBoneAnimationPreset FinBeat = new()
    {
        AnimationSpeed = 7,
        AnimationScale = 24,
        MinSpeed = 0.35f,
        VelocityScale = 0.12f,
        TransitionSpeed = 300,
    };

    /// <summary>Wide open at once, shut past the rest pose, and back.</summary>
    private static readonly AnimationHandler Bite = new()
    {
        AttackDuration = 0.3f,
        AttackAnimationScale = 1,
        AttackAnimationSpeed = 1,
        AttackAnimationDirection = Vector3.Down * 0.55f,
        Animation = Curve.Through((0, 0.35f), (0.25f, 0.35f), (0.45f, 1), (0.75f, 1), (1, 0.6f)),
    };

    private static readonly AnimationHandler Gape = Bite with
    {
        AttackDuration = 0.4f,
        AttackAnimationDirection = Vector3.Up * 0.75f,
        Animation = Curve.Through((0, 0.5f), (0.2f, 1), (0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// Jaws have no beat: they chew idly by noise, until an attack pulls them toward its one steady pose.
    /// </summary>
    private static readonly SpineBoneAnimationPreset JawSnap = new()
    {
        UseAnimationCurve = true,
        AnimationCurve = Curve.Constant(1),
        AnimationScale = 55,
        NoiseSpeed = 1.2f,
        NoiseAmmount = 45,
        MinSpeed = 0,
        VelocityScale = 0,
        TransitionSpeed = 900,
        ScaleWithAttackAnimation = true,
        AnimationHandlersMap = new()
        {
            [AnimationEvents.Attack] = Bite,
            [AnimationEvents.AttackAlter] = Bite,
            [AnimationEvents.Attach] = Bite,
            [AnimationEvents.Jump] = Gape,
        },
    };

    public static BoneChainConnector Make(Hinge kind, SceneObject socket, bool isLeft) =>
        socket.AddChild(kind.ToString()).Add(new BoneChainConnector
        {
            spineBoneAnimationPreset = kind == Hinge.Jaw ? JawSnap : FinBeat,
            RotationDirection = Vector3.Up,
            MirrorAxes = isLeft,
        });
}
