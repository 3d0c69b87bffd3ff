/*
 * Checks how an Animator picks its state, applies curves to child objects and passes on clip
 * events. The tests build a small creature, drive its animator by bool, trigger or Play, and let
 * time pass with Step or StepSeconds. They then read the state's name, a child's scale or the
 * values Listener gathered.
 */
using Driftling.Engine.Animation;

namespace Driftling.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    private static readonly AnimationClip Run = new("run", 0.5f);
    private static readonly AnimationClip Bite = new("bite", 0.2f) { Events = { new ClipEvent(0, 7) } };

    [Fact]
    public void ATriggerPlaysItsClipOnceAndTheRaisedBoolTakesOverAgain()
    {
        var owner = new SceneObject("Creature");
        Listener listener = owner.Add(new Listener());
        Animator animator = owner.Add(new Animator { Controller = new AnimatorController(Run, Bite) });
        animator.SetBool("run", true);

        animator.SetTrigger("bite");
        // Raised twice before a frame has run, the trigger still plays the clip once, so 7 is
        // heard a single time.
        animator.SetTrigger("bite");
        Step(2);
        Assert.Equal("bite", animator.State);

        // Twice the length of the bite, so it is over, and the bool raised at the start leads back
        // to "run".
        StepSeconds(0.4f);
        Assert.Equal("run", animator.State);
        Assert.Equal([7], listener.Heard);
    }

    [Fact]
    public void AnOverridePlaysInTheOriginalStateAndSpeedZeroHoldsThePose()
    {
        var owner = new SceneObject("Creature");
        SceneObject jaw = owner.AddChild("Jaw");
        var gape = new AnimationClip("gape", 1);
        gape.SetCurve("Jaw", "localScale.x", new Curve(new CurveKey(0, 1), new CurveKey(1, 3)));
        var controller = new AnimatorOverrideController(new AnimatorController(Run, Bite));
        controller.ApplyOverrides([new(Bite, gape)]);

        // The curve goes from 1 to 3 over one second, so starting at 0.5 gives 2. Speed zero must
        // keep it there for two seconds.
        owner.Add(new Animator { Controller = controller, Speed = 0 }).Play("bite", 0.5f);
        StepSeconds(2);

        AssertNear(new Vector3(2, 1, 1), jaw.Transform.LocalScale);
    }

    [Fact]
    public void AClipMadeOfACurveAloneLastsAsLongAsTheCurveAndLoops()
    {
        var owner = new SceneObject("Creature");
        SceneObject fin = owner.AddChild("Fin");
        // No length is given, so it has to come from the last key, at 1.
        var beat = new AnimationClip("run");
        beat.SetCurve("Fin", "localScale.x", new Curve(new CurveKey(0, 1), new CurveKey(0.5f, 2), new CurveKey(1, 1)));
        Animator animator = owner.Add(new Animator { Controller = new AnimatorController(beat) });
        animator.SetBool("run", true);
        HashSet<float> seen = [];
        for (int frame = 0; frame < 120; frame++)
        {
            Step();
            seen.Add(MathF.Round(fin.Transform.LocalScale.X, 1));
        }

        Assert.Equal(1, beat.Length);
        Assert.Contains(2f, seen);
        Assert.Contains(1.5f, seen);
        Assert.Equal("run", animator.State);
    }

    private sealed class Listener : Component, IAnimationEventListener
    {
        public List<int> Heard { get; } = [];

        public void OnAnimationEvent(int value) => Heard.Add(value);
    }
}
