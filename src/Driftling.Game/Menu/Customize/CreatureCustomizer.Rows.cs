/*
 * Describes the customize panel's sliders as FeatureRow values, which the panel turns into
 * controls. Each row starts from the active creature's record or live body and carries a handler
 * made by Edit, which stores the new value and then applies it. Record and Editor are looked up at
 * each use, while the live creature stays the one that the customizer was made for. The iterator
 * methods read their values only as the caller enumerates them.
 */
namespace Driftling.Game.Menu;

// The panel's sliders. A creature that lacks what a slider drives does not get that slider.
internal sealed partial class CreatureCustomizer
{
    private const float Percent = 100f;
    private const string LockedAbilityText = "This ability is locked. Earn its achievement to use it.";
    private const string LockedWobbleText = "This swim style is sold in the Store. Buy it to swim this way.";

    private static readonly Limit Percentage = new(0f, Percent);
    private static readonly Limit Unit = new(0f, 1f);

    /// <param name="lengthChanged">Runs when the body has gained or lost bones, and with them feature sliders.</param>
    public IEnumerable<FeatureRow> StaticRows(Action lengthChanged) =>
        creature.creatureCreator is { } body
            ? [.. SkinRows(), .. BodyRows(body, lengthChanged), .. DeformRows()]
            : SkinRows();

    /// <summary>
    /// GrowFeatures runs as soon as this is called, so the weights reach every index before a row
    /// reads one. A mesh with 4 blend shapes and 2 stored weights gives 4 rows, the last two at 0.
    /// </summary>
    public IEnumerable<FeatureRow> BlendShapeRows() => Enumerable.Range(0, GrowFeatures()).Select(BlendShapeRow);

    public IEnumerable<FeatureRow> GenotypeRows()
    {
        if (creature.creatureTemplate is not { } template)
        {
            yield break;
        }

        if (template.ClassSpellVariants is { Count: > 0 } abilities)
        {
            // The first spell stands for its whole variant in name and lock, so each variant needs
            // at least one spell.
            SpellDescriptor SpellAt(float index) => abilities[(int)index].Spells[0];
            yield return VariantRow("Ability", abilities.Count, Editor.Ability, index => Editor.Ability = index) with
            {
                TextValue = index => SpellAt(index).Name,
                IsUnlocked = index => SpellAt(index).IsUnlocked,
                OnUnlockClick = () => Dialogs.Inform(LockedAbilityText),
            };
        }

        if (template.wobbleVariants is { Count: > 0 } wobbles)
        {
            // Variants without a store item are numbered from 1: index 2 reads "Type 3".
            yield return VariantRow("Wobble", wobbles.Count, Editor.Wobble, index => Editor.Wobble = index) with
            {
                TextValue = index => wobbles[(int)index].StoreItem?.DisplayName ?? $"Type {(int)index + 1}",
                IsUnlocked = index => wobbles[(int)index].IsOwned,
                OnUnlockClick = () => Dialogs.Inform(LockedWobbleText),
            };
        }
    }

    private static Func<float, string> ZeroReads(string word) => value => value <= 0f ? word : NumberText.Of(value);

    /// <summary>A change handler that stores the value and then carries it out.</summary>
    private static Action<float> Edit(Action<float> store, Action apply) => value =>
    {
        // The order matters: the apply step reads the record back, as Restyle does, and would
        // otherwise carry out the previous value.
        store(value);
        apply();
    };

    /// <summary>
    /// Rounding affects only where the slider starts. A stored weight of 12.4 shows as 12 and stays
    /// 12.4 in the record until the slider is moved.
    /// </summary>
    private FeatureRow BlendShapeRow(int index) => new(
        $"Feature {index + 1}",
        EditorLimits.FeatureWeight,
        MathF.Round(Record.Features?[index] ?? 0f),
        Edit(weight => Record.Features?[index] = weight, ApplyFeatures));

    /// <summary>
    /// The slider's position is the index of the variant, so 3 variants give a range of 0 to 2.
    /// </summary>
    private FeatureRow VariantRow(string label, int count, int chosen, Action<int> store) =>
        new(label, new Limit(0f, count - 1), chosen, Edit(index => store((int)index), UpdateGenotype));

