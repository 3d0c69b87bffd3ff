/*
 * Grows a single creature for the tests derived from it and moves it frame by frame. The
 * constructor puts a disabled World with a still camera in place, and Grow then builds the
 * creature and returns it wrapped in a Subject. A test changes the Subject through Rebuild, Upkeep
 * or Swim, and reads the outcome with Drawn.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Screens;

namespace Driftling.Game.Tests.Generation;

/// <summary>Tests of one creature's body, in a run that has no level around it.</summary>
public abstract class BodyTest : EngineTest
{
    protected BodyTest() => new SceneObject("World").Add(new World
    {
        Enabled = false,
        mainCamera = StillCamera(),
        UnitFrameTemplate = new ObjectTemplate("No frame", _ => { }),
    });

    /// <summary>A visible enemy of size 3 with a smooth skin, and a straight spine that is ready to swim.</summary>
    protected static Subject Grow(BodyPlan plan, int bones, SwimWave swim = default)
    {
        SceneObject root = new ObjectTemplate("Subject", root =>
        {
            root.Add(
                new CreatureBehaviour { Kind = GameObjectKind.Enemy, CreatureFlags = CreatureFlags.Default, size = 3 });
            root.Add<RigidBody>();
            CreatureBodies.Build(root, plan with { Swim = swim });
        }).Instantiate();
        root.Transform.LocalScale = new Vector3(3);

        var subject = new Subject(root.Require<CreatureBehaviour>());
        // The flags are set by hand here, as there is no level around the creature.
        subject.Creature.Fields.IsVisible = subject.Creature.Fields.IsClose = true;
        subject.Creature.NoiseDeformer!.Enabled = false;
        // The part creator and the feature options are handed over before Rebuild, which sculpts
        // and bakes the body.
        subject.Body.CreaturePartCreator = subject.Parts;
        subject.Body.FeatureOptions = plan.Settings.FeatureOptions;
        subject.Spine.AngleLimit = 35;
        subject.Rebuild(bones);
        // The spine is started only now, once the rebuild has given the body its bones.
        subject.Spine.Init();
        return subject;
    }

    private static Camera StillCamera()
    {
        Camera camera = CameraRig.Build(isMenu: false);
        // Switched off so that the camera stays where it was built.
        camera.Require<TopDownCamera>().Enabled = false;
        return camera;
    }

    protected sealed record Subject(CreatureBehaviour Creature)
    {
        public CreatureCreator Body => Creature.creatureCreator!;

        public BoneChainAnimator Spine => Creature.boneChainAnimator!;

        public CreaturePartCreator Parts => Creature.creaturePartCreator!;

        public SkinnedMeshRenderer Skin => Body.skinnedMeshRenderer;

        public SkinnedMeshRenderer Features => (SkinnedMeshRenderer)Creature.selfRendererSecondary!;

        public void Rebuild(int bones)
        {
            Body.NumBones = bones;
            // The spine's positions are held across the sculpting and put back after it, so a
            // rebuild in mid-swim does not straighten the creature.
            Spine.HoldPositions();
            Body.SculptAndBake();
            Spine.RestorePositions();
        }

        /// <summary>What the creature queue does for a body late in each frame.</summary>
        public void Upkeep()
        {
            // The spine moves first, so that the body and then the parts work from this frame's
            // pose.
            Spine.Tick();
            Body.UpdateManaged();
            Creature.UpdateParts();
        }

        /// <summary>Swims at 8 units a second while turning.</summary>
        public void Swim(int frames, float degreesPerFrame)
        {
            for (int i = 0; i < frames; i++)
            {
                Step();
                Creature.Transform.Rotate(Vector3.Up, degreesPerFrame);
                // At 60 frames a second this is about 0.133 units a frame, so 20 frames cover some
                // 2.7 units along the curve.
                Creature.Transform.Position += Creature.Transform.Forward * (8f / 60);
                Upkeep();
            }
        }
    }

    /// <summary>The vertices where they are drawn, in the world.</summary>
    protected static Vector3[] Drawn(SurfaceRenderer renderer)
    {
        // A skinned mesh holds its rest pose, so it is baked to the pose of its bones first; other
        // meshes are used as they are.
        Mesh mesh = renderer is SkinnedMeshRenderer skinned ? skinned.BakeMesh() : renderer.Mesh!;
        return [.. mesh.Vertices.ToArray().Select(renderer.Transform.TransformPoint)];
    }
}
