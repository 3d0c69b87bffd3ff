namespace Driftling.Engine.Graphics;

/// <summary>
/// Draws a mesh that follows bones and blend shapes. The shapes are worked into a private copy of the mesh whenever a
/// weight changes, which is rare; the bones are applied in the vertex shader. Without bones it follows its object.
/// </summary>
public sealed class SkinnedMeshRenderer : SurfaceRenderer
{
    private Transform[] bones = [];
    private Matrix4x4[] pose = [];
    private Bounds?[] boneBoxes = [];
    private float[] weights = [];
    private Mesh? morphed;
    private Mesh? drawn;
    private (Mesh? Mesh, int Version) prepared;

    /// <summary>In the order of the mesh's bind poses; at most <see cref="ShaderPrelude.MaxBones"/>.</summary>
    public IReadOnlyList<Transform> Bones
    {
        get => bones;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Count, ShaderPrelude.MaxBones);
            if (ReferenceEquals(value, bones))
            {
                return;
            }

            // A body made again with as many bones keeps its array.
            if (bones.Length != value.Count)
            {
                bones = new Transform[value.Count];
            }

            for (int i = 0; i < bones.Length; i++)
            {
                bones[i] = value[i];
            }
        }
    }

    /// <summary>The top of the skeleton, for those who look for it. Drawing does not depend on it.</summary>
    public Transform? RootBone { get; set; }

    /// <summary>
    /// Follows the bones as they are now. Only the bones that move some of the mesh are posed for it, each as
    /// <see cref="PoseBones"/> would pose it.
    /// </summary>
    public override Bounds Bounds
    {
        get
        {
            var extent = new Extent();
            if (bones.Length > 0 && DrawnMesh is { BoneWeights.IsEmpty: false } mesh)
            {
                ReadOnlySpan<Matrix4x4> bindPoses = mesh.BindPoses;
                for (int i = 0; i < boneBoxes.Length; i++)
                {
                    if (boneBoxes[i] is { } box)
                    {
                        extent.Add(box, i < bones.Length ? bindPoses[i] * bones[i].LocalToWorld : Transform.LocalToWorld);
                    }
                }
            }

            return extent.IsEmpty ? base.Bounds : extent.ToBounds();
        }
    }

    internal override Mesh? DrawnMesh
    {
        get
        {
            if (Mesh is not null && prepared != (Mesh, Mesh.Version))
            {
                Prepare(Mesh);
            }

            return Mesh is null ? null : drawn;
        }
    }

    public float GetBlendShapeWeight(int index) => index < weights.Length ? weights[index] : 0;

    /// <summary>100 is the full shape; weights are not clamped.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (GetBlendShapeWeight(index) != weight)
        {
            Array.Resize(ref weights, Math.Max(weights.Length, index + 1));
            weights[index] = weight;
            prepared = default;
        }
    }

    /// <summary>A new rigid mesh of the present shape and pose, in the space of the renderer's object.</summary>
    public Mesh BakeMesh()
    {
        var baked = new Mesh(Name);
        if (Mesh is not null)
        {
            baked.Morph(Mesh, weights);
            Matrix4x4[] matrices = [.. PoseBones().ToArray().Select(bone => bone * Transform.WorldToLocal)];
            if (matrices.Length > 0)
            {
                baked.Skin(matrices);
            }
        }

        return baked;
    }

    internal override ReadOnlySpan<Matrix4x4> PoseBones()
    {
        if (bones.Length == 0 || DrawnMesh is not { BoneWeights.IsEmpty: false } mesh)
        {
            return default;
        }

        ReadOnlySpan<Matrix4x4> bindPoses = mesh.BindPoses;
        for (int i = 0; i < pose.Length; i++)
        {
            pose[i] = i < bones.Length ? bindPoses[i] * bones[i].LocalToWorld : Transform.LocalToWorld;
        }

        return pose;
    }

    private void Prepare(Mesh source)
    {
        drawn = source;
        if (source.BlendShapeCount > 0 && weights.AsSpan().ContainsAnyExcept(0))
        {
            drawn = morphed ??= new Mesh(source.Name);
            drawn.Morph(source, weights, share: true);
        }

        Array.Resize(ref pose, Math.Min(source.BindPoses.Length, ShaderPrelude.MaxBones));
        Array.Resize(ref boneBoxes, pose.Length);
        MeasureBoneBoxes(drawn);
        prepared = (source, source.Version);
    }

    /// <summary>A skinned vertex lies between where its bones would each put it, so inside their boxes' hull.</summary>
    private void MeasureBoneBoxes(Mesh mesh)
    {
        Span<Extent> extents = stackalloc Extent[boneBoxes.Length];
        extents.Fill(new Extent());
        for (int i = 0; i < Math.Min(mesh.VertexCount, mesh.BoneWeights.Length); i++)
        {
            for (int slot = 0; slot < BoneWeight.Slots; slot++)
            {
                (int bone, float weight) = mesh.BoneWeights[i][slot];
                if (weight > 0 && bone < extents.Length)
                {
                    extents[bone].Add(mesh.Vertices[i]);
                }
            }
        }

        for (int bone = 0; bone < extents.Length; bone++)
        {
            boneBoxes[bone] = extents[bone].IsEmpty ? null : extents[bone].ToBounds();
        }
    }
}
