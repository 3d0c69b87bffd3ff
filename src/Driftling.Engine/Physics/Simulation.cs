using System.Diagnostics.CodeAnalysis;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Driftling.Engine.Physics;

/// <summary>
/// The run's bodies, colliders and joints. We find the contacts ourselves, since our spheres ride on bones that move
/// every frame and most pairs are triggers; Jitter2 solves contacts and joints and moves the bodies.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "The next run's simulation disposes this one's solver.")]
internal sealed class Simulation
{
    private static readonly RunScoped<Simulation> Scoped = new(() => new());

    /// <summary>The solver holds unmanaged memory, which the next run gives back.</summary>
    private static Jitter2.World? latestSolver;

    private readonly Jitter2.World solver = new() { Gravity = JVector.Zero, AllowDeactivation = false };
    private readonly List<RigidBody> bodies = [];
    private readonly ContactFinder finder = new();
    private readonly ContactTracker tracker;
    private long lastClockStep = -1;
    private bool isShowingInterpolation;

    private Simulation()
    {
        latestSolver?.Dispose();
        latestSolver = solver;
        tracker = new ContactTracker(solver);
    }

    public static Simulation Current => Scoped.Value;

    public List<ColliderGroup> Groups { get; } = [];

    public List<HingeJoint> Joints { get; } = [];

    public void Add(RigidBody body)
    {
        body.Solver = solver.CreateRigidBody();
        body.Solver.Damping = (0f, 0f);
        bodies.Add(body);
    }

    public void Remove(RigidBody body)
    {
        while (body.Joints is [.., var joint])
        {
            joint.LetGo();
        }

        if (body.Solver is not null)
        {
            solver.Remove(body.Solver);
            body.Solver = null;
            bodies.Remove(body);
        }
    }

    public void Remove(Constraint constraint)
    {
        if (constraint.IsValid)
        {
            solver.Remove(constraint);
        }
    }

    public void Step(float seconds)
    {
        foreach (RigidBody body in bodies)
        {
            body.WriteToSolver(seconds);
        }

        foreach (HingeJoint joint in Joints)
        {
            joint.WriteToSolver(solver);
        }

        tracker.BeginStep();
        finder.Find(Groups, tracker);
        tracker.EndUnreported();
        solver.Step(seconds, multiThread: false);

        bodies.ForEach(static body => body.ReadFromSolver());
        Joints.ForEach(static joint => joint.Rebound());
        lastClockStep = Clock.IsInPhysicsStep ? Clock.PhysicsSteps : -1;
        tracker.Announce();
    }

    /// <summary>Physics-step callbacks steer by where the bodies really are.</summary>
    public void ShowTruePoses()
    {
        if (isShowingInterpolation)
        {
            isShowingInterpolation = false;
            bodies.ForEach(static body => body.ShowTruePose());
        }
    }

    /// <summary>Bodies stand still while the game lets steps pass without simulating them.</summary>
    public void ShowInterpolatedPoses()
    {
        if (lastClockStep != Clock.PhysicsSteps)
        {
            return;
        }

        isShowingInterpolation = true;
        foreach (RigidBody body in bodies)
        {
            body.ShowInterpolatedPose(Clock.StepFraction);
        }
    }
}