    private IEnumerable<FeatureRow> SkinRows()
    {
        // The top is the texture count and not one less, because position 0 is taken by "Random".
        // Without emissions the range shrinks to 0 alone.
        var patterns = new Limit(0f, creature.PhenotypeBehavior?.Emissions?.Textures.Count ?? 0);
        yield return new("Factor A", patterns, Record.PhenotypeF1, Edit(v => Record.PhenotypeF1 = (int)v, Restyle))
        {
            TextValue = ZeroReads("Random"),
        };
        // The record holds a fraction and the slider a percentage: 0.35 is shown as 35, and 35 is
        // stored as 0.35.
        yield return new(
            "Factor B", Percentage, Record.PhenotypeF2 * Percent, Edit(v => Record.PhenotypeF2 = v / Percent, Restyle))
        {
            TextValue = ZeroReads("Random"),
        };
        yield return new(
            "Factor C", Percentage, Record.PhenotypeF3 * Percent, Edit(v => Record.PhenotypeF3 = v / Percent, Restyle))
        {
            TextValue = ZeroReads("Default"),
        };
        if (creature.hasSecondaryRenderer)
        {
            var change =
                Edit(v => Record.BaseFeatures = v > 0f, () => creature.UpdateBaseFeatures(Record.BaseFeatures));
            yield return new("Primary Features", Unit, Record.BaseFeatures ? 1f : 0f, change)
            {
                TextValue = v => v > 0f ? "On" : "Off",
            };
        }
    }

    private IEnumerable<FeatureRow> BodyRows(CreatureCreator body, Action lengthChanged)
    {
        var bones = new Limit(body.settings.MinMaxBones.Min, body.settings.MinMaxBones.Max);
        // SetBoneCount stores the count and sculpts the body before lengthChanged runs, so the
        // feature rows are remade from the new mesh.
        yield return new("Length", bones, Editor.BoneCount, Edit(v => SetBoneCount((int)v), lengthChanged));
        // The value goes into both the body and the record before Resculpt bakes the mesh from it.
        yield return new(
            "Size", EditorLimits.Size, body.EditorSize, Edit(v => Editor.Size = body.EditorSize = v, Resculpt));
        yield return new(
            "Surface Scale",
            EditorLimits.SurfaceScale,
            Editor.SurfaceScale,
            Edit(v => Editor.SurfaceScale = (int)v, Restyle));
        // The angle goes straight to the animator, so the body need not be sculpted again.
        yield return new(
            "Bend Angle",
            EditorLimits.BendAngle,
            Editor.BendAngle,
            Edit(v => Editor.BendAngle = (int)v, () => creature.boneChainAnimator?.AngleLimit = Editor.BendAngle));
    }

    private IEnumerable<FeatureRow> DeformRows()
    {
        if (creature.NoiseDeformer is not { update: true } noise)
        {
            yield break;
        }

        // Rows are whole-numbered by default, which would leave a slider from 0 to 1 only its two
        // ends; here fractions are the default and whole steps must be asked for.
        FeatureRow Row(string label, Limit range, float value, Action<float> store, bool whole = false) =>
            new(label, range, value, Edit(store, Resculpt)) { WholeNumbers = whole };

        var fullMagnitude = EditorLimits.DeformMagnitude.Max;
        // The slider shows a share of the full magnitude: if the full value were 4, a position of
        // 0.5 would store 2. At 0 the deformer is switched off as well.
        yield return Row("Deform Ammount", Unit, Editor.DeformMagnitude / fullMagnitude, v =>
        {
            Editor.DeformMagnitude = noise.globalMagnitude = v * fullMagnitude;
            noise.Enabled = v > 0f;
        });
        // The record keeps the index and not the noise type, so reordering StaticNoiseTypes would
        // change what stored creatures look like.
        yield return Row("Deform Type", EditorLimits.DeformType, Editor.DeformType, whole: true, store: v =>
        {
            Editor.DeformType = (int)v;
            noise.noiseType = WorldConstants.StaticNoiseTypes[Editor.DeformType];
        });
        yield return Row(
            "Deform Frequency",
            EditorLimits.DeformFrequency,
            Editor.DeformFrequency,
            v => Editor.DeformFrequency = noise.frequency = v);
        yield return Row(
            "Deform Symmetry",
            EditorLimits.DeformSymmetry,
            Editor.DeformSymmetry,
            v => Editor.DeformSymmetry = noise.symmetry = v);
        yield return Row(
            "Deform Seed",
            EditorLimits.DeformSeed,
            Editor.DeformSeed,
            v => Editor.DeformSeed = noise.Seed = (int)v,
            whole: true);
    }
}
