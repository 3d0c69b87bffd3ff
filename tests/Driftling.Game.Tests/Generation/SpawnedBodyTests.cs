/*
 * Tests creatures and plants as the running level makes them, where spawning, building, random
 * looks and physics act together. Most tests spawn a creature without a mind of its own, step a
 * few frames so that its body is complete, inspect meshes, bones and properties, and despawn it.
 * Where movement matters, SwimToward drives the body frame by frame and the shape is compared with
 * a copy taken earlier.
 */
using Driftling.Content.BodyParts;
using Driftling.Game.Tests.Creature;

namespace Driftling.Game.Tests.Generation;

/// <summary>What the builder and the random look make of things that are spawned in a real level.</summary>
public sealed class SpawnedBodyTests : EmptyWaterTest
{
    private const GameObjectType Boss = GameObjectType.Player_30;

    /// <summary>
    /// The test framework makes a new instance for each test, so each one enters the water afresh.
    /// </summary>
    public SpawnedBodyTests() => EnterEmptyWater();

    [Fact]
    public void ThePlayerIsBuiltFromItsRecordAndAChoiceOutOfRangeTakesTheNearestVariant()
    {
        (Saved.Level, Saved.XP, Saved.HP) = (7, float.MaxValue, 0.25f);
        Saved.CreatureEditor.GenotypeMatrix = new Vector2(0, 1);
        // No class has this many variants, so the last one must be taken, as the final assertion
        // checks.
        Saved.CreatureEditor.Ability = 99;

        new CreatureBuilder().WithEntity(Player).WithFields(size: 3, team: 0).WithProgress();

        // The level stays at 7 and the impossible amount of experience becomes 0, while the saved
        // health is kept.
        Assert.Equal((7, 0f, 0.25f), (Player.EntityFields.Level, Player.EntityFields.Experience, Player.health));
        Assert.Equal(45, Player.GenotypeMatrix.Speed);
        Assert.Contains(Player.Spells[^1], Player.creatureTemplate!.ClassSpellVariants[^1].Spells);
    }

    [Fact]
    public void AWildCreatureGrowsNewPartsInEachLifeWithoutPilingThemUp()
    {
        HashSet<float> sizes = [];
        for (int life = 0; life < 3; life++)
        {
            CreatureBehaviour boss = SpawnMindless(Boss, 12, 0);
            Step(3);

            CreaturePartCreator creator = boss.creaturePartCreator!;
            List<CreatureBodyPartBehavior> parts = boss.GetAllInChildren<CreatureBodyPartBehavior>(true);
            // Inactive children are counted too, so parts left over from an earlier life would
            // show up as a surplus.
            Assert.Equal(boss.CreatureBodyParts.Count, parts.Count);
            Assert.Distinct(parts.Select(part => part.meshRenderer.Mesh));
            // The drawn model is one mesh merged from the parts, so its vertices must add up to
            // theirs: none missing, none doubled.
            Assert.Equal(parts.Sum(part => part.meshRenderer.Mesh!.VertexCount), creator.ModelRoot!.Mesh!.VertexCount);
            // Add returns false for a size already seen, so each life must differ from all those
            // before it.
            Assert.True(sizes.Add(boss.CreatureBodyParts[0].scale));
            Despawn(boss);
        }
    }

    [Fact]
    public void MembersOfOneKindDifferInColourAndGrowingPartsLeavesTheCatalogueSMeshesAsDrawn()
    {
        List<(int Colours, float Hue)> looks = [];
        // Copies the vertices of each catalogue mesh before anything grows. The meshes serve as
        // keys, so the same objects can be read again at the end to show that growing parts did
        // not alter them.
        Dictionary<Mesh, Vector3[]> drawn = Parts.Catalogue.List.Select(part => part.ObjectTemplate.Instantiate(null))
            .Select(part => part.Get<MeshRenderer>()!.Mesh!)
            .ToDictionary(mesh => mesh, mesh => mesh.Vertices.ToArray());
        for (int i = 0; i < 16; i++)
        {
            CreatureBehaviour wild = SpawnMindless(Boss, 12, 0);
            Step(2);
            PhenotypeBehavior skin = wild.PhenotypeBehavior!;
            looks.Add((skin.ColorId, wild.selfRenderer!.Properties.GetFloat(PhenotypeBehavior.PropertyHue)));
            Despawn(wild);
        }

        Assert.True(looks.Select(look => look.Colours).Distinct().Count() > 1, "every one wears the same colours");
        // Colour set and hue are compared as a pair: two creatures may share a set, but not the
        // hue as well.
        Assert.Equal(looks.Count, looks.Distinct().Count());
        Assert.All(looks, look => Assert.InRange(look.Hue, 0, 1));
        Assert.All(drawn, pair => Assert.Equal(pair.Value, pair.Key.Vertices.ToArray()));
    }

