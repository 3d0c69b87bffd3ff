/*
 * Checks small scene components one by one on a bare scene, with no level or menu around them.
 * Each test hangs its components on the shared root object or on children of it, steps the clock
 * and compares the transform, colour or value with one worked out by hand. Tests that put several
 * moving components together give those that would fight over one transform their own child.
 * Random components are checked by what holds for whichever value they draw.
 */
namespace Driftling.Game.Tests.Hud;

public sealed class SceneComponentTests : EngineTest
{
    private readonly SceneObject thing = new("Thing");

    [Fact]
    public void EachSteadyTurnerMakesAQuarterTurnInItsTime()
    {
        // All three come to 90 degrees a second about Y: directly, as a full turn in 4 s, and as a
        // speed of 90 with the X and Z axes switched off. One second therefore turns forward from
        // +Z to +X.
        Component[] turners =
        [
            new ConstantRotate { Amount = new(0f, 90f, 0f) },
            new RotateTransform { Duration = 4f },
            new RotationOverTime { X = false, Z = false, SpeedModifier = 90f },
        ];
        Array.ForEach(turners, turner => thing.AddChild("Turner").Add(turner));

        StepSeconds(1f);

        Assert.All(turners, turner => AssertNear(Vector3.UnitX, turner.Transform.Forward, 0.01f));
    }

    [Fact]
    public void ATurnerOnlyForTheEyeTurnsOnlyOnceTheRunHasHadADeviceToDrawIt()
    {
        var seen = thing.AddChild("Seen").Add(new ConstantRotate { Amount = new(0f, 90f, 0f), IsOnlyForTheEye = true });
        var touched = thing.AddChild("Touched").Add(new ConstantRotate { Amount = new(0f, 90f, 0f) });

        StepSeconds(1f);
        // Without a device the turner marked as only for the eye stands still, while its unmarked
        // twin makes its quarter turn.
        Assert.Equal(Quaternion.Identity, seen.Transform.LocalRotation);
        AssertNear(Vector3.UnitX, touched.Transform.Forward, 0.01f);

        Rendering.Device = new NullGraphicsDevice();
        StepSeconds(1f);
        AssertNear(Vector3.UnitX, seen.Transform.Forward, 0.01f);

        // Frames that such a run skips drawing still turn it, as every other frame does.
        Rendering.Device = null;
        StepSeconds(1f);
        // The second quarter turn brings forward from +X to -Z, so having had a device once is
        // enough.
        AssertNear(-Vector3.UnitZ, seen.Transform.Forward, 0.01f);
    }

    [Fact]
    public void IrregularTurnersKeepToTheirAxes()
    {
        var cookie = thing.AddChild("Cookie").Add(new CookieAnimation { Axis = Warpel.Axis.Y });
        var scattered = thing.AddChild("Scattered").Add(new RandomRotate { Axes = Vector3.UnitY });
        var body = thing.Add<RigidBody>();
        thing.Add<RandomRoll>();

        StepSeconds(1f);
        // The roll shows in the body's angular velocity, so the physics is stepped here by hand
        // before it is read.
        PhysicsWorld.Simulate(0.02f);

        Assert.All([cookie.Transform.LocalRotation, scattered.Transform.LocalRotation], turn =>
        {
            // A rotation that leaves the Y axis where it was can only be a turn about Y, and the
            // angle below proves that there was one.
            AssertNear(Vector3.UnitY, turn * Vector3.UnitY);
            Assert.True(Quaternion.Angle(turn, Quaternion.Identity) > 5f);
        });
        Assert.NotEqual(Vector3.Zero, body.AngularVelocity);
    }

