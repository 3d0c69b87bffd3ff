using Warpel;

namespace Driftling.Game.Generation;

/// <summary>
/// Grows a creature's body on its own object: a chain of bones under "Root", and under "Model" a capsule skin with one
/// bulge shape per bone. The last bone is the head.
/// </summary>
public sealed partial class CreatureCreator : Component
{
    public const string BoneTransformTag = "SpineBone";

    private const float DefaultAngleLimit = 35;

    /// <summary>Scratch space: a body is built from start to end in one call.</summary>
    private static readonly CapsuleSkin Capsule = new();

    private bool areUvsDirty;
    private bool areCollidersDirty;

    /// <summary>The skin has a new shape, and its triplanar channels hold it.</summary>
    public event Action? Reshaped;

    /// <summary>Added to the creature's size.</summary>
    public float EditorSize { get; set; }

    public int NumBones { get; set; } = 2;

    /// <summary>The radius of the body without bulges, in hundredths.</summary>
    public int Size { get; set; } = 10;

    public FeatureOptions FeatureOptions { get; set; }

    public CreatureData data { get; } = new();

    public CreatureSettings settings { get; init; } = new();

    public Material? bodyMaterial { get; init; }

    /// <summary>Where the leading bone is to lie. Without it the body grows forward from its tail.</summary>
    public Transform? head { get; init; }

    public CreaturePartCreator? CreaturePartCreator { get; set; }

    /// <summary>Later spawns of this object keep the body and only draw new bulges.</summary>
    public bool CacheRuntimeMesh { get; init; } = true;

    public bool IsRuntimeMeshBaked { get; set; }

    /// <summary>The skin's renderer; made when first asked for, unless "Model" already has one.</summary>
    public SkinnedMeshRenderer skinnedMeshRenderer => field = field.IsAlive() ? field : FindOrMakeRenderer();

    public Mesh mesh => skinnedMeshRenderer.Mesh ??= new Mesh("Body");

    public Transform root => field = field.IsAlive() ? field : FindOrMakeChild("Root");

    public bool IsEmptyMesh => mesh.VertexCount == 0 || mesh.Normals.IsEmpty;

    public BoneChainAnimator GetBoneChainAnimator() => Get<BoneChainAnimator>()
        ?? SceneObject.Add(new BoneChainAnimator { DelayInit = true, AngleLimit = DefaultAngleLimit });

    /// <summary>Brings the body to <see cref="NumBones"/>. Hold the animator's positions around this call.</summary>
    public void SculptAndBake()
    {
        Regenerate();
        Setup();
    }

    public void UpdateColliders() => areCollidersDirty = true;

    public void UpdateUVs() => areUvsDirty = true;

    /// <summary>Catches up with changed bulges, once however many have changed.</summary>
    public void UpdateManaged()
    {
        if (areCollidersDirty)
        {
            areCollidersDirty = false;
            CreaturePartCreator?.NeedUpdateParts = true;
            FitColliders();
        }

        if (areUvsDirty)
        {
            areUvsDirty = false;
            TriplanarMeshUtils.UpdateSkinnedUVs(skinnedMeshRenderer);
            Reshaped?.Invoke();
        }
    }

    private void Setup()
    {
        UpdateColliders();
        UpdateUVs();
        Capsule.Build(mesh, settings, bones.Count);
        Deform();
        BindToBones();
        mesh.RecalculateNormals();
        PutHeadInPlace();

        GetBoneChainAnimator().UpdateBones([.. bones]);
        GetInParent<AttackEventListener>()?.TargetBone = bones[^1];
        IsRuntimeMeshBaked = CacheRuntimeMesh;
    }

    private void Deform()
    {
        if (skinnedMeshRenderer.Get<DeformerComponentManager>() is { Enabled: true } stack
            && stack.GetDeformers().Exists(static deformer => deformer.Enabled))
        {
            mesh.RecalculateNormals();
            stack.DeformOnce(mesh);
        }
    }

    /// <summary>Each bone is bound at the middle of its own stretch of skin, and bulges there.</summary>
    private void BindToBones()
    {
        Span<Matrix4x4> bindPoses = stackalloc Matrix4x4[bones.Count];
        for (int i = 0; i < bones.Count; i++)
        {
            float centre = (i + 1) * settings.Length;
            bindPoses[i] = Matrix4x4.CreateTranslation(0, 0, -centre);
            Bulges.Add(mesh, bones[i].Name, Capsule.Vertices, centre, settings);
        }

        mesh.SetBindPoses(bindPoses);
        skinnedMeshRenderer.Bones = bones;
    }

    private void PutHeadInPlace()
    {
        if (head != null)
        {
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalPosition = new Vector3(0, 0, bones[^1].InverseTransformPoint(head.Position).Z);
        }
    }

    private void FitColliders()
    {
        for (int i = 0; i < bones.Count; i++)
        {
            float bulge = skinnedMeshRenderer.GetBlendShapeWeight(i) / Bulges.FullWeight;
            bones[i].SceneObject.Get<SphereCollider>()?.Radius =
                settings.Radius * (1 + bulge * settings.ScaleMultiplier);
        }
    }

    private SkinnedMeshRenderer FindOrMakeRenderer()
    {
        SceneObject model = FindOrMakeChild("Model").SceneObject;
        if (model.GetInChildren<SkinnedMeshRenderer>() is { } found)
        {
            return found;
        }

        model.Tag = WorldConstants.RendererTagMain;
        return model.Add(new SkinnedMeshRenderer { Material = bodyMaterial, RootBone = root });
    }

    private Transform FindOrMakeChild(string name)
    {
        SceneObject.Layer = Layers.Named(WorldConstants.CreatureLayerName);
        return Transform.Find(name) ?? SceneObject.AddChild(name).Transform;
    }
}