    [Fact]
    public void AJellySBellRestsInItsDomeAndWobblesAboutIt()
    {
        CreatureBehaviour jelly = SpawnMindless(GameObjectType.Player_11, 6, 0);
        Step(2);
        SceneObject bell = jelly.Transform.Find("Bell")!.SceneObject;
        Mesh shape = bell.Require<MeshRenderer>().Mesh!;
        // Bounds and vertices are copied now, because the mesh goes on changing while the level
        // steps.
        Bounds dome = shape.Bounds;
        Vector3[] before = shape.Vertices.ToArray();
        Step(30);
        Vector3[] after = shape.Vertices.ToArray();

        // Flattened by its deformers before it went soft, so the springs hold it as a dome and not as a ball.
        Assert.InRange(dome.Size.Y / dome.Size.X, 0.3f, 0.65f);
        Assert.NotNull(bell.Require<MeshDeformer>().DeformTime);
        float moved = before.Zip(after, Vector3.Distance).Max();
        // The wobble must be visible yet small against the bell: for a bell 2 wide, between 0.01
        // and 0.24.
        Assert.InRange(moved, 0.005f * dome.Size.X, 0.12f * dome.Size.X);
        Assert.InRange(shape.Bounds.Size.Y / shape.Bounds.Size.X, 0.3f, 0.7f);
        Despawn(jelly);
    }