    /// <summary>
    /// The alphas fit a wave that climbs from 0 to 1 in one second, falls back in the next and is
    /// clamped to 0.2 and 0.8: 0.1 is raised to 0.2, 1 is cut to 0.8, and 1.5 is on its way down at
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.2f)]
    [InlineData(1f, 0.8f)]
    [InlineData(1.5f, 0.5f)]
    public void PulsesFadesAndRipplesFollowTheGameClock(float seconds, float alpha)
    {
        var material = new Material(StandardShaders.Transparent);
        var sprite = thing.AddChild("Ripple").Add<SpriteRenderer>();
        thing.Add(new FadeMaterial { Material = material, MinAlpha = 0.2f, MaxAlpha = 0.8f });
        thing.Add(new SinScale { A = Vector3.One, B = new(3f) });
        thing.Add(new RippleExplosionEffect { Renderer = sprite });

        StepSeconds(seconds);

        Assert.Equal(alpha, material.Color.A, 1e-3f);
        Assert.Equal(1f - seconds / 2f, sprite.Color.A, 1e-3f);
        // The scale swings about 2, the middle of A and B, by 1, which is half the gap between
        // them.
        AssertNear(new Vector3(2f + MathF.Sin(seconds)), thing.Transform.LocalScale);
        AssertNear(new Vector3(5f + 10f * seconds), sprite.Transform.LocalScale);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    public void CopiesSpreadOverTheTilesOfTheirTexture(int tiles, int different)
    {
        var copies = Enumerable.Range(0, 40).Select(_ => thing.AddChild("Copy").Add<MeshRenderer>()).ToList();
        copies.ForEach(copy => copy.SceneObject.Add(new OffsetUV { Count = tiles }));
        Step();

        // Forty copies are plenty for all four tiles to turn up, and a single tile must give them
        // all the same offset.
        Assert.Equal(different, copies.Select(copy => copy.Properties.GetVector("_MainTexOffset")).Distinct().Count());
    }

    [Fact]
    public void AFollowerKeepsUpUntilItsTimeIsOverAndGoesOffWithItsTarget()
    {
        Step();
        var follower = thing.AddChild("Follower").Add(new UnParentAndFollow
        {
            Parent = thing.Transform,
            Offset = Vector3.UnitZ,
            FollowTime = Clock.Time,
            FollowDuration = 1f,
        });
        // The lamp is no child of the root, so only the dependency can switch it off when the
        // follower goes.
        var lamp = new SceneObject("Lamp").Add<SinScale>();
        lamp.SceneObject.Add(new DependencyActiveBehavior { Source = follower.SceneObject, Target = lamp });

        thing.Transform.Position = Vector3.UnitX;
        StepSeconds(1.1f);
        thing.Transform.Position = Vector3.Zero;
        Step();
        // Following ended after 1 s, so the move back to zero is ignored and the follower keeps
        // (1, 0, 0) plus its offset (0, 0, 1).
        AssertNear(new Vector3(1f, 0f, 1f), follower.Transform.Position);

        thing.SetActive(false);
        Step();
        Assert.Equal((false, false), (follower.SceneObject.ActiveSelf, lamp.Enabled));
    }

    [Fact]
    public void SlowMotionAddsUpAndThenGivesTheOldSpeedBack()
    {
        var slow = thing.Add<SlowMotionEffect>();
        slow.SetSpeed(0.5f, 1f);
        slow.SetSpeed(0.2f, 1f);

        // The two one-second calls make two seconds: at 1.8 s the latest speed still holds, and at
        // 2.2 s the scale is 1 again.
        StepSeconds(1.8f);
        Assert.Equal(0.2f, Clock.Scale);
        StepSeconds(0.4f);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void AListOpensAtTheTopAndReopensWhereItWasLeft()
    {
        var bar = thing.Add<Scrollbar>();
        thing.Add(new AutoScrollToTop { Scrollbar = bar });
        Step(20);
        Assert.Equal(1f, bar.Value);

        bar.Value = 0.3f;
        Step();
        thing.SetActive(false);
        // Moving the bar while the list is hidden must not overwrite the 0.3 noted when it was
        // last open.
        bar.Value = 0f;
        thing.SetActive(true);
        Step();
        Assert.Equal(0.3f, bar.Value);
    }

    /// <summary>
    /// A single line leaves the preferred height at -1, while forty lines are held to 360.
    /// </summary>
    [Theory]
    [InlineData(1, -1f)]
    [InlineData(40, 360f)]
    public void ALongLabelIsCappedAndADeadButtonsLabelIsGrey(int lines, float height)
    {
        thing.Add<RectTransform>().Sized(200f, 40f);
        var text = thing.Add(new Text { Value = string.Join('\n', Enumerable.Repeat("Line", lines)) });
        var element = thing.Add<LayoutElement>();
        thing.Add(new Button { Interactable = false });
        thing.Add<DisabledButtonText>();
        thing.Add(new LayoutMaxSizeConstant { Text = text, LayoutElement = element, MaxHeightThreshold = 0.5f });

        Step();

        Assert.Equal((height, Color.Gray), (element.PreferredHeight, text.Color));
    }

    [Fact]
    public void TheDevelopersAidsRunWithoutAWindow()
    {
        thing.Add<Camera>();
        thing.Add(new GraphicsTest { Mesh = Primitives.Sphere, Material = new Material(StandardShaders.Opaque) });
        thing.Add<FPS_GUI>();

        StepSeconds(2f);

        // The test adds no label itself, so this one comes from a component under test; the other
        // aids need only run without throwing.
        Assert.Equal("60", thing.GetInChildren<Text>()?.Value);
    }
}
