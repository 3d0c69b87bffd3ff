namespace Driftling.Game.Generation;

// For tools that shape a body by hand. Play needs none of this.
public sealed partial class CreatureCreator
{
    /// <summary>The spine bones under a transform, parents first.</summary>
    public static List<Transform> GetBones(Transform root) =>
    [
        .. root.Children.SelectMany(
            child => child.SceneObject.Tag == BoneTransformTag ? [child, .. GetBones(child)] : GetBones(child)),
    ];

    /// <summary>Maps each triangle from the side that it faces most, into the first texture channel.</summary>
    public static void CreateUV(Mesh mesh)
    {
        ReadOnlySpan<Vector3> points = mesh.Vertices;
        var uvs = new Vector2[points.Length];
        for (int first = 0; first < mesh.Triangles.Length; first += 3)
        {
            ReadOnlySpan<int> corners = mesh.Triangles.Slice(first, 3);
            Vector3 origin = points[corners[0]];
            Vector3 facing = Vector3.Abs(Vector3.Cross(points[corners[1]] - origin, points[corners[2]] - origin));
            foreach (int corner in corners)
            {
                Vector3 p = points[corner];
                uvs[corner] = facing.MaxComponent == facing.X
                    ? new Vector2(p.Z, p.Y)
                    : facing.Y >= facing.Z ? p.XZ : p.XY;
            }
        }

        mesh.SetUvs(0, uvs);
    }

    public void SculptFromScratchAndBake()
    {
        Clear();
        SculptAndBake();
    }

    /// <summary>Takes away the spine and the skin's shape, and with them everything that hung from the bones.</summary>
    public void Clear()
    {
        CreaturePartCreator?.Clean();
        GetBoneChainAnimator().UpdateBones([]);
        skinnedMeshRenderer.Bones = [];
        while (bones.Count > 0)
        {
            RemoveLast();
        }

        mesh.Clear();
        IsRuntimeMeshBaked = false;
    }

    /// <summary>Grows the bones without skinning them.</summary>
    public void Generate() => Regenerate();

    public void SetWeight(int index, float weight)
    {
        data.bones[index].Size = Bulges.SafeWeight(weight);
        skinnedMeshRenderer.SetBlendShapeWeight(index, data.bones[index].Size);
    }
}