    [Fact]
    public void AnArmDrawnOnceSwellsBoneByBoneThrobsAtItsTornEndAndTrailsItsTip()
    {
        CreatureBehaviour arm = SpawnMindless(GameObjectType.Tentacle, 6, 0);
        Step(2);
        var skin = Assert.IsType<SkinnedMeshRenderer>(arm.selfRenderer);
        // The last bones of the list are not part of the spine's run: the torn end is second from
        // last and the tip third from last.
        Transform stump = skin.Bones[^2];
        Transform tip = skin.Bones[^3];
        Assert.Null(arm.creatureCreator);
        Assert.Equal(skin.Bones.Count, skin.Mesh!.BlendShapeCount);
        Assert.All(
            arm.boneChainAnimator!.SpineBoneTransforms,
            bone => Assert.NotNull(bone.SceneObject.Get<CreatureBodyPartConfig>()));
        Assert.NotEmpty(skin.Mesh.GetUvs(2).ToArray());

        // Each swelling is greatest where its own bone holds the skin, though the bones of the spine lie side by side
        // and the ends' hang from them.
        Vector3[] rest = skin.Mesh.Vertices.ToArray();
        // One more than the number of spine bones, as the mesh also reaches beyond them at the
        // ends. It serves as the tolerance below.
        float boneLength = skin.Mesh.Bounds.Size.Z / (arm.boneChainAnimator!.SpineTransforms.Count + 1);
        for (int shape = 0; shape < skin.Mesh.BlendShapeCount; shape++)
        {
            Vector3[] swell = skin.Mesh.BlendShapes[shape].Frames[^1].PositionDeltas;
            // Finds the vertex this blend shape moves furthest, which stands for the middle of the
            // swelling.
            int most = Array.IndexOf(swell, swell.MaxBy(delta => delta.Length()));
            // A bind pose leads from mesh space to bone space, so its inverse holds the bone's
            // resting place in the mesh, comparable with the vertex's Z.
            Matrix4x4.Invert(skin.Mesh.BindPoses[shape], out Matrix4x4 bound);
            Assert.InRange(rest[most].Z - bound.Translation.Z, -boneLength, boneLength);
        }

        float[] weights = [.. Enumerable.Range(0, skin.Mesh.BlendShapeCount).Select(skin.GetBlendShapeWeight)];
        HashSet<float> throbs = [];
        Vector3 heading = Vector3.Right;
        for (int frame = 0; frame < 150; frame++)
        {
            SwimToward(arm, heading, (float)FrameSeconds);
            // Rounding to two decimals keeps tiny drifts from counting as new sizes, so more than
            // five values mean a real throb.
            throbs.Add(MathF.Round(stump.LocalScale.X, 2));
        }

        Assert.True(throbs.Count > 5, $"the torn end does not throb: {string.Join(' ', throbs)}");
        Assert.Contains(Enumerable.Range(0, weights.Length), i => skin.GetBlendShapeWeight(i) != weights[i]);
        Vector3 streaming = tip.Rotation * Vector3.Forward;
        Assert.True(Vector3.Dot(streaming, arm.body!.Velocity.Normalized) > 0.9f, "the tip does not follow the way it goes");
        Assert.All(skin.Bones, bone => Assert.False(float.IsNaN(bone.Position.X)));

        // The wisp from the torn end keeps up from outside the body, and goes out with it.
        SceneObject ichor = Assert.Single(arm.Subscribers);
        // The wisp has no parent, so it must follow the stump by itself, and switching off the arm
        // would not hide it automatically.
        Assert.Null(ichor.Transform.Parent);
        Assert.InRange(Vector3.Distance(ichor.Transform.Position, stump.Position), 0, 0.5f * arm.Transform.LocalScale.X);
        Despawn(arm);
        // Despawning may take a while, so this waits for the arm to go, for 600 frames at most.
        // The wisp gets two further frames to follow.
        for (int frame = 0; frame < 600 && arm.SceneObject.ActiveSelf; frame++)
        {
            Step();
        }

        Step(2);
        Assert.False(arm.SceneObject.ActiveSelf);
        Assert.False(ichor.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(130)]
    public void AToxicBloomDentsOnTheSideThatIsRammedHoweverItIsTurnedAndSpringsBack(float heading)
    {
        Vector3 place = Player.Transform.Position + Vector3.Right * 8;
        SceneObject bloom = World.Instance.Spawn(
            GameObjectType.Player_35C, 4, 4, place, rotation: Quaternion.Euler(0, heading, 0), ignoreBounds: true)!;
        Mesh picture = bloom.Require<MeshRenderer>().Mesh!;
        // The resting shape is copied before contact; Deepest compares against it and returns the
        // vertex that moved most, with its shift.
        Vector3[] rest = picture.Vertices.ToArray();
        (Vector3 From, Vector3 Shift) Deepest() => rest
            .Zip(picture.Vertices.ToArray(), (from, to) => (From: from, Shift: to - from))
            .MaxBy(vertex => vertex.Shift.Length());

        // Swims until the deformer first reports a dent, aiming anew each frame in case the player
        // is pushed off course.
        for (int frame = 0; frame < 300 && bloom.Require<MeshDeformer>().DeformTime is null; frame++)
        {
            SwimToward(Player, (place - Player.Transform.Position).Normalized, (float)FrameSeconds);
        }

        // The picture is drawn turned with its object about the vertical, so the dent is looked for where it is seen.
        Step(10);
        (Vector3 from, Vector3 shift) = Deepest();
        // The player comes from the left, so the dent must lie at negative X in the world.
        // Vertices are local, and at a heading of 130 their own X would point elsewhere, hence the
        // rotation.
        Assert.True((bloom.Transform.Rotation * from).X < -0.25f && shift.Length() > 0.05f);

        // Moves the player out of reach, so that no contact holds the dent open while the springs
        // work.
        Player.Transform.Position -= Vector3.Right * 10;
        StepSeconds(4);
        Assert.InRange(Deepest().Shift.Length(), 0, 0.002f);
    }
}
