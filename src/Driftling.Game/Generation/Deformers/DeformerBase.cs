namespace Warpel;

/// <summary>The mesh side of a deformer stack: what is deformed, and how the result gets back into it.</summary>
public abstract class DeformerBase : Component
{
    private SurfaceRenderer? target;
    private Mesh? originalMesh;
    private Mesh? deformMesh;

    public Action? onDeformComplete { get; set; }

    /// <summary>Is given the mesh after each deformation.</summary>
    public MeshCollider? meshCollider { get; set; }

    public MeshRenderer? Target => target as MeshRenderer;

    public SkinnedMeshRenderer? SkinnedTarget => target as SkinnedMeshRenderer;

    /// <summary>The game time of the last update.</summary>
    public float SyncedTime { get; private set; }

    /// <summary>Game seconds between the last two updates.</summary>
    public float SyncedDeltaTime { get; private set; }

    public TransformData SyncedTransform { get; private set; }

    /// <summary>Of the undeformed mesh.</summary>
    public Bounds Bounds { get; private set; }

    public int VertexCount => originalMesh?.VertexCount ?? 0;

    protected MeshData meshData { get; set; } = MeshData.Empty;

    /// <summary>Gives the renderer a copy of its mesh to be deformed. Renderers without a mesh are ignored.</summary>
    public void SetTarget(Renderer? renderer, bool recreateVertexData = true)
    {
        if (renderer is not SurfaceRenderer surface || (originalMesh ?? surface.Mesh) is not { } source)
        {
            return;
        }

        target = surface;
        originalMesh = MeshUtil.Copy(source);
        Bounds = originalMesh.Bounds;
        DiscardChanges();
        if (recreateVertexData)
        {
            RecreateVertexData();
        }
    }

    /// <summary>Later updates deform this very mesh, starting from the shape that it has now.</summary>
    public void SetDeformTarget(Mesh mesh) => SetDeformTarget(mesh, MeshDataUtil.GetMeshData(mesh));

    /// <summary>As <see cref="SetDeformTarget(Mesh)"/>, working in buffers that already hold the mesh.</summary>
    protected void SetDeformTarget(Mesh mesh, MeshData loaded)
    {
        meshData = loaded;
        deformMesh = mesh;
    }

    public void RecreateVertexData() =>
        meshData = originalMesh == null ? MeshData.Empty : MeshDataUtil.GetMeshData(originalMesh);

    public void ResetVertexData() => MeshDataUtil.ResetVertexData(meshData);

    public void Clear()
    {
        originalMesh = null;
        ResetVertexData();
    }

    public void DiscardChanges()
    {
        if (originalMesh != null)
        {
            deformMesh = MeshUtil.Copy(originalMesh);
            target?.Mesh = deformMesh;
        }
    }

    public Mesh? GetCurrentMesh(bool copy) => copy ? deformMesh?.Clone() : deformMesh;

    public void SetTime(float t) => SyncedTime = t;

    public void UpdateSyncedTime()
    {
        SyncedDeltaTime = Clock.Time - SyncedTime;
        SyncedTime = Clock.Time;
    }

    public void UpdateTransformData() => SyncedTransform = new TransformData(Transform);

    public void ApplyVertexDataToTarget(NormalsCalculationMode normals, bool updateBounds)
    {
        if (deformMesh == null)
        {
            return;
        }

        Bounds before = deformMesh.Bounds;
        deformMesh.SetVertices(meshData.vertices);
        if (!updateBounds)
        {
            deformMesh.Bounds = before;
        }

        meshCollider?.Mesh = deformMesh;
        UpdateNormals(normals);
    }

    public void UpdateNormals(NormalsCalculationMode mode)
    {
        if (mode == NormalsCalculationMode.Recompute)
        {
            deformMesh?.RecalculateNormals();
        }
        else if (mode == NormalsCalculationMode.Original && originalMesh != null)
        {
            deformMesh?.SetNormals(originalMesh.Normals);
        }
    }

    /// <summary>Every call starts from the undeformed mesh.</summary>
    public void UpdateMeshInstant(NormalsCalculationMode normals)
    {
        DeformVertexData();
        ApplyVertexDataToTarget(normals, updateBounds: true);
        ResetVertexData();
        onDeformComplete?.Invoke();
    }

    /// <summary>Every call deforms the result of the last one further.</summary>
    public void UpdateMeshManual(NormalsCalculationMode normals)
    {
        DeformVertexData();
        ApplyVertexDataToTarget(normals, updateBounds: true);
        onDeformComplete?.Invoke();
    }

    /// <summary>Meshes belong to the main thread, so this only reports that it was asked.</summary>
    public static void UpdateMeshAsync(NormalsCalculationMode normals, Action onComplete) =>
        Log.Error("UpdateMeshAsync is disabled");

    public abstract void DeformVertexData();
}
