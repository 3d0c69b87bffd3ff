using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Driftling.Engine.Physics;

// The solver's copy of the body. It sits at the centre of mass, is filled in before each step and is read back after.
public sealed partial class RigidBody
{
    private static readonly (BodyConstraints Frozen, MotionAxes Axis)[] Freedoms =
    [
        (BodyConstraints.FreezePositionX, MotionAxes.LinearX),
        (BodyConstraints.FreezePositionY, MotionAxes.LinearY),
        (BodyConstraints.FreezePositionZ, MotionAxes.LinearZ),
        (BodyConstraints.FreezeRotationX, MotionAxes.AngularX),
        (BodyConstraints.FreezeRotationY, MotionAxes.AngularY),
        (BodyConstraints.FreezeRotationZ, MotionAxes.AngularZ),
    ];

    internal SolverBody? Solver { get; set; }

    /// <summary>
    /// Whether the solver body, working or parked, has been through a step. Until then it has had no contacts or joints,
    /// and so nothing of it that the solver would remember.
    /// </summary>
    internal bool HasStepped { get; set; }

    /// <summary>Whether the body has been switched off since it first went into the simulation.</summary>
    internal bool WasSwitchedOff { get; set; }

    /// <summary>The solver body that waits, static, while this body is switched off.</summary>
    internal SolverBody? Parked { get; set; }

    internal void WriteToSolver(float step)
    {
        if (Solver is not { } solver)
        {
            return;
        }

        HasStepped = true;
        ShowTruePose();
        solver.Data.Position = pose.Position + pose.Rotation * CenterOfMass;
        solver.Data.Orientation = pose.Rotation;
        UpdateFreedoms(solver);
        if (IsKinematic)
        {
            return;
        }

        Vector3 inertia = Solids.InertiaPerMass(pose.Rotation) * Mass;
        solver.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / inertia), 1f / Mass, setAsInverse: true);
        ApplyPushes(inertia, step);
        solver.Velocity = Velocity;
        solver.AngularVelocity = AngularVelocity;
    }

    internal void ReadFromSolver()
    {
        if (Solver is { } solver && !IsKinematic)
        {
            Velocity = solver.Velocity;
            AngularVelocity = Vector3.ClampMagnitude(solver.AngularVelocity, MaxAngularVelocity);
            pose.Rotation = solver.Orientation;
            pose.Position = (Vector3)solver.Position - pose.Rotation * CenterOfMass;
        }

        (steppedBefore, stepped) = (stepped, pose);
        Show(pose);
    }

    private void UpdateFreedoms(SolverBody solver)
    {
        MotionAxes allowed = MotionAxes.All;
        foreach ((BodyConstraints frozen, MotionAxes axis) in Freedoms)
        {
            allowed &= (Constraints & frozen) == 0 ? MotionAxes.All : ~axis;
        }

        if (solver.AllowedMotion != allowed)
        {
            solver.AllowedMotion = allowed;
        }

        MotionType type = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solver.MotionType != type)
        {
            solver.MotionType = type;
            solver.Velocity = solver.AngularVelocity = JVector.Zero;
        }
    }

    private void ApplyPushes(Vector3 inertia, float step)
    {
        Vector3 gravity = UseGravity ? PhysicsWorld.Gravity * step : Vector3.Zero;
        Vector3 linear = Velocity + gravity + forces.Velocity(step) + forces.Momentum(step) / Mass;
        Vector3 spin = pose.Rotation * (pose.Rotation.Inverted * torques.Momentum(step) / inertia);
        Vector3 angular = AngularVelocity + torques.Velocity(step) + spin;

        Velocity = linear * MathF.Max(0f, 1f - Drag * step);
        AngularVelocity = Vector3.ClampMagnitude(angular * MathF.Max(0f, 1f - AngularDrag * step), MaxAngularVelocity);
        forces = torques = default;
    }
}
