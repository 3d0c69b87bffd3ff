namespace Driftling.Game.Menu;

/// <summary>
/// The edits that the customize panel can make. Each is written into the active creature's record and applied to the
/// live creature at once; the next save keeps it.
/// </summary>
internal sealed partial class CreatureCustomizer(CreatureBehaviour creature)
{
    private static CreatureProfile Record => GameManager.Instance.ActiveCreature;
    private static CreatureEditorProfile Editor => Record.CreatureEditor;

    public bool HasProceduralBody => creature.creatureCreator is not null;

    public void Restyle() => creature.PhenotypeBehavior?.UpdateSkin(
        Record.PhenotypeF1, Record.PhenotypeF2, Record.PhenotypeF3, Editor.SurfaceScale);

    public void RebuildParts() => creature.creaturePartCreator?.NeedUpdateParts = true;

    public void UpdateGenotype() => CreatureBuilder.UpdateGenotype(creature);

    /// <summary>
    /// Turns the creature's flashes back from a selected part to its body, timed so that they play in a pause.
    /// </summary>
    public void FlashBodyAgain() =>
        creature.SetMaterialFlashSource(creature.selfRenderer, creature.MainMaterialIndex, unscaledTime: true);

    public void Smooth() => creature.SmoothFeatures();

    public void Sharpen() => creature.SharpenFeatures();

    public void Randomize()
    {
        if (creature.creatureCreator is { IsRuntimeMeshBaked: false })
        {
            SetBoneCount(Editor.BoneCount);
        }

        creature.RandomizeFeatures();
        creature.RandomizeParts();
        Restyle();
    }

    public void Reset()
    {
        if (HasProceduralBody)
        {
            SetBoneCount(CreatureEditorProfile.DefaultBoneCount);
        }

        Record.Features = HasProceduralBody ? [5f, 50f, 5f] : new float[Record.Features?.Length ?? 0];
        creature.creaturePartCreator?.Clear();
        RebuildParts();
        ApplyFeatures();
    }

    public void ClearParts()
    {
        Record.BodyParts.Clear();
        RebuildParts();
    }

    private void SetBoneCount(int count)
    {
        Editor.BoneCount = count;
        creature.creatureCreator?.NumBones = count;
        Resculpt();
    }

    /// <summary>Builds the body anew without losing its pose or its bulges.</summary>
    private void Resculpt()
    {
        creature.boneChainAnimator?.HoldPositions();
        creature.creatureCreator?.SculptAndBake();
        creature.boneChainAnimator?.RestorePositions();
        RebuildParts();
        ApplyFeatures();
    }

    /// <summary>
    /// Bones that are added start without a bulge; the weights of bones that are taken away are kept.
    /// </summary>
    private int GrowFeatures()
    {
        var count = (creature.selfRenderer as SkinnedMeshRenderer)?.Mesh?.BlendShapeCount ?? 0;
        var features = Record.Features ?? [];
        Array.Resize(ref features, Math.Max(count, features.Length));
        Record.Features = features;
        return count;
    }

    private void ApplyFeatures()
    {
        GrowFeatures();
        creature.UpdateFeatures(Record.Features ?? []);
    }
}
