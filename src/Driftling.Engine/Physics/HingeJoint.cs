using Jitter2.Dynamics.Constraints;

namespace Driftling.Engine.Physics;

/// <summary>
/// Pins the body on its object to another, or to the world, and lets it swing about one axis. The angle is 0 where the
/// two stand when the joint first takes hold, which is in the next step. It lets go while either body is switched off.
/// </summary>
public sealed class HingeJoint : Component
{
    private Hold? hold;
    private float swingBeforeStep;

    public RigidBody? ConnectedBody { get; set; }

    /// <summary>In this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>In the connected body's space.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Takes for the connected anchor wherever the anchor is when the joint takes hold.</summary>
    public bool AutoConnectedAnchor { get; set; }

    /// <summary>Degrees. Without limits the hinge turns freely.</summary>
    public (float Min, float Max)? Limits { get; set; }

    /// <summary>The share of its speed with which a swing comes back from a limit. Above 1 counts as 1.</summary>
    public float Bounciness { get; set; }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool EnableCollision { get; set; }

    /// <summary>Degrees by which this body has turned about the axis against the other.</summary>
    public float Angle => hold is { Swing.IsValid: true } ? (float)hold.Swing.Angle * Mathx.Rad2Deg : 0f;

    private Vector3 WorldAxis =>
        Transform.TransformDirection(Axis.Normalized == default ? Vector3.UnitX : Axis.Normalized);

    internal static bool KeepsApart(RigidBody? first, RigidBody? second)
    {
        if (first is null || second is null)
        {
            return false;
        }

        foreach (HingeJoint joint in first.Joints)
        {
            if (!joint.EnableCollision && second.Joints.Contains(joint))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The anchors are set anew each step, since a body's scale and centre of mass change as it grows.
    /// </summary>
    internal void WriteToSolver(Jitter2.World solver)
    {
        if (hold is not null && (hold.Other != ConnectedBody || !hold.Pin.IsValid))
        {
            LetGo();
        }

        hold ??= TakeHold(solver);
        if (hold is null)
        {
            return;
        }

        (float min, float max) = Limits ?? (-180f, 180f);
        hold.Swing.Limit = AngularLimit.FromDegree(MathF.Max(MathF.Min(min, max), -180f), MathF.Min(max, 180f));
        hold.Pin.Anchor1 = hold.Other?.Transform.TransformPoint(ConnectedAnchor) ?? ConnectedAnchor;
        hold.Pin.Anchor2 = Transform.TransformPoint(Anchor);
        swingBeforeStep = Vector3.Dot(hold.Own.AngularVelocity - (hold.Other?.AngularVelocity ?? default), WorldAxis);
    }

    /// <summary>The solver stops a swing dead at a limit. This gives back the share that should rebound.</summary>
    internal void Rebound()
    {
        if (hold is { Own.IsKinematic: false } && Limits is var (min, max)
            && (swingBeforeStep > 0f ? Angle >= max : Angle <= min))
        {
            float swing = Vector3.Dot(hold.Own.AngularVelocity - (hold.Other?.AngularVelocity ?? default), WorldAxis);
            bool wasStopped = MathF.Abs(swing) < MathF.Abs(swingBeforeStep) * 0.5f;
            hold.Own.AngularVelocity -= wasStopped ? WorldAxis * swingBeforeStep * Mathx.Clamp01(Bounciness) : default;
        }
    }

    internal void LetGo()
    {
        if (hold is null)
        {
            return;
        }

        hold.Own.Joints.Remove(this);
        hold.Other?.Joints.Remove(this);
        Simulation.Current.Remove(hold.Pin);
        Simulation.Current.Remove(hold.Swing);
        hold = null;
    }

    protected override void OnEnable() => Simulation.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        LetGo();
        Simulation.Current.Joints.Remove(this);
    }

    private Hold? TakeHold(Jitter2.World solver)
    {
        RigidBody? other = ConnectedBody;
        if (Get<RigidBody>() is not { Solver: { } second } own || other == own
            || (other is null ? solver.NullBody : other.Solver) is not { } first)
        {
            return null;
        }

        Vector3 anchor = Transform.TransformPoint(Anchor);
        if (AutoConnectedAnchor)
        {
            ConnectedAnchor = other?.Transform.InverseTransformPoint(anchor) ?? anchor;
        }

        BallSocket pin = solver.CreateConstraint<BallSocket>(first, second);
        HingeAngle swing = solver.CreateConstraint<HingeAngle>(first, second);
        pin.Initialize(anchor);
        swing.Initialize(WorldAxis, AngularLimit.Full);
        own.Joints.Add(this);
        other?.Joints.Add(this);
        return new Hold(own, other, pin, swing);
    }

    private sealed record Hold(RigidBody Own, RigidBody? Other, BallSocket Pin, HingeAngle Swing);
}
