/*
 * Checks the order and timing of component callbacks, and how scenes, templates, transforms and
 * destruction behave around them. Probe writes each callback into the test's calls list, which is
 * then compared as a whole, so a missing, extra or misplaced call fails. Hook lets a test act from
 * inside a callback, to destroy, disable or move things while the engine is walking over them.
 * Frames advance only through Step or FrameLoop.Step, so what happens before the first frame can
 * be told apart from what comes later.
 */
namespace Driftling.Engine.Tests.Scenes;

public class LifecycleTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts with an empty list.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void CallbacksComeInOrderAndOnlyOnceTheTemplateIsBuilt()
    {
        var template = new ObjectTemplate("Pair", root =>
        {
            root.Add(new Probe("b", calls));
            root.AddChild("Child").Add(new Probe("a", calls, order: -1));
            calls.Add("built");
        });

        // Destroy waits for the end of the frame: the pair still starts, updates and late-updates
        // in the step below before it is disabled and destroyed.
        template.Instantiate().Destroy();
        FrameLoop.Step(0.02);

        // The child's probe has order -1 and so goes before the root's. Each is created and
        // enabled as a pair, and the way down runs in reverse. "built" comes first because
        // building the template calls nothing.
        Assert.Equal(
            "built a.create a.enable b.create b.enable a.start b.start a.physics b.physics a.update b.update "
            + "a.late b.late b.disable a.disable b.destroy a.destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void AnInactiveObjectIsNeitherCreatedNorFoundUntilItIsSwitchedOn()
    {
        var template = new ObjectTemplate("Sleeper", root => root.Add(new Probe("p", calls)));
        // The second argument runs before any callback, so the copy is switched off before it can
        // be created.
        SceneObject sleeper = template.Instantiate(null, root => root.SetActive(false));
        Assert.NotNull(template.Prototype.Get<Probe>());
        Step();
        Assert.Empty(calls);
        Assert.Null(SceneObject.Find("Sleeper"));
        Assert.Null(SceneSingleton<Probe>.Current);

        sleeper.SetActive(true);
        sleeper.SetActive(false);
        sleeper.SetActive(true);

        // Creation happens once, at the first switch-on; later ones only enable. There is no
        // start, as no frame has run since.
        Assert.Equal(["p.create", "p.enable", "p.disable", "p.enable"], calls);
        Assert.Same(sleeper, SceneObject.Find("Sleeper"));
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("Faulty").Add<Faulty>();
        new SceneObject("Sound").Add(new Probe("p", calls));

        Step();

        Assert.Contains("p.update", calls);
        // Exactly one error is expected, and it must name the component that threw.
        Assert.Contains(nameof(Faulty), Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButWhatIsKept()
    {
        SceneLoader.Register(new SceneDefinition("Only", () => new SceneObject("Service").Add(new Probe("p", calls))));
        SceneLoader.LoadNow(0);
        Probe first = SceneSingleton<Probe>.Required;
        var kept = new SceneObject("Kept");
        kept.KeepAcrossScenes();

        SceneLoad load = SceneLoader.LoadAsync(0);
        // Holds the load at ReadyProgress. Ten frames pass and the old scene must still be alive.
        load.AllowActivation = false;
        Step(10);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, first.IsAlive()));

        load.AllowActivation = true;
        Step();
        // One frame after release the old probe is gone, the kept object remains, and the
        // singleton below points to the new probe.
        Assert.Equal((true, false, true), (load.IsDone, first.IsAlive(), kept.IsAlive()));
        Assert.NotSame(first, SceneSingleton<Probe>.Required);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndKeepTheirPoseWhenTheyLeaveIt()
    {
        Transform parent = new SceneObject("Parent").Transform;
        Transform child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        AssertNear(Vector3.Forward, child.Position);

        parent.SetPose(Vector3.Up, Quaternion.Euler(0f, 90f, 0f));
        parent.LocalScale = new Vector3(2f);
        // Local (0, 0, 1) is doubled to 2, turned by 90 degrees onto +X and raised by 1, giving
        // (2, 1, 0). The inverse must lead back to Forward.
        AssertNear(Vector3.Forward, parent.InverseTransformPoint(new Vector3(2f, 1f, 0f)));
        child.SetParent(null);

        // With no parent, local values are world values, so they must equal the pose the child had
        // under its parent.
        AssertNear(new Vector3(2f, 1f, 0f), child.LocalPosition);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2f), child.LocalScale);
    }

    [Theory]
    [InlineData("its object")]
    [InlineData("itself")]
    [InlineData("an elder sibling")]
    public void ACallbackThatDestroysSomethingCostsNobodyElseTheirs(string victim)
    {
        var parent = new SceneObject("Parent");
        // Switched off while it is built, so that the one SetActive below enables everything in a
        // single walk, with the hook acting in the middle of it.
        parent.SetActive(false);
        SceneObject elder = parent.AddChild("Elder");
        Hook hook = parent.AddChild("Middle").Add<Hook>();
        Probe neighbour = hook.SceneObject.Add(new Probe("n", calls));
        Probe youngest = parent.AddChild("Youngest").Add(new Probe("y", calls));
        // Destroying the elder sibling removes an entry the walk has already passed, which must
        // not make it skip the youngest.
        hook.WhenEnabled = victim switch
        {
            "its object" => hook.SceneObject.DestroyNow,
            "itself" => hook.DestroyNow,
            _ => elder.DestroyNow,
        };

        parent.SetActive(true);

        Assert.True(youngest.IsActiveAndEnabled);
        // The neighbour shares the hook's object, so it may be destroyed along with it, but it
        // must not be left alive and disabled.
        Assert.True(neighbour.IsActiveAndEnabled || neighbour.IsDestroyed);
    }

    [Fact]
    public void AComponentSwitchedOffInTheFrameMissesItsTurnAndTakesItBackInOrder()
    {
        var row = new SceneObject("Row");
        Hook first = row.Add(new Hook());
        Probe second = row.Add(new Probe("b", calls, order: 1));
        Probe third = row.Add(new Probe("c", calls, order: 2));
        Step();

        // The hook has the lowest order and acts before b's turn, so b loses both its update and
        // its late update in this frame.
        first.WhenUpdated = () => second.Enabled = false;
        Assert.Equal(["b.disable", "c.update", "c.late"], FrameCalls());

        // Switched back on in mid-frame, b still gets no update, although its turn had not come,
        // but it does join the late updates.
        first.WhenUpdated = () => (second.Enabled, third.Enabled) = (true, false);
        Assert.Equal(["b.enable", "c.disable", "b.late"], FrameCalls());

        first.WhenUpdated = null;
        // Enabled before FrameCalls clears the list, so no c.enable is expected.
        third.Enabled = true;
        Assert.Equal(["b.update", "c.update", "b.late", "c.late"], FrameCalls());

        string[] FrameCalls()
        {
            calls.Clear();
            Step();
            // Physics calls are left out because the number of steps in a frame can vary.
            return [.. calls.Where(call => !call.EndsWith(".physics", StringComparison.Ordinal))];
        }
    }

    [Fact]
    public void NothingEscapesFromAnObjectThatIsBeingDestroyed()
    {
        var doomed = new SceneObject("Doomed");
        SceneObject child = doomed.AddChild("Child");
        var latecomer = new Probe("p", calls);
        // Runs in the middle of the destruction and tries both ways out: moving a child away and
        // adding a new component.
        doomed.Add<Hook>().WhenDestroyed = () =>
        {
            child.Transform.SetParent(null);
            doomed.Add(latecomer);
        };

        doomed.DestroyNow();
        // A frame is run so that a survivor would have the chance to log an update.
        Step();

        Assert.Equal((true, true), (child.IsDestroyed, latecomer.IsDestroyed));
        Assert.DoesNotContain("p.update", calls);
    }

    /// <summary>
    /// Actions are looked up at each callback, so a test can swap or clear them between frames.
    /// WhenEnabled must be set before the object is switched on.
    /// </summary>
    private sealed class Hook : Component
    {
        public Action? WhenEnabled { get; set; }

        public Action? WhenDestroyed { get; set; }

        public Action? WhenUpdated { get; set; }

        protected override void OnEnable() => WhenEnabled?.Invoke();

        protected override void OnUpdate() => WhenUpdated?.Invoke();

        protected override void OnDestroy() => WhenDestroyed?.Invoke();
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    /// <summary>
    /// A lower order runs earlier within each phase. The list is shared by a test's probes, which
    /// is what makes their relative order visible.
    /// </summary>
    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        protected override int ExecutionOrder => order;

        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnPhysicsStep() => calls.Add($"{name}.physics");

        protected override void OnUpdate() => calls.Add($"{name}.update");

        protected override void OnLateUpdate() => calls.Add($"{name}.late");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
