/*
 * Works out where each point of the chain goes in one step. CalculateMotion walks from the link
 * beside the leader to the far end and gives each link a rotation, then a position that depends on
 * that rotation. Both build on the neighbour nearer the leader, which the walk has finished with
 * by then, so its order matters. Step calls it while the bones lie in their rest pose, which the
 * spring reads, and later turns the Simulated points into the poses shown.
 */
namespace Driftling.Game.Generation.Spine;

// How each point of the chain follows the one before it.
public sealed partial class BoneChainAnimator
{
    private const float FastestGoBackRate = 40;

    /// <summary>The go-back speed of a creature that is dazed or held in another's jaws.</summary>
    private const float LimpGoBackSpeed = 0.05f;

    private const float TurboStraightenFactor = 6;
    private const float LeastStraightening = 0.025f;

    /// <summary>Units per second at which the swimming wave has its full strength.</summary>
    private const float CruisingSpeed = 8;

    private const float RestingEffort = 0.35f;

    private float wavePhase;

    /// <summary>The rate per second that a smoothing of 0..1 stands for.</summary>
    private static float SmootherValue(float smoothing) => Mathx.Lerp(60, 0.1f, smoothing);

    /// <summary>The point nearest to <paramref name="point"/> that is within reach of the centre.</summary>
    private static Vector3 Tether(Vector3 point, Vector3 centre, float reach) =>
        centre + Vector3.ClampMagnitude(point - centre, reach);

    private void CalculateMotion()
    {
        // Step stores previousLeadPosition at its very end, so this compares the leader with where
        // the last full step left it.
        bool leaderMoved = previousLeadPosition != RoundedLeadPosition();
        float effort = SwimmingEffort();
        // Effort sets the pace of the beat here and its size below. At 4 units per second it is
        // 0.35 + 0.65 * 0.5 = 0.675.
        wavePhase = (wavePhase + deltaTime * Wave.Beats * effort) % 1;

        for (int joint = 1; joint < links.Length; joint++)
        {
            // With five links and the last leading, joint 1 is index 3 and follows 4; with the
            // first leading, it is index 1 and follows 0.
            int index = Lead - joint * TowardLead;
            ref Link link = ref links[index];
            BoneChain_Point ahead = links[index + TowardLead].Simulated;
            float straightening = AdvanceStraightening(ref link, leaderMoved);
            link.Simulated.Rotation = FollowRotation(link, ahead, straightening, Wave.Bend(wavePhase, joint) * effort);
            FollowPosition(ref link, index, ahead);
        }
    }

    /// <summary>0 for a creature that is dead or held still, 1 at cruising speed.</summary>
    private float SwimmingEffort() => creatureBehaviour switch
    {
        { Fields.IsDead: false, CreatureFlags.CanMove: true, body: { } body } =>
            Mathx.Lerp(RestingEffort, 1, body.Velocity.Length() / CruisingSpeed),
        _ => 0,
    };

    private Quaternion FollowRotation(in Link link, in BoneChain_Point ahead, float straightening, float waveDegrees)
    {
        Quaternion reference = Slithery >= 1
            ? ahead.Rotation
            : Mathx.Slerp(link.Straight.Rotation, ahead.Rotation, Slithery);
        // Looks from where the last step left the point, since FollowPosition moves it only
        // afterwards, using this rotation.
        Quaternion rotation =
            Quaternion.LookRotation(ahead.Position - link.Simulated.Position, ahead.Rotation * lookUp);
        rotation = LimitAngle(rotation, reference);

        float goBackRate = straightening + GoBackRate();
        if (goBackRate > 0)
        {
            // The angle limit has been applied by now, so the wave and the pull toward it are not
            // held to it.
            Quaternion relaxed = reference * Quaternion.AngleAxis(waveDegrees, lookUp);
            rotation = Mathx.Lerp(rotation, relaxed, deltaTime * goBackRate);
        }

        // Zero is a case of its own: SmootherValue(0) is 60 per second, which in a step of 0.01 s
        // covers only 0.6 of the way.
        return RotSmoother == 0
            ? rotation
            : Mathx.Slerp(link.Simulated.Rotation, rotation, deltaTime * SmootherValue(RotSmoother));
    }

