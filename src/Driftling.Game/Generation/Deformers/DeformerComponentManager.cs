namespace Warpel;

/// <summary>Hands one mesh through the deformers on its object, in order.</summary>
public sealed class DeformerComponentManager : DeformerBase
{
    private readonly List<DeformerComponent> deformers = [];

    public bool UpdateAtStart { get; set; } = true;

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

    protected override void OnDestroy() => deformers.Clear();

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
