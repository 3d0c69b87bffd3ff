/*
 * Checks how records of body parts become live parts on a creature's bones and then one baked
 * model mesh. Each test starts from a Swimmer of four bones, binds a list of records with
 * BindParts, and lets Upkeep, Swim or UpdateParts build the parts before it reads the drawn
 * vertices. Binding alone is therefore not the end of the work: the checks on meshes come after
 * one of those calls. The list that was bound stays shared with the creature, so some tests look
 * for changes in the list itself.
 */
using Driftling.Content.BodyParts;

namespace Driftling.Game.Tests.Generation;

public sealed class BodyPartTests : BodyTest
{
    // Grown in the constructor, not by a field initialiser, which would run before the test's run has begun.
    private readonly Subject subject;

    /// <summary>
    /// With four bones the names run from Bone.0 to Bone.3, so a record for Bone.7 has no bone
    /// until a test rebuilds the body longer.
    /// </summary>
    public BodyPartTests() => subject = Grow(BodyPlans.Swimmer, 4);

    [Fact]
    public void BakedPartsLieWhereTheLiveOnesDidAndFollowTheirBones()
    {
        subject.Creature.Transform.Position = new Vector3(300, -100, 40);
        subject.Swim(20, 3);
        // The parts are bound while the spine is bent by the first turn, 20 frames of 3 degrees.
        // The second swim turns the other way, so the bones have moved since and the baked mesh
        // must have followed them.
        subject.Parts.BindParts([Record(Parts.Claw.Id, 3), Record(Parts.Whip.Id, 0), Record(Parts.Fin.Id, 1)]);
        subject.Swim(20, -4);
        // The baked vertices are copied before the status changes below, because in Customize the
        // live parts take over and the baked model is switched off.
        Vector3[] baked = Drawn(subject.Parts.ModelRoot!);

        GameManager.Instance.GameStatus = GameStatuses.Customize;
        subject.Parts.UpdateParts(subject.Spine.SpineTransforms);
        List<CreatureBodyPartBehavior> parts = subject.Creature.GetAllInChildren<CreatureBodyPartBehavior>();
        Vector3[] live =
            [.. subject.Parts.ChildPartsBones.SelectMany(part => Drawn(part.SceneObject.Require<MeshRenderer>()))];

        Assert.False(subject.Parts.ModelRoot!.Enabled);
        Assert.Equal(3, parts.Count);
        // The lengths are compared first because Zip stops at the shorter array and would hide
        // missing vertices.
        Assert.Equal(live.Length, baked.Length);
        Assert.All(live.Zip(baked), pair => AssertNear(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public void APairIsMirroredAcrossTheSpine()
    {
        subject.Parts.BindParts([Record(Parts.Claw.Id, 3)]);
        subject.Upkeep();

        // The creature stands unturned at the origin, so X in the world runs across its spine. The
        // first half of the vertices belongs to the side of the record's offset, +X, and the
        // second half to its mirror image.
        Vector3[] vertices = Drawn(subject.Parts.ModelRoot!);
        int half = vertices.Length / 2;
        Assert.True(vertices[..half].Average(vertex => vertex.X) > 0.5f);
        // Vertices match by index: the one at (0.8, y, z) in the first half needs its twin at
        // (-0.8, y, z) in the same place of the second.
        Assert.All(
            vertices[..half].Zip(vertices[half..]), pair => AssertNear(pair.First.WithX(-pair.First.X), pair.Second));
    }

    [Fact]
    public void RecordsOfUnknownBonesOrTemplatesAreSkippedAndKept()
    {
        // The first record names a bone that the body lacks, the second a template that the
        // catalogue lacks, and only the third can be built.
        List<CreatureBodyPart> records = [Record(Parts.Fin.Id, 7), Record(9999, 1), Record(Parts.Fin.Id, 1)];
        // The valid record gets a position that is not a number, which must not spread to the
        // vertices it draws.
        records[2].position = new Vector3(float.NaN);
        subject.Parts.BindParts(records);
        subject.Upkeep();

        Assert.Equal(3, records.Count);
        Assert.Equal([(Guid)records[2].Id], subject.Parts.CreatureBodyPartBehaviors.Keys);
        // The sum is finite only if X, Y and Z are, so one test covers the three.
        Assert.All(Drawn(subject.Parts.ModelRoot!), vertex => Assert.True(float.IsFinite(Vector3.Sum(vertex))));

        // Eight bones give the body a Bone.7. The first record, skipped until now, must gain its
        // part, which it can only do because it was kept in the list.
        subject.Rebuild(8);
        subject.Upkeep();
        Assert.NotNull(subject.Parts.GetBodyPartBehaviorById(records[0].Id));
    }

    [Fact]
    public void AttachingAndDetachingEditTheBoundListItself()
    {
        List<CreatureBodyPart> records = [];
        subject.Parts.BindParts(records);
        Transform bone = subject.Body.ChildBones[1];

        // The direction passed in has length 3, but the offset stored in the record must be a unit
        // vector.
        subject.Parts.AttachPart(
            bone.SceneObject, bone.Position, Vector3.Left * 3, 0.25f, Parts.Fin, default, out var part);
        Assert.Equal(("Bone.1", Parts.Fin.Id), (Assert.Single(records).boneName, records[0].bodyPartID));
        AssertNear(Vector3.Left, records[0].offset);

        subject.Parts.DetachPart(part);
        // A frame passes before the checks, so that work left for the end of a frame is done.
        Step();
        Assert.Empty(records);
        Assert.True(part.IsDestroyed);
    }

    [Fact]
    public void DetachingAnInstanceFromBeforeARebuildStillRemovesItsPartAndHarmsNoOther()
    {
        List<CreatureBodyPart> records = [Record(Parts.Fin.Id, 1), Record(Parts.Claw.Id, 3), Record(Parts.Leg.Id, 2)];
        subject.Parts.BindParts(records);
        subject.Upkeep();
        // The update below can hand this object to another record, so afterwards the reference no
        // longer tells by itself which part it stands for. Detaching it must still remove one part
        // and leave two.
        CreatureBodyPartBehavior? stale = subject.Parts.GetBodyPartBehaviorById(records[0].Id);
        subject.Parts.UpdateParts(subject.Spine.SpineTransforms);

        subject.Parts.DetachPart(stale);
        subject.Upkeep();

        Assert.Equal(2, subject.Parts.ChildPartsBones.Count);
        // Two remaining parts with the same mesh would mean that one object had been given out
        // twice.
        Assert.Distinct(subject.Parts.CreatureBodyPartBehaviors.Values.Select(part => part.meshRenderer.Mesh));
    }

    [Fact]
    public void APartOnTheLeftFlankPointsOutwardToo()
    {
        CreatureBodyPart left = Record(Parts.Spines.Id, 1);
        left.offset = Vector3.Left;
        subject.Parts.BindParts([left]);
        subject.Upkeep();
        float reachFromLeft = Drawn(subject.Parts.ModelRoot!).Max(vertex => vertex.X);

        subject.Parts.BindParts([Record(Parts.Spines.Id, 1)]);
        subject.Upkeep();

        // Both bindings draw a mirrored pair, so whichever side the record names, the furthest X
        // must agree. Spines that pointed inward on the left would reach less far.
        Assert.Equal(Drawn(subject.Parts.ModelRoot!).Max(vertex => vertex.X), reachFromLeft, 0.01f);
    }

    [Fact]
    public void RandomPartsSuitTheirPlaceAndNeverRepeatOnABone()
    {
        // The choice is random, so many rounds are run to keep a single lucky one from passing.
        for (int i = 0; i < 30; i++)
        {
            subject.Creature.RandomizeParts();
            List<CreatureBodyPart> records = subject.Creature.CreatureBodyParts;

            Assert.InRange(records.Count(record => record.boneName == "Bone.3"), 1, 3);
            Assert.InRange(records.Count(record => record.boneName == "Bone.0"), 1, 2);
            // The bone and the part are compared together: the same part may appear on two bones,
            // but not twice on one.
            Assert.Distinct(records.Select(record => (record.boneName, record.bodyPartID)));
            // A template can allow several places, so the test asks only that the flag for its
            // bone is among them: Back for Bone.0, Front for Bone.3 and Side for those between.
            Assert.All(records, record => Assert.True(Parts.Catalogue.Map[record.bodyPartID].PlacementFlags.HasFlag(
                record.boneName switch
                {
                    "Bone.0" => CreatureBodyPartPlacement.Back,
                    "Bone.3" => CreatureBodyPartPlacement.Front,
                    _ => CreatureBodyPartPlacement.Side,
                })));
        }
    }

    /// <summary>
    /// Parts and features are drawn before the skin and their eyes after it, each from a sub-mesh of its own, so that
    /// neither drawing shades the other's vertices.
    /// </summary>
    [Fact]
    public void EyesAndWhatGrowsUnderTheSkinGetSubMeshesOfTheirOwn()
    {
        subject.Parts.BindParts([Record(Parts.EyeStalk.Id, 3), Record(Parts.Claw.Id, 3), Record(Parts.Eye.Id, 2)]);
        subject.Upkeep();
        AssertSortedOnSkin(subject.Parts.ModelRoot!.Mesh!);
        AssertSortedOnSkin(subject.Features.Mesh!);

        // With no eye among the parts the second sub-mesh has to be empty.
        subject.Parts.BindParts([Record(Parts.Claw.Id, 3)]);
        subject.Upkeep();
        Assert.True(subject.Parts.ModelRoot!.Mesh!.GetTriangles(1).IsEmpty);

        static void AssertSortedOnSkin(Mesh mesh)
        {
            bool[] onSkin =
                [.. mesh.GetUvs(PartShading.TissueChannel).ToArray().Select(tissue => tissue.W == (int)Tissue.Eye)];
            Assert.Equal(2, mesh.SubMeshCount);
            // Both kinds must be present, since the checks on the triangles below would pass on an
            // empty list.
            Assert.Contains(true, onSkin);
            Assert.Contains(false, onSkin);
            int[] under = mesh.GetTriangles(0).ToArray();
            int[] on = mesh.GetTriangles(1).ToArray();
            Assert.All(under, vertex => Assert.False(onSkin[vertex]));
            Assert.All(on, vertex => Assert.True(onSkin[vertex]));
            // Together with the two checks above, this puts every vertex in exactly one of the
            // sub-meshes, with none left unused.
            Assert.Equal(Enumerable.Range(0, mesh.VertexCount), under.Concat(on).Distinct().Order());
        }
    }

    [Fact]
    public void EveryPartHasAnIconAndIsInTheCatalogue()
    {
        // The ids run from 1 without a gap, so a part added to the catalogue takes the next
        // number.
        Assert.Equal(Enumerable.Range(1, Parts.Catalogue.List.Count), Parts.Catalogue.Map.Keys.Order());
        Assert.All(Parts.Catalogue.List, part => Assert.NotNull(part.Sprite));
    }

    /// <summary>
    /// A rebuild hands each part the object of the other, which was shaped at another size, with the deformers that
    /// shaped it; each must come out as it first did. Tendrils sway and tentacles ripple by waves that remember their
    /// last frequency.
    /// </summary>
    [Theory]
    [InlineData("Tusk")]
    [InlineData("Tendrils")]
    [InlineData("Tentacle")]
    public void PartsGrownAgainInEachOthersObjectsTakeTheirOwnShapes(string name)
    {
        int id = Parts.Catalogue.List.First(part => part.DisplayName == name).Id;
        CreatureBodyPart small = Record(id, 1);
        CreatureBodyPart large = Record(id, 2, scale: 0.45f);
        subject.Parts.BindParts([small, large]);
        subject.Parts.UpdateParts(subject.Spine.SpineTransforms);
        Vector3[][] first = Shapes();
        CreatureBodyPartBehavior[] objects = Objects();

        subject.Parts.UpdateParts(subject.Spine.SpineTransforms);

        // The objects must really have changed places, or equal shapes would prove nothing about
        // reuse. The different shapes checked next rule out a pass by parts that look alike.
        Assert.Equal([objects[1], objects[0]], Objects());
        Assert.NotEqual(first[0], first[1]);
        Assert.Equal(first, Shapes());

        CreatureBodyPartBehavior[] Objects() =>
            [.. new[] { small, large }.Select(record => subject.Parts.GetBodyPartBehaviorById(record.Id)!)];

        // The vertices are copied, because the same objects are shaped again by the next update.
        Vector3[][] Shapes() => [.. Objects().Select(part => part.meshRenderer.Mesh!.Vertices.ToArray())];
    }

    private static CreatureBodyPart Record(int id, int bone, float scale = 0.3f) =>
        new(id, $"Bone.{bone}", default, Vector3.Right, new Vector3(0, 20, 0), scale, distance: 1, style: 0);
}
