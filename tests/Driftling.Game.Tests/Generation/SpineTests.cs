/*
 * Tests the chain of bones that trails behind the head: how far it bends, how it keeps its pose
 * and length, when it pauses or is swapped for a simple collider, and that a step costs no memory.
 * Poses come from Upkeep for a single step or from Swim for a run of frames. The spine's list runs
 * from tail to head, so the last entry is the head.
 */
using Driftling.Content.BodyParts;

namespace Driftling.Game.Tests.Generation;

public sealed class SpineTests : BodyTest
{
    [Fact]
    public void TheBodyBendsBehindItsHeadWithinTheLimitAndKeepsItsLength()
    {
        Subject subject = Grow(BodyPlans.Swimmer, 6);
        subject.Spine.GoBackSpeed = 0;
        // The head turns by 90 degrees at once, but a joint may bend by only 35, so the turn has
        // to be shared among at least three joints.
        subject.Creature.Transform.Rotate(Vector3.Up, 90);
        subject.Upkeep();

        List<Transform> bones = subject.Spine.SpineTransforms;
        AssertNear(subject.Creature.Transform.Forward, bones[^1].Forward);
        Assert.Equal(35, Quaternion.Angle(bones[^1].Rotation, bones[^2].Rotation), 0.1f);
        for (int i = 1; i < bones.Count; i++)
        {
            Assert.InRange(Quaternion.Angle(bones[i].Rotation, bones[i - 1].Rotation), 0, 35.1f);
            Assert.Equal(
                3 * subject.Body.settings.BoneSpacing, Vector3.Distance(bones[i].Position, bones[i - 1].Position), 3);
        }

        // After a long straight swim the bend must have run out at the tail.
        subject.Swim(240, 0);
        AssertNear(subject.Creature.Transform.Forward, bones[0].Forward, 0.01f);
    }

    [Fact]
    public void HoldingAndRestoringLeavesThePoseAlone()
    {
        Subject subject = Grow(BodyPlans.Swimmer, 5);
        subject.Swim(30, 3);
        Vector3[] before = [.. subject.Spine.SpineTransforms.Select(bone => bone.Position)];

        subject.Rebuild(5);

        // A rebuild at the same length must put the bones back where they were, not lay the body
        // out straight again.
        Assert.All(before.Zip(subject.Spine.SpineTransforms), pair => AssertNear(pair.First, pair.Second.Position));
    }

    [Fact]
    public void APausedChainSettlesForOneStepAndThenFreezes()
    {
        Subject subject = Grow(BodyPlans.Swimmer, 5, Strokes.Eel);
        subject.Swim(30, 3);
        int steps = 0;
        // Subscribing after the warm-up swim means that only steps made while the clock stands
        // still are counted.
        subject.Spine.Posed += () => steps++;

        Clock.Scale = 0;
        subject.Swim(10, 0);

        Assert.Equal(1, steps);
    }

    [Fact]
    public void AClearedBodyHasNoBonesLeftToHoldParts()
    {
        Subject subject = Grow(BodyPlans.Swimmer, 4);

        subject.Body.Clear();

        Assert.Empty(subject.Spine.SpineBoneTransforms);
    }

    [Fact]
    public void AStepAllocatesNothing()
    {
        Subject subject = Grow(BodyPlans.Swimmer, 10, Strokes.Eel);
        // Swimming first gets one-time allocations out of the way before anything is measured.
        subject.Swim(10, 3);

        long BytesOfTenSteps(int _)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 10; i++)
            {
                subject.Upkeep();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The least of a few tries, because the runtime allocates now and then on its own account.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(BytesOfTenSteps));
    }

    [Fact]
    public void AnUnseenBodyIsSwappedForItsHeadColliderAfterHalfASecond()
    {
        Subject subject = Grow(BodyPlans.Swimmer, 3);
        // The body counts as unseen only if its bounds lie outside the view and both flags are
        // off, so all of these are set.
        subject.Creature.BoundsCenter = Vector3.Right * 1000;
        subject.Creature.world.UpdateFrustumPlanes();
        subject.Creature.Fields.IsVisible = subject.Creature.Fields.IsClose = false;
        (bool, bool) State() => (subject.Body.SceneObject.ActiveSelf, subject.Creature.headCollider!.Enabled);

        // 25 frames fall short of the half second and 35 exceed it, so the swap must come between
        // the two checks. Being close is then enough to bring the body back at once, though it is
        // still not visible.
        subject.Swim(25, 0);
        Assert.Equal((true, false), State());
        subject.Swim(10, 0);
        Assert.Equal((false, true), State());
        subject.Creature.Fields.IsClose = true;
        subject.Swim(1, 0);
        Assert.Equal((true, false), State());
    }

    [Fact]
    public void JawsOpenInMirrorForALeap()
    {
        Subject subject = Grow(BodyPlans.Swimmer with { Features = [Anatomy.Mandibles] }, 3);
        subject.Swim(5, 0);
        subject.Creature.attackEventListener!.EventHandlerMethod(AnimationEvents.Jump);
        subject.Swim(10, 0);

        // The first three bones belong to the body and the jaws follow. DeltaAngle makes the yaws
        // signed, so that 330 reads as -30 and the two sides can be compared as mirror images.
        float[] yaws = [.. subject.Features.Bones.Skip(3).Select(jaw => Mathx.DeltaAngle(0, jaw.LocalEulerAngles.Y))];
        Assert.InRange(yaws[0], 30, 60);
        Assert.Equal(-yaws[0], yaws[1], 2f);
    }
}
