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
        Assert.False(child.SceneObject.ActiveSelf);
    }
}
