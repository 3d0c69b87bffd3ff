/*
 * Tests the generated body mesh and what hangs on it: skin, colliders, features and parts. Apart
 * from the first test, which bakes a bare creator, they grow a Subject from a body plan, change
 * its bones or feature weights, and run Upkeep or Swim before looking at the result. Geometry is
 * read through Drawn, so the checks apply to the vertices after weights and bones have acted.
 */
using Driftling.Content.BodyParts;

namespace Driftling.Game.Tests.Generation;

public sealed class ProceduralBodyTests : BodyTest
{
    [Fact]
    public void ThreeBonesMakeAClosedCapsuleThatFacesOutward()
    {
        CreatureCreator body = new SceneObject("Body").Add(new CreatureCreator { NumBones = 3 });
        body.SculptAndBake();
        Mesh mesh = body.mesh;

        // The counts fit a closed surface without holes or handles, where triangles equal twice
        // the vertices less four: 2 * 278 - 4 = 552. There is one blend shape for each of the
        // three bones.
        Assert.Equal((278, 552, 3), (mesh.VertexCount, mesh.Triangles.Length / 3, mesh.BlendShapeCount));
        AssertNear(new Vector3(0.2f, 0.2f, 0.8f), mesh.Bounds.Size);
        HashSet<(int, int)> edges = [.. EdgeMeshGenerator.GetEdges(mesh.Triangles).Select(edge => (edge.v1, edge.v2))];
        // Edges are directed, so a set as large as the index list (552 * 3 = 1656) means that no
        // two triangles run along an edge the same way. Together with the reverse edge required
        // below, this proves the skin closed and its winding consistent.
        Assert.Equal(mesh.Triangles.Length, edges.Count);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Vertices[i] - mesh.Bounds.Center) > 0);
            Assert.Equal(1, mesh.BoneWeights[i].Weight0 + mesh.BoneWeights[i].Weight1 + mesh.BoneWeights[i].Weight2, 4);
        }
    }

    /// <summary>
    /// The bone count is held between 2 and 20: 99 becomes 20, while 1 and -4 both become 2.
    /// </summary>
    [Theory]
    [InlineData(99, 20)]
    [InlineData(3, 3)]
    [InlineData(1, 2)]
    [InlineData(-4, 2)]
    public void ARebuildKeepsTheBoneCountInRangeAndTheHeadAtTheOrigin(int wanted, int bones)
    {
        Subject subject = Grow(BodyPlans.Swimmer, 6);
        subject.Swim(20, 3);
        subject.Rebuild(wanted);
        subject.Upkeep();

        Assert.Equal(bones, CreatureCreator.GetBones(subject.Body.root).Count);
        Assert.Equal(bones, subject.Body.mesh.BlendShapeCount);
        // The head is the last entry of the spine, and it must sit at the creature's own position
        // whatever the new length.
        AssertNear(subject.Creature.Transform.Position, subject.Spine.SpineTransforms[^1].Position);
        Assert.All(subject.Features.Bones, bone => Assert.True(bone.IsAlive()));
    }

    [Fact]
    public void ABulgeWidensTheSkinAndTheColliderOfItsBoneAlike()
    {
        Subject subject = Grow(BodyPlans.Swimmer, 5);
        subject.Creature.UpdateFeatures([0, 0, 150, 0, float.NaN]);
        subject.Upkeep();

        float radius = subject.Body.settings.Radius;
        // The third bone's weight of 150 must give three times the plain radius, and the NaN on
        // the last bone must count as no bulge at all.
        Assert.Equal(
            [1, 1, 3, 1, 1],
            subject.Body.ChildBones.Select(
                bone => MathF.Round(bone.SceneObject.Require<SphereCollider>().Radius / radius, 3)));
        Vector3 widest = Drawn(subject.Skin).MaxBy(vertex => vertex.X);
        // The widest drawn vertex has to lie at the same three radii from that bone, or hits would
        // not match what is seen.
        AssertNear(subject.Body.ChildBones[2].TransformPoint(Vector3.Right * 3 * radius), widest);
    }

    [Theory]
    [InlineData(Hinge.None)]
    [InlineData(Hinge.Fin)]
    public void BuiltInFeaturesStayOnTheSkinAsItSwellsAndBends(Hinge hinge)
    {
        Feature marker = Anatomy.Eyes with { At = 1.4f, Inset = 0, Hinge = hinge };
        Subject subject = Grow(BodyPlans.Swimmer with { Features = [marker] }, 5);
        subject.Creature.UpdateFeatures([20, 60, 100, 60, 20]);
        subject.Swim(30, 6);

        Vector3[] skin = Drawn(subject.Skin);
        foreach (Vector3[] corners in Drawn(subject.Features).Chunk(4))
        {
            // Each marker is a quad of four vertices, so their mean is its centre. Distance is
            // taken to the nearest skin vertex and not to the surface, hence the allowance of
            // 0.12.
            Vector3 eye = corners.Aggregate(Vector3.Add) / 4;
            Assert.InRange(skin.Min(vertex => Vector3.Distance(vertex, eye)), 0, 0.12f);
        }
    }

    [Fact]
    public void NoPlanLengthOrDamagedValuePutsANaNIntoAMesh()
    {
        foreach (BodyPlan plan in BodyPlans.All)
        {
            Subject subject = Grow(plan with { Parts = [Parts.Fin, Parts.Mandible, Parts.Tendrils] }, 3);
            NoiseDeformer lumps = subject.Creature.NoiseDeformer!;
            // Each plan goes through a shortest, a longest and an out-of-range length, paired with
            // an ordinary frequency or one that would spoil the noise if it got through.
            foreach ((int bones, float frequency) in new[] { (2, float.NaN), (20, 3), (0, float.MaxValue) })
            {
                (lumps.Enabled, lumps.globalMagnitude, lumps.frequency) = (true, 0.1f, frequency);
                subject.Rebuild(bones);
                subject.Creature.RandomizeParts();
                subject.Creature.RandomizeFeatures();
                subject.Creature.UpdateFeatures([float.NaN, float.PositiveInfinity]);
                subject.Upkeep();

                Assert.NotEmpty(Drawn(subject.Features));
                // Adding up a vertex's components checks all three at once, since a single NaN or
                // infinity makes the sum non-finite.
                Assert.True(new[] { subject.Skin, subject.Features, subject.Parts.ModelRoot! }
                    .All(renderer => Drawn(renderer).All(vertex => float.IsFinite(Vector3.Sum(vertex)))));
            }
        }
    }

    [Fact]
    public void RebuildingLeavesNoObjectsOrMeshesBehind()
    {
        Subject subject = Grow(BodyPlans.Swimmer, 10);
        subject.Creature.RandomizeParts();
        subject.Upkeep();
        int components = subject.Creature.GetAllInChildren<Component>(includeInactive: true).Count;
        Mesh? firstBake = subject.Parts.ModelRoot?.Mesh;

        for (int i = 0; i < 50; i++)
        {
            // Odd rounds grow back to 10 bones and the last round, 49, is odd, so the component
            // count below is compared at the starting length.
            subject.Rebuild(i % 2 == 0 ? 4 : 10);
            subject.Upkeep();
            Step();
        }

        Assert.InRange(subject.Creature.GetAllInChildren<Component>(includeInactive: true).Count, 1, components);
        // Without this, two missing models would pass as the same mesh in the next line.
        Assert.NotNull(firstBake);
        Assert.Same(firstBake, subject.Parts.ModelRoot?.Mesh);
    }
}
