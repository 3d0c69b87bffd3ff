/*
 * Checks components that build meshes or colliders from other meshes. Most tests add one to the
 * shared holder object and run a frame with Step so that it does its work, then look at the
 * renderer's mesh; the sliced quad is built by a direct call, and the baked collider is probed
 * with rays.
 */
namespace Driftling.Game.Tests.Generation;

public sealed class MeshHelperTests : EngineTest
{
    private readonly MeshRenderer renderer = new SceneObject("Holder").Add<MeshRenderer>();

    [Fact]
    public void ASlicedQuadKeepsItsBorderAndCarriesItsData()
    {
        SlicedMesh sliced = renderer.SceneObject.Add(new SlicedMesh { Width = 2 });
        sliced.CreateSlicedMesh();
        sliced.SetData(3, 0.5f, 1);

        // The quad spans -1 to 1 by -0.5 to 0.5. Vertex 5 is an inner one, 0.4 in from both edges:
        // -1 + 0.4 = -0.6 and -0.5 + 0.4 = -0.1.
        AssertNear(new Vector3(-0.6f, -0.1f, 0), sliced.mesh.Vertices[5]);
        AssertNear(new Vector3(1, 0.5f, 0), sliced.mesh.Vertices[15]);
        Assert.Equal(new Vector4(3, 127, 255, 9), Vector4.Round(sliced.mesh.Colors[9].ToVector4() * 255));
    }

    [Fact]
    public void AMeshWithFewEdgesGetsACopyOnEveryOne()
    {
        MeshRenderer source = new SceneObject("Source").Add(new MeshRenderer { Mesh = Primitives.Quad });
        renderer.SceneObject.Add(new EdgeMeshGenerator { SourceMeshRender = source, MeshToRender = Primitives.Quad });
        Step();

        // A quad has two triangles of three sides, which makes six, with the shared diagonal
        // counted twice.
        Assert.Equal(6 * Primitives.Quad.VertexCount, renderer.Mesh!.VertexCount);
    }

    [Fact]
    public void CombinedMeshesStayWhereTheyWere()
    {
        renderer.Transform.Position = new Vector3(50, 0, 0);
        MeshRenderer child = renderer.SceneObject.AddChild("Child").Add(new MeshRenderer { Mesh = Primitives.Quad });
        child.Transform.LocalPosition = Vector3.Up;
        renderer.SceneObject.Add<CombineMesh>();
        Step();

        AssertNear(new Vector3(50, 1, 0), renderer.Bounds.Center);
        // The child is switched off, or its quad would be drawn a second time.
        Assert.False(child.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A strip of two quads on a skin below the collider's object, its outer half turned a right angle by its bone: an L.
    /// </summary>
    [Theory]
    [InlineData(6, 0, true)]
    [InlineData(7, -1.5f, true)]
    [InlineData(5.5f, -1.5f, false)]
    [InlineData(8, 0, false)]
    public void ABakedColliderTakesTheSkinsPoseOfItsStartAndKeepsIt(float x, float z, bool meets)
    {
        var holder = new SceneObject("Remains");
        SceneObject skin = holder.AddChild("Skin");
        Transform[] bones = [skin.AddChild("Inner").Transform, skin.AddChild("Outer").Transform];
        bones[1].LocalPosition = 2 * Vector3.Right;
        Mesh strip = new();
        strip.SetVertices([new(0, 0, -0.5f), new(0, 0, 0.5f), new(2, 0, 0.5f), new(2, 0, -0.5f), new(4, 0, 0.5f), new(4, 0, -0.5f)]);
        strip.SetTriangles([0, 1, 2, 0, 2, 3, 3, 2, 4, 3, 4, 5]);
        strip.SetBoneWeights([.. Enumerable.Range(0, 6).Select(i => BoneWeight.Rigid(i < 4 ? 0 : 1))]);
        // The bind poses are taken while the bones are unturned and the skin is still at the
        // origin. Moving or turning them first would make the bent pose the rest pose.
        strip.SetBindPoses([.. bones.Select(bone => bone.WorldToLocal)]);
        skin.Add(new SkinnedMeshRenderer { Mesh = strip, Bones = bones });
        // The inner half now covers x from 5 to 7, and the outer half turns at x = 7 towards
        // negative z. A ray at (7, -1.5) therefore hits, while one at (8, 0), where a straight
        // strip would lie, misses.
        skin.Transform.LocalPosition = 5 * Vector3.Right;
        bones[1].LocalRotation = Quaternion.Euler(0, 90, 0);
        holder.Add<MeshCollider>();
        holder.Add<BakeMeshCollider>();
        Step();
        // Straightened after the bake, so that a collider which still followed the bones would
        // fail the cases.
        bones[1].LocalRotation = Quaternion.Identity;

        bool hit = PhysicsWorld.Raycast(new Ray(new Vector3(x, 10, z), Vector3.Down), out RayHit found);

        Assert.Equal(meets, hit);
        Assert.True(!hit || found.Collider == holder.Get<MeshCollider>());
    }
}
