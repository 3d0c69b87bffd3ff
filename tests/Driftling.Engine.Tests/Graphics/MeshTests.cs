/*
 * Checks meshes from plain geometry to skinning: joining pieces, grouping triangles into runs,
 * blend shapes and bones. Most tests start from a clone of the shared flat quad, so that changing
 * the mesh leaves the quad as it was for others. The blend shape and bone tests go on through a
 * SkinnedMeshRenderer, whose baked vertices and bounds are compared with positions worked out by
 * hand.
 */
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Tests.Graphics;

public sealed class MeshTests : EngineTest
{
    [Fact]
    public void CombiningMovesPiecesFillsMissingChannelsAndKeepsMirroredFacesOutside()
    {
        Mesh red = Primitives.FlatQuad.Clone();
        red.SetColors([Color.Red, Color.Red, Color.Red, Color.Red]);
        // The negative x scale turns the piece inside out, so its winding has to be reversed to
        // keep facing up. Its x range of -0.5 to 0.5 becomes 4 to 6.
        Matrix4x4 mirrored = Matrix4x4.CreateScale(-2, 1, 1) * Matrix4x4.CreateTranslation(5, 0, 0);

        Mesh joined = Mesh.Combine([new(Primitives.FlatQuad, Matrix4x4.Identity), new(red, mirrored)], false);
        joined.RecalculateNormals();

        // The second piece's vertices are numbered from 4, and each triangle has its last two
        // corners swapped: 4, 5, 6 becomes 4, 6, 5.
        Assert.Equal([4, 6, 5, 4, 7, 6], joined.GetTriangles(1).ToArray());
        // Vertex 3 comes from the piece without colours, which is filled with white; vertex 4 is
        // the first red one.
        Assert.Equal([Color.White, Color.Red], [joined.Colors[3], joined.Colors[4]]);
        Assert.All(joined.Normals.ToArray(), normal => AssertNear(Vector3.Up, normal));
        // From -0.5 on the plain quad to 6 on the moved one is 6.5.
        AssertNear(new Vector3(6.5f, 0, 1), joined.Bounds.Size);
    }

    [Fact]
    public void RunsJoinNeighboursOfOneKindKeepTheirSubMeshesInOrderAndGoWithTheTriangles()
    {
        Mesh mesh = Primitives.FlatQuad.Clone();
        mesh.SetTriangles([0, 1, 2, 0, 2, 3, 0, 1, 2]);
        mesh.AddSubMesh([0, 2, 3, 0, 1, 2]);

        // One kind is given per triangle. The later sub-mesh is set first, to show that the order
        // of the calls does not matter.
        mesh.SetRuns(1, [2, 2]);
        mesh.SetRuns(0, [1, 1, 0]);
        // A run reads sub-mesh, first index, index count, kind: two triangles of kind 1 merge into
        // six indices.
        Assert.Equal([new(0, 0, 6, 1), new(0, 6, 3, 0), new(1, 0, 6, 2)], mesh.Runs.ToArray());
        mesh.SetRuns(0, [0, 1, 0]);
        Assert.Equal([new(0, 0, 3, 0), new(0, 3, 3, 1), new(0, 6, 3, 0), new(1, 0, 6, 2)], mesh.Runs.ToArray());
        Assert.Equal(mesh.Runs.ToArray(), mesh.Clone().Runs.ToArray());
        // Sub-mesh 1 has two triangles, so a single kind does not fit.
        Assert.Throws<ArgumentException>(() => mesh.SetRuns(1, [2]));

        mesh.SetTriangles([0, 1, 2]);
        Assert.True(mesh.Runs.IsEmpty);
    }

