using Driftling.Content.Shaders;

namespace Driftling.Content.Art;

/// <summary>
/// Seed pods that hang in the open water a little below the swimmers, each turned its own way and tumbling slowly: a
/// glass husk with a pointed cap, and a fringe of bristles along its seams. They touch nothing.
/// </summary>
internal static class SeedPods
{
    /// <summary>For each tile: enough that one is seen now and then, few enough that they stay scenery.</summary>
    private const int PerTile = 10;

    /// <summary>Below the swimmers' plane, so that whatever swims passes over them.</summary>
    private const float Depth = 4;

    private static readonly Color Tint = Color.Hex(0x6fa4b8);

    private static Mesh Shell => field ??= Mesh.Combine(
        [new MeshPlacement(Primitives.MakeSphere(14, 7), Matrix4x4.CreateScale(1.1f, 0.8f, 1.5f))]);

    private static Mesh Cap => field ??= Mesh.Combine(
        [new MeshPlacement(Primitives.MakeSphere(8, 4), Matrix4x4.CreateScale(0.3f, 0.3f, 0.7f))]);

    private static Mesh Spine => field ??= MakeSpine();

    private static Material HuskMaterial => field ??= new Material(PodShaders.Husk) { Color = Tint };

    private static Material BristleMaterial => field ??= new Material(PodShaders.Bristle) { Color = Tint };

    /// <summary>Scatters the pods over a tile whose root lies at its centre, level with the water's surface.</summary>
    public static void Scatter(SceneObject tile)
    {
        var chance = new RandomStream(tile.InstanceId * 31 + 7);
        for (int i = 0; i < PerTile; i++)
        {
            Vector2 spot = (new Vector2(chance.Value, chance.Value) - new Vector2(0.5f)) * WorldConstants.TileSize;
            Add(tile, new Vector3(spot.X, WorldConstants.SpawnHeight - Depth, spot.Y), chance.Range(0.9f, 1.6f), chance);
        }
    }

    private static void Add(SceneObject tile, Vector3 place, float size, RandomStream chance)
    {
        SceneObject pod = tile.AddChild("Seed pod");
        pod.Transform.LocalPosition = place;
        pod.Transform.LocalScale = new Vector3(size);
        pod.Add<FogBlend>();

        // The husk and its cap are made of two meshes, and drawn as one.
        SceneObject husk = pod.AddChild("Husk");
        husk.Add(new MeshRenderer { Material = HuskMaterial });
        husk.Add<CombineMesh>();
        SceneObject shell = Piece(husk, "Shell", Shell, Vector3.Zero);
        Piece(husk, "Cap", Cap, new Vector3(0, 0, 0.8f));

        // Bristles follow the shell's seams and stand out from the pod's middle. They are laid in the pod's own space
        // as it stands, so it is turned only after, and their size is given against the pod's.
        pod.Add(new MeshRenderer { Material = BristleMaterial });
        var fringe = new EdgeMeshGenerator
        {
            SourceMeshRender = shell.Require<MeshRenderer>(),
            MeshToRender = Spine,
            Simplification = 2.5f,
            MinDistance = 0.05f,
            Scale = new Vector3(0.8f, 0.8f, chance.Range(0.3f, 0.45f)) / size,
            Rotation = Vector3.Back,
        };
        pod.Add(new AimFromMiddle(fringe));
        pod.Add(fringe);
        pod.Add(new RandomRotate { Axes = Vector3.One, Stream = chance });
        pod.Add(new ConstantRotate
        {
            Amount = new Vector3(chance.Range(-6f, 6f), chance.Range(4f, 10f), 0),
            IsOnlyForTheEye = true,
        });
    }

    private static SceneObject Piece(SceneObject husk, string name, Mesh mesh, Vector3 place)
    {
        SceneObject piece = husk.AddChild(name);
        piece.Transform.LocalPosition = place;
        piece.Add(new MeshRenderer { Mesh = mesh, Material = HuskMaterial });
        piece.Add(new MeshTriplanar { UpdateWhenCreated = true });
        return piece;
    }

    /// <summary>A thin four-sided spike along z, from its base at the origin to its tip at 1.</summary>
    private static Mesh MakeSpine()
    {
        const float Half = 0.03f;
        var spine = new Mesh("Bristle");
        spine.SetVertices(
            [new(-Half, -Half, 0), new(Half, -Half, 0), new(Half, Half, 0), new(-Half, Half, 0), new(0, 0, 1)]);
        spine.SetTriangles([0, 4, 1, 1, 4, 2, 2, 4, 3, 3, 4, 0]);
        spine.RecalculateNormals();
        return spine;
    }

    /// <summary>Points the bristles away from where the pod stands when they are laid.</summary>
    private sealed class AimFromMiddle(EdgeMeshGenerator fringe) : Component
    {
        protected override void OnStart() => fringe.RotationTarget = Transform.Position;
    }
}
