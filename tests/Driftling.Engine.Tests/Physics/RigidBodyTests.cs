/*
 * Checks how a RigidBody moves under pushes, drag, joints and teleports, and how its solver body
 * survives being switched off and on. Tests set up balls, call Simulate for a number of fixed
 * steps and compare the pose with a value worked out by hand; a step is 0.02 seconds, so 50 steps
 * make one second. The pooling tests depend on the order of SetActive and Simulate calls, since a
 * body switched off before its first step is treated differently from one that has lived.
 */
using Driftling.Engine.Physics;

namespace Driftling.Engine.Tests.Physics;

public class RigidBodyTests : PhysicsTest
{
    /// <summary>
    /// With mass 4, Force gives 10 / 4 * 0.02 = 0.05 and Impulse 10 / 4 = 2.5; the other two modes
    /// ignore mass. The ball's inertia is 0.4 * 4 * 1² = 1.6, so the impulse spin is 10 / 1.6 =
    /// 6.25. VelocityChange would give a spin of 10, but spin is capped at 7.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.05f, 0.125f)]
    [InlineData(ForceMode.Acceleration, 0.2f, 0.2f)]
    [InlineData(ForceMode.Impulse, 2.5f, 6.25f)]
    [InlineData(ForceMode.VelocityChange, 10f, 7f)]
    public void APushIsUsedUpByOneStep(ForceMode mode, float speed, float spin)
    {
        RigidBody body = Ball(Vector3.Zero, radius: 1f);
        body.Mass = 4f;
        body.AddForce(new Vector3(10f, 0f, 0f), mode);
        body.AddTorque(new Vector3(0f, 10f, 0f), mode);

        // The second step shows that the push is spent: the speed stays the same, and the distance
        // is two steps at full speed, 0.04 seconds' worth.
        Simulate(2);

        AssertNear(new Vector3(speed, 0f, 0f), body.Velocity);
        AssertNear(new Vector3(0f, spin, 0f), body.AngularVelocity);
        AssertNear(new Vector3(speed * 0.04f, 0f, 0f), body.Transform.Position);
    }

    /// <summary>
    /// One step keeps 1 - drag * 0.02 of the speed: 10 * 0.9 = 9 for drag 5. For drag 80 the factor
    /// would be -0.6, and it stops at zero instead of reversing the body.
    /// </summary>
    [Theory]
    [InlineData(5f, 9f)]
    [InlineData(80f, 0f)]
    public void DragTakesItsShareAndFrozenAxesStayStill(float drag, float speed)
    {
        RigidBody body = Ball(Vector3.Zero);
        (body.Drag, body.Constraints) = (drag, BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotationX);
        (body.Velocity, body.AngularVelocity) = (new Vector3(10f, 10f, 0f), new Vector3(1f, 1f, 0f));

        Simulate();

        AssertNear(new Vector3(speed, 0f, 0f), body.Velocity);
        AssertNear(Vector3.UnitY, body.AngularVelocity);
    }

    [Fact]
    public void ABodyTurnsAboutItsCentreOfMass()
    {
        RigidBody body = Ball(Vector3.Zero);
        (body.CenterOfMass, body.AngularVelocity) = (Vector3.UnitZ, new Vector3(0f, MathF.PI, 0f));

        // Half a turn in one second about the point (0, 0, 1) carries the body's origin from z = 0
        // to z = 2.
        Simulate(50);

        AssertNear(new Vector3(0f, 0f, 2f), body.Position, 0.02f);
    }

    [Fact]
    public void MovingOrTeleportingKeepsTheVelocity()
    {
        RigidBody body = Ball(Vector3.Zero);
        body.Velocity = new Vector3(50f, 0f, 0f);

        // The velocity adds 50 * 0.02 = 1 on X in each step, on top of whichever place the body
        // was put.
        body.MovePosition(new Vector3(0f, 0f, 5f));
        Simulate();
        AssertNear(new Vector3(1f, 0f, 5f), body.Transform.Position);

        body.Transform.Position = new Vector3(0f, 9f, 0f);
        Simulate();
        AssertNear(new Vector3(1f, 9f, 0f), body.Transform.Position);
    }

