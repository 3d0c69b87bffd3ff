using System.Runtime.InteropServices;
using Warpel;

namespace Driftling.Game.Generation;

// Joining meshes: a part with its twin, and all the parts of a creature.
public sealed partial class CreaturePartCreator
{
    private static readonly List<MeshPlacement> Pieces = new(20);
    private static readonly List<BoneWeight> Weights = new(3000);

    /// <summary>
    /// Parts are made anew at every spawn, so the meshes of the last ones are filled again. A part's mesh always holds
    /// as many vertices as its template gives it, so each goes to a part of the same template, in any creature of the
    /// scene, and never has to grow.
    /// </summary>
    private static readonly SceneScoped<Dictionary<CreatureBodyPartTemplate, Stack<Mesh>>> SpareMeshes = new(() => []);

    /// <summary>Where a placed part is shaped, before it is merged into a mesh of its own.</summary>
    private static readonly SceneScoped<Mesh> ShapingMesh = new(() => new Mesh("Shaped part"));

    /// <summary>Draws a part's shape from its own seed. A shaping runs to its end before the next one starts.</summary>
    private static readonly RandomStream ShapeDraws = new(0);

    private readonly Mesh bakedMesh = new("Parts");

    private static Matrix4x4 LocalMatrix(Transform part) =>
        Matrix4x4.Trs(part.LocalPosition, part.LocalRotation, part.LocalScale);

    private static void AddPiece(SceneObject part, Matrix4x4 matrix)
    {
        if (part.Require<MeshRenderer>().Mesh is { } mesh)
        {
            Pieces.Add(new MeshPlacement(mesh, matrix));
        }
    }

    private static void CombinePiecesInto(Mesh mesh)
    {
        mesh.SetCombined(CollectionsMarshal.AsSpan(Pieces));
        Pieces.Clear();
    }

    private static Mesh TakeSpareMesh(CreatureBodyPartTemplate template) =>
        SpareMeshes.Value.TryGetValue(template, out Stack<Mesh>? spares) && spares.TryPop(out Mesh? spare)
            ? spare
            : new Mesh("Part");

    private static void GiveBackMesh(CreatureBodyPartTemplate template, Mesh mesh)
    {
        Dictionary<CreatureBodyPartTemplate, Stack<Mesh>> spares = SpareMeshes.Value;
        if (!spares.TryGetValue(template, out Stack<Mesh>? stack))
        {
            spares[template] = stack = new Stack<Mesh>();
        }

        stack.Push(mesh);
    }

    /// <summary>Leaves the instance at its bone's origin, drawing both sides from a mesh in the bone's space.</summary>
    private void Merge(SceneObject instance, SceneObject? twin, float scale, CreatureBodyPartTemplate template)
    {
        AddPiece(instance, LocalMatrix(instance.Transform));
        if (twin != null)
        {
            AddPiece(twin, LocalMatrix(twin.Transform));
            Shelve(twin.Require<CreatureBodyPartBehavior>());
        }

        Mesh merged = TakeSpareMesh(template);
        CombinePiecesInto(merged);

        PartShading.ScaleSway(merged, scale);
        instance.Require<MeshRenderer>().Mesh = merged;
        instance.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        instance.Transform.LocalScale = Vector3.One / MathF.Max(GlobalScale, 1);
    }

    /// <summary>
    /// A part that carries deformers is given its own shape of the catalogue's mesh, which its twin shares so that the
    /// pair stays mirrored.
    /// </summary>
    /// <param name="into">Where the shape goes, if the part has one to take.</param>
    private void ShapeOf(SceneObject instance, SceneObject? twin, int seed, Func<Mesh> into)
    {
        MeshRenderer renderer = instance.Require<MeshRenderer>();
        // The player's parts keep the shapes that the editor shows.
        if (instance.Get<DeformerComponentManager>() is not { } stack
            || renderer.Mesh is not { } source
            || GetInParent<CreatureBehaviour>() is { IsPlayerLike: true })
        {
            return;
        }

        Mesh shaped = into();
        ShapeDraws.Reseed(seed);
        using (Rng.Drawing(ShapeDraws))
        {
            stack.Shape(source, shaped);
        }

        renderer.Mesh = shaped;
        twin?.Require<MeshRenderer>().Mesh = shaped;
    }

    /// <summary>In the editor the parts stay apart, so that they can be picked one by one.</summary>
    private void BakeParts(List<Transform> bones)
    {
        if (ModelRoot == null)
        {
            return;
        }

        ModelRoot.Enabled = GameManager.Instance.GameStatus != GameStatuses.Customize;
        if (!ModelRoot.Enabled)
        {
            return;
        }

        Matrix4x4 intoModel = (ModelRoot.Transform.Parent ?? ModelRoot.Transform).WorldToLocal;
        CombineParts(bones, intoModel);
        Span<Matrix4x4> bindPoses = stackalloc Matrix4x4[bones.Count];
        for (int i = 0; i < bones.Count; i++)
        {
            bindPoses[i] = (bones[i].LocalToWorld * intoModel).Inverted;
        }

        bakedMesh.SetBindPoses(bindPoses);
        ModelRoot.Bones = bones;
        ModelRoot.Mesh = bakedMesh;
        PartShading.Apply(ModelRoot, Skin);
    }

    private void CombineParts(List<Transform> bones, Matrix4x4 intoModel)
    {
        Weights.Clear();
        foreach (CreatureBodyPartBehavior part in instances)
        {
            Transform at = part.Transform;
            AddPiece(part.SceneObject, at.LocalToWorld * intoModel);

            int first = Weights.Count;
            CollectionsMarshal.SetCount(Weights, first + (part.meshRenderer.Mesh?.VertexCount ?? 0));
            CollectionsMarshal.AsSpan(Weights)[first..].Fill(BoneWeight.Rigid(bones.IndexOf(at.Parent ?? at)));
            part.SceneObject.SetActive(false);
        }

        CombinePiecesInto(bakedMesh);
        PartShading.SortOnSkin(bakedMesh);
        bakedMesh.SetBoneWeights(CollectionsMarshal.AsSpan(Weights));
    }
}