    /// <summary>
    /// Weight 75 lies halfway between rises of 1 and 5, giving 3. Weight 200 carries the last slope
    /// on, 4 for every 50: 5 + 8 = 13.
    /// </summary>
    [Theory]
    [InlineData(25, 0.5f)]
    [InlineData(75, 3)]
    [InlineData(200, 13)]
    public void ABlendShapeRunsThroughItsFramesAndOnPastTheLast(float weight, float rise)
    {
        Mesh mesh = Primitives.FlatQuad.Clone();
        mesh.AddBlendShapeFrame("Lift", 0, new Vector3[4]);
        mesh.AddBlendShapeFrame("Lift", 50, [Vector3.Up, default, default, default]);
        mesh.AddBlendShapeFrame("Lift", 100, [Vector3.Up * 5, default, default, default]);
        SkinnedMeshRenderer renderer = new SceneObject("Skin").Add(new SkinnedMeshRenderer { Mesh = mesh });
        // Reading the bounds before the weight changes means that the later read must notice the
        // change.
        Assert.Equal(0, renderer.Bounds.Size.Y);

        renderer.SetBlendShapeWeight(0, weight);

        Assert.Equal(rise, renderer.BakeMesh().Vertices[0].Y, 1e-4f);
        Assert.Equal(rise, renderer.Bounds.Size.Y, 1e-4f);
        Assert.Equal(0, mesh.Vertices[0].Y);
    }

    /// <summary>A body that draws its shapes again in every life makes them once, and a copy keeps what it was given.</summary>
    [Fact]
    public void ShapesDrawnAgainAfterAClearAreMadeOnceAndCopiesKeepTheirOwn()
    {
        Mesh mesh = Primitives.FlatQuad.Clone();
        Vector3[] up = [Vector3.Up, default, default, default];
        void Draw(Vector3[] lift)
        {
            mesh.ClearBlendShapes();
            mesh.AddBlendShapeFrame("Lift", 0, []);
            mesh.AddBlendShapeFrame("Lift", 100, lift);
            mesh.AddBlendShapeFrame("Swell", 100, up);
        }

        Draw(up);
        Mesh copy = mesh.Clone();
        // This second drawing follows the clone, so whatever it costs to part from the copy is
        // paid before measuring starts.
        Draw(up);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Draw(up);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Draw([Vector3.Up * 3, default, default, default]);

        Assert.Equal(0, allocated);
        Assert.Equal(["Lift", "Swell"], mesh.BlendShapes.Select(shape => shape.Name));
        Assert.Equal(2, mesh.BlendShapes[0].Frames.Count);
        Assert.Equal(Vector3.Up * 3, mesh.BlendShapes[0].Frames[1].PositionDeltas[0]);
        Assert.Equal(Vector3.Up, copy.BlendShapes[0].Frames[1].PositionDeltas[0]);
        // Swell was given the same deltas throughout, so the mesh and its copy still share one
        // frame.
        Assert.Same(copy.BlendShapes[1].Frames[0], mesh.BlendShapes[1].Frames[0]);
    }

    [Fact]
    public void ASkinnedMeshAndItsBoundsFollowTheBones()
    {
        var body = new SceneObject("Body");
        Transform[] bones = [body.AddChild("Tail").Transform, body.AddChild("Head").Transform];
        bones[1].LocalPosition = Vector3.Right;
        Mesh mesh = Primitives.FlatQuad.Clone();
        mesh.SetBoneWeights([BoneWeight.Rigid(0), new(0, 0.5f, 1, 0.5f), BoneWeight.Rigid(1), BoneWeight.Rigid(1)]);
        // The bind poses are taken at rest, so the head's own offset cancels out and only later
        // movement shows.
        mesh.SetBindPoses([.. bones.Select(bone => bone.WorldToLocal)]);
        SkinnedMeshRenderer renderer = body.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones });

        body.Transform.Position = new Vector3(100, 0, 0);
        bones[1].LocalPosition += Vector3.Forward * 10;

        Mesh baked = renderer.BakeMesh();
        // Half of the head's 10 units reach this vertex: 0.5 + 5. The body's shift of 100 is
        // absent here, and appears only in the bounds.
        AssertNear(new Vector3(-0.5f, 0, 5.5f), baked.Vertices[1]);
        AssertNear(new Vector3(0.5f, 0, 10.5f), baked.Vertices[2]);
        AssertNear(new Vector3(100, 0, 5), renderer.Bounds.Center);
        AssertNear(new Vector3(1, 0, 11), renderer.Bounds.Size);
    }
}
