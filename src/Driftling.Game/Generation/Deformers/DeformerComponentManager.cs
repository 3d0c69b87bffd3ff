namespace Warpel;

/// <summary>Hands one mesh through the deformers on its object, in order.</summary>
public sealed class DeformerComponentManager : DeformerBase
{
    private static readonly Dictionary<int, MeshData> Scratch = [];

    private readonly List<DeformerComponent> deformers = [];

    /// <summary>The last stack, set aside by <see cref="Unstack"/> until the next shaping takes back what it can.</summary>
    private readonly List<DeformerComponent> formerDeformers = [];

    private int formersTaken;

    private bool isStacked;

    public bool UpdateAtStart { get; set; } = true;

    /// <summary>
    /// Adds the deformers when the stack first shapes a mesh, so that amounts drawn at random are drawn then, from
    /// whatever stream the shaping is given.
    /// </summary>
    public Action<SceneObject>? Stacking { get; init; }

    public UpdateMode updateMode { get; set; } = UpdateMode.UpdateAsync;

    public NormalsCalculationMode normalsCalculation { get; set; } = NormalsCalculationMode.Recompute;

    public bool autoUpdateDeformerOrder { get; set; } = true;

    public List<DeformerComponent> GetDeformers() => deformers;

    public void AddDeformer(DeformerComponent deformer)
    {
        if (!deformers.Contains(deformer))
        {
            deformers.Add(deformer);
        }
    }

    public void RemoveDeformer(DeformerComponent deformer) => deformers.Remove(deformer);

    /// <summary>
    /// Sets the deformers aside, so that the next shaping stacks them anew with amounts of its own. Each kind that it
    /// asks for again in the same place takes back the deformer that was there, and its axis; see <see cref="Stack{T}"/>.
    /// </summary>
    public void Unstack()
    {
        formerDeformers.AddRange(deformers);
        deformers.Clear();
        isStacked = false;
    }

    /// <summary>
    /// Adds a deformer of this kind to the stack as it is being built: the one that stood next in the last stack if it
    /// is of this kind, or else a new one. The caller sets every amount that it wants, as on a new deformer.
    /// </summary>
    public T Stack<T>()
        where T : DeformerComponent, new()
    {
        if (formersTaken < formerDeformers.Count && formerDeformers[formersTaken] is T former)
        {
            formersTaken++;
            former.Restart();
            AddDeformer(former);
            return former;
        }

        // Registered now, not when it is first created: a creature may grow its parts while it is switched off.
        T made = SceneObject.Add(new T());
        AddDeformer(made);
        return made;
    }

    public void RemoveNullDeformers() => deformers.RemoveAll(static deformer => deformer.IsDestroyed);

    /// <summary>Puts the registered deformers in the order in which they sit on the object.</summary>
    public void RefreshDeformerOrder()
    {
        List<DeformerComponent> ordered = GetAll<DeformerComponent>().FindAll(deformers.Contains);
        deformers.Clear();
        deformers.AddRange(ordered);
    }

    public void UpdateInstant()
    {
        BeginPass();
        UpdateMeshInstant(normalsCalculation);
        NotifyPostModify();
    }

    /// <summary>Leaves the normals as they are.</summary>
    public void UpdateManual()
    {
        BeginPass();
        UpdateMeshManual(NormalsCalculationMode.None);
        NotifyPostModify();
    }

    public void UpdateMenuManual()
    {
        if (Get<SkinnedMeshRenderer>() is { } renderer)
        {
            SetTarget(renderer);
            UpdateManual();
        }
    }

    /// <summary>
    /// Makes <paramref name="into"/> a copy of <paramref name="source"/> as the stack deforms it, once. The normals stay
    /// as the source has them. The working buffers are shared by every stack, so shaping allocates nothing once a mesh
    /// of that size has been shaped.
    /// </summary>
    public void Shape(Mesh source, Mesh into)
    {
        if (!isStacked)
        {
            isStacked = true;
            Stacking?.Invoke(SceneObject);
            DropFormerDeformers();
        }

        var whole = new MeshPlacement(source, Matrix4x4.Identity);
        into.SetCombined(new ReadOnlySpan<MeshPlacement>(in whole));
        meshData = LoadScratch(into);
        BeginPass();
        foreach (DeformerComponent deformer in deformers)
        {
            if (deformer.update && deformer.Enabled)
            {
                meshData = deformer.Modify(meshData, SyncedTransform, MeshDataUtil.GetBounds(meshData));
            }
        }

        into.SetVertices(meshData.vertices);
        into.RecalculateBounds();
        NotifyPostModify();
        meshData = MeshData.Empty;
    }

    /// <summary>
    /// Deforms this very mesh once, starting from the shape that it has now, and leaves its normals as they are. Like
    /// <see cref="Shape"/> it works in the buffers that every stack shares.
    /// </summary>
    public void DeformOnce(Mesh mesh)
    {
        SetDeformTarget(mesh, LoadScratch(mesh));
        UpdateManual();
        meshData = MeshData.Empty;
    }

    public void UpdateAsync()
    {
        BeginPass();
        UpdateMeshAsync(normalsCalculation, NotifyPostModify);
    }

    /// <summary>For an owner that wants the mesh deformed anew in every frame.</summary>
    public void UpdateManaged()
    {
        if (Target == null && SkinnedTarget == null)
        {
            return;
        }

        if (autoUpdateDeformerOrder)
        {
            RefreshDeformerOrder();
        }

        switch (updateMode)
        {
            case UpdateMode.UpdateInstant:
                UpdateInstant();
                break;
            case UpdateMode.UpdateAsync:
                UpdateAsync();
                break;
            case UpdateMode.Stop:
                ResetVertexData();
                ApplyVertexDataToTarget(NormalsCalculationMode.Original, updateBounds: true);
                break;
        }
    }

    public override void DeformVertexData() => ForEachUpdating(
        deformer => meshData = deformer.Modify(meshData, SyncedTransform, MeshDataUtil.GetBounds(meshData)));

    public void NotifyPreModify() => ForEachUpdating(static deformer => deformer.PreModify());

    public void NotifyPostModify() => ForEachUpdating(static deformer => deformer.PostModify());

    protected override void OnStart()
    {
        if (UpdateAtStart && Get<SurfaceRenderer>() is { } renderer)
        {
            SetTarget(renderer);
            UpdateInstant();
        }
    }

    protected override void OnDestroy()
    {
        deformers.Clear();
        formerDeformers.Clear();
    }

    private static MeshData LoadScratch(Mesh mesh)
    {
        MeshData loaded = MeshDataUtil.Load(mesh, Scratch.TryGetValue(mesh.VertexCount, out MeshData spare) ? spare : null);
        Scratch[mesh.VertexCount] = loaded;
        return loaded;
    }

    /// <summary>What the new stack did not take back goes, with the axes that it turned about.</summary>
    private void DropFormerDeformers()
    {
        for (int i = formersTaken; i < formerDeformers.Count; i++)
        {
            DeformerComponent deformer = formerDeformers[i];
            if (deformer is AxisDeformer { Axis: var axis } && axis.Parent == Transform)
            {
                axis.SceneObject.DestroyNow();
            }

            deformer.DestroyNow();
        }

        formerDeformers.Clear();
        formersTaken = 0;
    }

    private void BeginPass()
    {
        UpdateTransformData();
        UpdateSyncedTime();
        NotifyPreModify();
    }

    private void ForEachUpdating(Action<DeformerComponent> step)
    {
        RemoveNullDeformers();
        foreach (DeformerComponent deformer in deformers)
        {
            if (deformer.update)
            {
                step(deformer);
            }
        }
    }
}