    [Fact]
    public void FiftyStepsLookEvenAtSixtyFrames()
    {
        RigidBody body = Ball(Vector3.Zero);
        body.SceneObject.Add<Stepper>();
        body.Velocity = new Vector3(6f, 0f, 0f);
        // Lets the motion settle before the frames are measured.
        Step(3);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = body.Transform.Position.X;
            Step();
            // A step moves the body 0.12, but a frame at sixty a second should show 6 / 60 = 0.1.
            // Twelve such frames hold only ten steps, so showing raw step positions would give
            // uneven jumps.
            Assert.Equal(0.1f, body.Transform.Position.X - before, 0.001f);
        }
    }

    /// <summary>
    /// Unchecked, 2 radians a second for half a second would swing the gate about 57 degrees, past
    /// either limit. With full bounce it reaches 25 degrees after about 0.22 seconds and swings
    /// back to roughly -7.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 20f, 30f)]
    [InlineData(0f, -1f, -20f, -10f)]
    [InlineData(1f, 1f, -20f, 20f)]
    public void AHingeSwingsNoFurtherThanItsLimits(float bounciness, float direction, float endsAbove, float endsBelow)
    {
        RigidBody post = Ball(Vector3.Zero);
        RigidBody gate = Ball(new Vector3(0f, 0f, 0.2f));
        post.IsKinematic = true;
        HingeJoint hinge = gate.SceneObject.Add(new HingeJoint
        {
            ConnectedBody = post,
            Anchor = new Vector3(0f, 0f, -0.2f),
            Axis = Vector3.Up,
            Limits = (-15f, 25f),
            Bounciness = bounciness,
        });
        gate.AngularVelocity = new Vector3(0f, 2f * direction, 0f);

        Simulate(25);

        // DeltaAngle turns an angle such as 345 into -15, so it can be compared with signed
        // limits.
        Assert.InRange(Mathx.DeltaAngle(0f, gate.Transform.EulerAngles.Y), endsAbove, endsBelow);
        AssertNear(Vector3.Zero, gate.Transform.TransformPoint(hinge.Anchor), 0.02f);
    }

    /// <summary>Pooled bodies are switched off as soon as they are made, before any step, and live later.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHingeTowsItsBodyUntilEitherEndIsSwitchedOff(bool pooledFirst)
    {
        RigidBody tug = Ball(Vector3.Zero);
        RigidBody barge = Ball(new Vector3(0f, 0f, -2f));
        tug.Constraints = barge.Constraints =
            BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ;
        barge.SceneObject.Add(new HingeJoint
        {
            ConnectedBody = tug,
            Axis = new Vector3(0.5f, 1f, 0.5f),
            AutoConnectedAnchor = true,
        });
        if (pooledFirst)
        {
            RigidBody[] both = [tug, barge];
            Array.ForEach(both, body => body.SceneObject.SetActive(false));
            // Steps the world with both ends off, so the joint has to come back when they are
            // switched on.
            Simulate(3);
            Array.ForEach(both, body => body.SceneObject.SetActive(true));
        }

        tug.Velocity = new Vector3(0f, 0f, 10f);

        Simulate(50);
        // The tug's speed of 10 is shared between two equal masses, leaving 5 each, so in a second
        // the barge goes from -2 to 3.
        AssertNear(new Vector3(0f, 0f, 3f), barge.Position, 0.1f);

        tug.SceneObject.SetActive(false);
        // Replaces the towing speed. With the tug off, the hinge must neither hold the barge back
        // nor turn it aside.
        barge.Velocity = Vector3.UnitX;
        Simulate(50);
        AssertNear(new Vector3(1f, 0f, 3f), barge.Position, 0.1f);
    }

    /// <summary>
    /// A pooled copy is switched off as soon as it is made, and may then live a first life out of sight with no step in
    /// it. A copy that never lived gives its solver body back, but one that did keeps it for the next life, so that the
    /// copy's first spawn in play costs what any later one does.
    /// </summary>
    [Fact]
    public void ACopyThatLivedOnceWithoutAStepKeepsItsSolverBody()
    {
        RigidBody[] lived = [.. Enumerable.Range(0, 8).Select(i => Ball(new Vector3(i * 3f, 0f, 0f)))];
        RigidBody[] neverLived = [.. Enumerable.Range(0, 8).Select(i => Ball(new Vector3(i * 3f, 5f, 0f)))];
        Array.ForEach(neverLived, copy => copy.SceneObject.SetActive(false));
        foreach (RigidBody copy in lived)
        {
            // A whole life with no step in it: on and off again before the world is simulated.
            copy.SceneObject.SetActive(false);
            copy.SceneObject.SetActive(true);
            copy.SceneObject.SetActive(false);
        }

        // Steps stay outside the measured calls, so only the cost of switching on is counted.
        Simulate();
        long firstOfLived = BytesToSwitchOn(lived);
        long firstOfNeverLived = BytesToSwitchOn(neverLived);
        Simulate();
        Array.ForEach([.. lived, .. neverLived], copy => copy.SceneObject.SetActive(false));
        Simulate();
        long later = BytesToSwitchOn(lived);

        // The byte counts must match exactly: a lived copy's first spawn may cost no more than a
        // later one. The never-lived group proves that the measure does notice a new solver body.
        Assert.Equal(later, firstOfLived);
        Assert.True(firstOfNeverLived > later, $"A new solver body should cost something: {firstOfNeverLived} bytes.");
        lived[0].Velocity = Vector3.UnitX;
        Simulate(50);
        AssertNear(new Vector3(1f, 0f, 0f), lived[0].Position, 0.05f);
    }

    /// <summary>
    /// A crowded level parks thousands of solver bodies in its pools, so a parked one must cost the step nothing; and
    /// once it lives again it must be stepped, contacts and all.
    /// </summary>
    [Fact]
    public void AParkedBodyIsPassedByUntilItLivesAgain()
    {
        RigidBody[] copies = [.. Enumerable.Range(0, 12).Select(i => Ball(new Vector3(i * 3f, 0f, 0f)))];
        RigidBody wall = Ball(new Vector3(0f, 0f, 3f));
        Simulate();
        int working = PhysicsWorld.WorkingSolverBodies;

        Array.ForEach(copies, copy => copy.SceneObject.SetActive(false));
        Simulate();
        int parked = PhysicsWorld.WorkingSolverBodies;
        Array.ForEach(copies, copy => copy.SceneObject.SetActive(true));
        Simulate();

        Assert.Equal(working - copies.Length, parked);
        Assert.Equal(working, PhysicsWorld.WorkingSolverBodies);
        copies[0].Velocity = new Vector3(0f, 0f, 4f);
        copies[1].Velocity = Vector3.UnitX;
        Simulate(50);
        // The woken ball reaches the wall at z = 2, after half a second, and has the other half to
        // push it on from 3. The gap of 0.95 allows slight sinking between balls whose radii add
        // up to 1.
        Assert.True(wall.Position.Z > 3.5f, $"A woken body pushed nothing: {wall.Position}.");
        Assert.True(copies[0].Position.Z < wall.Position.Z - 0.95f, $"A woken body went into another: {copies[0].Position}.");
        AssertNear(new Vector3(3f + 1f, 0f, 0f), copies[1].Position, 0.05f);
    }

    /// <summary>
    /// An object made before the run began (a test's fixture, say) is switched off and on in the next run. The earlier
    /// solver's memory is given back by then, and writing into it once corrupted the native heap.
    /// </summary>
    [Fact]
    public void ABodyLeftFromTheRunBeforeIsSwitchedOffAndOnSafely()
    {
        List<RigidBody> left = [.. Enumerable.Range(0, 20).Select(i => Ball(new Vector3(i * 3f, 0f, 0f)))];
        Simulate();
        // Begins the new run while the bodies in left still carry what the earlier one gave them.
        Runtime.Start(new HostSettings { DataFolder = DataFolder, Seed = 1, LogListener = Record });
        List<RigidBody> now = [.. Enumerable.Range(0, 20).Select(i => Ball(new Vector3(i * 3f, 9f, 0f)))];

        for (int round = 0; round < 20; round++)
        {
            left.ForEach(body => body.SceneObject.SetActive(false));
            Simulate();
            left.ForEach(body => body.SceneObject.SetActive(true));
            Simulate();
        }

        // One body of each run must travel its full unit, which shows that the switching left both
        // groups working.
        left[0].Velocity = now[0].Velocity = Vector3.UnitX;
        Simulate(50);
        AssertNear(new Vector3(1f, 0f, 0f), left[0].Position, 0.05f);
        AssertNear(new Vector3(1f, 9f, 0f), now[0].Position, 0.05f);
    }

    [Fact]
    public void ANumberThatIsNoneIsRefusedAndReported()
    {
        RigidBody body = Ball(Vector3.Zero);

        body.AddForce(new Vector3(float.NaN));
        Simulate();

        // Had the NaN force been taken in, the position would no longer equal zero.
        Assert.Equal(Vector3.Zero, body.Position);
        Assert.Single(Errors);
        Errors.Clear();
    }

    private static long BytesToSwitchOn(RigidBody[] bodies)
    {
        // Counts this thread's allocations only. The bodies must be off beforehand, or switching
        // them on does no work worth measuring.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (RigidBody body in bodies)
        {
            body.SceneObject.SetActive(true);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Steps the world from the frame loop's physics callback, so steps keep time with frames
    /// rather than being called by the test.
    /// </summary>
    private sealed class Stepper : Component
    {
        protected override void OnPhysicsStep() => Simulate();
    }
}