    private Quaternion LimitAngle(Quaternion rotation, Quaternion reference)
    {
        float angle = Quaternion.Angle(rotation, reference);
        if (angle <= AngleLimit || angle == 0)
        {
            return rotation;
        }

        // At 120 degrees with a limit of 90 this goes 30 / 120 = 0.25 of the way to the reference,
        // which leaves 90.
        Quaternion limited = Mathx.Slerp(rotation, reference, (angle - AngleLimit) / angle);
        return LimitSmoother == 0 ? limited : Mathx.Slerp(rotation, limited, deltaTime * SmootherValue(LimitSmoother));
    }

    /// <summary>Returns the rate per second at which the link straightens because the leader is under way.</summary>
    private float AdvanceStraightening(ref Link link, bool leaderMoved)
    {
        if (StraightenSpeed <= 0)
        {
            return 0;
        }

        if (leaderMoved)
        {
            link.StraighteningTarget = 1;
        }
        else if (link.StraighteningTarget > 0)
        {
            link.StraighteningTarget -= deltaTime * (StraightenSpeed + 5);
        }

        // Eases after the target, which jumps to 1 on movement and drains at rest, so
        // straightening swells and fades without a jolt. The fading tail is cut off at
        // LeastStraightening.
        link.Straightening =
            Mathx.Lerp(link.Straightening, link.StraighteningTarget, deltaTime * (StraightenSpeed + 1));
        return link.Straightening > LeastStraightening
            ? link.Straightening * StraightenSpeed * (TurboStraighten ? TurboStraightenFactor : 1)
            : 0;
    }

    private float GoBackRate()
    {
        if (GoBackSpeed <= 0)
        {
            return 0;
        }

        // The limp speed replaces the set one, even a lower one: 0.05 gives 2 per second, where a
        // GoBackSpeed of 0.5 gives 20.
        bool limp = creatureBehaviour is { Modifiers.DistractAmmount: > 0 } or { HasParent: true };
        return Mathx.Lerp(0, FastestGoBackRate, limp ? LimpGoBackSpeed : GoBackSpeed);
    }

    private void FollowPosition(ref Link link, int index, in BoneChain_Point ahead)
    {
        ref BoneChain_Point point = ref link.Simulated;
        Vector3 target =
            ahead.Position - point.TransformDirection(Vector3.Forward) * (link.Distance * DistancesMultiplier);
        // The bone ahead is at index - 1 only when the first bone leads; with the last leading,
        // index 0 would reach for -1.
        if (Springiness > 0 && !LastBoneLeading)
        {
            target = Spring(link, SpineTransforms[index - 1], ahead.Position, target);
        }

        // Stored before the point moves, because the next step's spring takes its momentum from
        // the difference.
        point.PreviousPosition = point.Position;
        if (MaxStretching < 1)
        {
            point.Position = Tether(point.Position, target, StretchLimit(link));
        }

        point.Position = PosSmoother == 0
            ? target
            : Mathx.Lerp(point.Position, target, deltaTime * SmootherValue(PosSmoother));
    }

    /// <summary>Lets the point coast on by its momentum while a spring draws it to its rest position.</summary>
    private Vector3 Spring(in Link link, Transform boneAhead, Vector3 pointAhead, Vector3 target)
    {
        BoneChain_Point point = link.Simulated;
        float damping = Mathx.Lerp(0.05f, 0.25f, Springiness);
        float pull = Mathx.Lerp(0.05f, 0.2f, Springiness);
        float stiffness = Mathx.Lerp(0, 0.2f, Springiness);
        float share = Mathx.Lerp(0.3f, 0.9f, Springiness);

        // Damping is per step, not per second: at full springiness a point that last moved 0.1
        // coasts on by 0.075.
        Vector3 coasted = point.Position + (point.Position - point.PreviousPosition) * (1 - damping);
        Vector3 rest = pointAhead + boneAhead.TransformVector(link.Rest.Position);
        float reach = 2 * Vector3.Distance(pointAhead, coasted) * (1 - stiffness);
        Vector3 sprung = Tether(Mathx.Lerp(coasted, rest, pull), rest, reach);

        float travelled = Vector3.Distance(point.Position, sprung);
        if (MaxStretching < 1 && travelled > StretchLimit(link))
        {
            // With a limit of 0.4 and 0.5 travelled, the point is drawn 0.2 of the way back to its
            // unsprung target.
            sprung = Mathx.Lerp(sprung, target, (travelled - StretchLimit(link)) / travelled);
        }

        return Mathx.Lerp(target, sprung, share);
    }

    private float StretchLimit(in Link link) => link.Distance * 4 * MaxStretching;
}
