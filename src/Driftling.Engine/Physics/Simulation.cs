using System.Diagnostics.CodeAnalysis;
using Jitter2.Dynamics;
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

    /// <summary>How many solver bodies the step has to go through: the living bodies, and any parked one left awake.</summary>
    public int WorkingSolverBodies => solver.RigidBodies.ActiveCount;

    public List<ColliderGroup> Groups { get; } = [];

    public List<HingeJoint> Joints { get; } = [];

    /// <summary>A body that was switched off before takes up its parked solver body again.</summary>
    public void Add(RigidBody body)
    {
        if (body.Parked is { } parked && IsOurs(parked))
        {
            parked.MotionType = MotionType.Dynamic;
            parked.AllowedMotion = MotionAxes.All;
            parked.SetActivationState(true);
            body.Solver = parked;
        }
        else
        {
            body.Solver = solver.CreateRigidBody();
            body.Solver.Damping = (0f, 0f);
            body.HasStepped = false;
        }

        body.Parked = null;
        bodies.Add(body);
    }

    /// <summary>
    /// Takes a body that is switched off out of the simulation. Its solver body stays behind, static and without
    /// contacts or joints, so that the body's next life does not make a new one; it also keeps the order in which its
    /// contacts and joints came and went, which decides how that life is solved.
    /// </summary>
    /// <remarks>
    /// A pool fills with copies that are switched off as soon as they are made, and many of them never live. A body
    /// switched off for the first time before any step gives its solver body back: it holds nothing yet, and a new one
    /// serves its first life just as well. A parked solver body is put to sleep, so that the step passes it by: a
    /// crowded level's pools park thousands of them, and awake they cost the step more than the living bodies do.
    /// </remarks>
    public void Remove(RigidBody body)
    {
        while (body.Joints is [.., var joint])
        {
            joint.LetGo();
        }

        bool givesBack = !body.HasStepped && !body.WasSwitchedOff;
        body.WasSwitchedOff = true;
        if (body.Solver is { } parked)
        {
            if (IsOurs(parked) && givesBack)
            {
                solver.Remove(parked);
            }
            else if (IsOurs(parked))
            {
                while (FirstContact(parked) is { } arbiter)
                {
                    solver.Remove(arbiter);
                }

                parked.MotionType = MotionType.Static;
                solver.ForceSleepIsland(parked.Island);
                body.Parked = parked;
            }

            body.Solver = null;
            bodies.Remove(body);
        }
    }

    /// <summary>
    /// A body made before this run began holds a solver body of an earlier solver, whose memory is given back: touching
    /// it would write into freed memory.
    /// </summary>
    private bool IsOurs(Jitter2.Dynamics.RigidBody body) => body.World == solver && body.IsValid;

    /// <summary>Gives back the parked solver body of a body that is gone for good.</summary>
    public void Discard(RigidBody body)
    {
        Remove(body);
        if (body.Parked is { } parked && IsOurs(parked))
        {
            solver.Remove(parked);
        }

        body.Parked = null;
    }

    public void Remove(Constraint constraint)
    {
        if (constraint.IsValid)
        {
            solver.Remove(constraint);
        }
    }

    private static Arbiter? FirstContact(Jitter2.Dynamics.RigidBody body)
    {
        foreach (Arbiter arbiter in body.Contacts)
        {
            return arbiter;
        }

        return null;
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
