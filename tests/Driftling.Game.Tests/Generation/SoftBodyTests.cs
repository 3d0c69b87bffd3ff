/*
 * Tests soft meshes that give way under forces, the jelly shader's fixed slots, and bones driven
 * by motion or clips. The mesh tests build a ball, step the engine, and measure with Displacement
 * how far its vertices have left the shared sphere. The jelly test calls its components directly,
 * without stepping.
 */
using Driftling.Content.Shaders;

namespace Driftling.Game.Tests.Generation;

public sealed class SoftBodyTests : EngineTest
{
    [Fact]
    public void ASoftMeshDentsUnderTheMouseAndSpringsBackWithoutTouchingTheSharedMesh()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Add(new MeshDeformerInput { Force = 40f });
        camera.Transform.Position = new Vector3(0f, 0f, -5f);
        var ball = SoftBall();
        // The camera stands at z = -5 looking along +Z, so the middle of the display points
        // straight at the ball at the origin. The position is posted before the button, so the
        // press already has its place.
        UserInput.Post(new InputEvent.MouseMoved(Display.Size / 2f));
        UserInput.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, true));

        Step(10);
        UserInput.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, false));
        Assert.True(Displacement(ball) > 0.05f);
        // The button is up by now, so only the springs act and the dent has to close.
        StepSeconds(4f);
        Assert.True(Displacement(ball) < 0.001f);
    }

    [Theory]
    [InlineData(ForceType.RandomInShape)]
    [InlineData(ForceType.Velocity)]
    [InlineData(ForceType.PingPong)]
    public void ATimedForceLeavesTheMeshSetInItsNewShape(ForceType type)
    {
        var ball = SoftBall();
        ball.Add<RigidBody>().Velocity = new Vector3(0f, 0f, 5f);
        ball.Add(new MeshForce { Type = type, Duration = 0.5f, RandomShapeRadius = 1f });

        // This runs just past the force's 0.5 seconds. From then on the shape must stay exactly
        // the same, with no springing back. The ball's own travel does not count, because mesh
        // vertices are local to it.
        StepSeconds(0.6f);
        var set = Displacement(ball);
        StepSeconds(1f);

        Assert.True(set > 0.01f);
        Assert.Equal(set, Displacement(ball));
    }

    [Fact]
    public void AWobbleForTheEyeAloneRestsWhileNoCameraSeesItAndTakesUpAgainInView()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -5f);
        var (seen, unseen) = (WobblingBall(), WobblingBall());
        // This ball is 45 units behind the camera, which looks the other way, so its deformer
        // should rest although its force is running.
        unseen.Transform.Position = new Vector3(0f, 0f, -50f);

        Step(10);
        Assert.True(Displacement(seen) > 0.01f);
        Assert.Equal(0f, Displacement(unseen));

        unseen.Transform.Position = Vector3.Zero;
        Step(10);
        Assert.True(Displacement(unseen) > 0.01f);

        static SceneObject WobblingBall()
        {
            var ball = new SceneObject("Ball");
            ball.Add(new MeshRenderer { Mesh = Primitives.Sphere });
            ball.Add(new MeshDeformer { RestsOutOfSight = true });
            ball.Add(new MeshForce { Count = 4, RandomShapeRadius = 1f, RandomForceMin = 20, Stream = new RandomStream(3) });
            return ball;
        }
    }

    [Fact]
    public void AJellyForgetsItsOldestBlowAndFreesTheSlotOfAContactThatEnded()
    {
        var body = new SceneObject("Jelly");
        var jelly = body.Add(new JellyShaderModify { Shader = JellyShaders.Jelly, CountMax = 2 });
        var slots = body.Add(new JellBodyBehavior { MaxContacts = 2 });
        // Three blows meet two slots. The jelly overwrites its oldest, so blow 3 replaces blow 1
        // and the strengths read 3, 2. Contacts are not pushed out: 3 finds no room, and 4 gets in
        // only because contact 1 has been removed.
        for (var blow = 1; blow <= 3; blow++)
        {
            jelly.AddForce(Vector3.Zero, Vector3.UnitX, blow);
            slots.UpdateCollision(blow, Vector3.Zero, Vector3.Zero, 1f);
        }

        slots.RemoveCollision(1);
        slots.UpdateCollision(4, Vector3.Zero, Vector3.Zero, 1f);

        Assert.True(body.Require<MeshRenderer>().Materials[0].TryGet("_pAfs", out var blows));
        Assert.Equal([3f, 2f], blows.Array?.Select(blow => blow.W));
        Assert.Equal([4, 2], slots.CurrentCollisions.Select(slot => slot.Id));
    }

    [Fact]
    public void BonesFollowMotionAndRetargetedClips()
    {
        var creature = new SceneObject("Creature");
        var (spine, tail) = (creature.AddChild("Spine"), new SceneObject("Tail"));
        tail.Transform.SetParent(spine.Transform);
        var swim = new AnimationClip("Swim", 1f);
        var animator = creature.Add(new Animator { Controller = new AnimatorController(swim) });
        // The curve is constant, so the tail's expected scale of 2 does not depend on how far the
        // clip has played.
        var stretch = new AnimationConfig(
            animator, [swim], "localScale.x", spine.Transform, tail.Transform, Curve.Constant(2f));
        creature.Add(new ProceduralAnimationModule { AnimationConfigs = [stretch] });
        creature.Add<RigidBody>().Velocity = Vector3.UnitX;
        creature.Add(new BoneRotation { Bone = spine.Transform });
        spine.Add<IKBone>();

        Step();
        animator.Play("Swim");
        Step(2);

        Assert.Equal(2f, tail.Transform.LocalScale.X);
        // The bone must have turned from its resting direction to the body's velocity, which
        // points along X.
        AssertNear(Vector3.UnitX, spine.Transform.Forward);
    }

    private static SceneObject SoftBall()
    {
        var ball = new SceneObject("Ball");
        ball.Add(new MeshRenderer { Mesh = Primitives.Sphere });
        ball.Add<SphereCollider>();
        ball.Add<MeshDeformer>();
        return ball;
    }

    /// <summary>
    /// Takes the largest distance any vertex has moved. The shared sphere is the reference, so a
    /// deformer that wrote into it would move both sides together and give 0, failing the tests
    /// that expect a dent.
    /// </summary>
    private static float Displacement(SceneObject ball) =>
        Assert.IsType<Mesh>(ball.Require<MeshRenderer>().Mesh).Vertices.ToArray()
            .Zip(Primitives.Sphere.Vertices.ToArray(), Vector3.Distance).Max();
}
