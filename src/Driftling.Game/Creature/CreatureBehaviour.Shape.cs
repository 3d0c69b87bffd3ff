/*
 * Builds skin, lumps, spine, parts and features, taking each from the saved record if SavedLook
 * finds one and drawing it otherwise. Initialize calls InitializeSkin first and InitializeBody
 * later. The order inside InitializeBody matters: the spine is sculpted or its blend shapes added,
 * then the chain is initialised, then parts are put on its bones, and features come last because
 * they are sized by the finished mesh. Bodies are pooled, so settings from an earlier life must be
 * overwritten or deliberately kept.
 */
using Warpel;

namespace Driftling.Game.Creature;

// The look that a creature is given at each spawn: the player's from its record, any other's by chance.
public partial class CreatureBehaviour
{
    /// <summary>The first spine bone that counts as body. A fixed mesh has two bones of tail before it.</summary>
    public int boneChainBoneOffset { get; private set; } = 2;

    /// <summary>
    /// Null also for a player-like creature without an active record, which then gets a drawn look
    /// like any other.
    /// </summary>
    private CreatureProfile? SavedLook => IsPlayerLike ? ActiveRecord : null;

    public void UpdateParts()
    {
        if (creaturePartCreator is { NeedUpdateParts: true } && hasSpine)
        {
            creaturePartCreator.UpdateParts(boneChainAnimator.SpineTransforms);
        }
    }

    public void OnSpineBonesUpdate()
    {
        if (hasSpine)
        {
            // The offset passed on is 2 for a fixed mesh and 0 once Sculpt has built the body.
            slowDeath?.InitBones(boneChainAnimator.SpineTransforms, boneChainBoneOffset);
        }
    }

    private void InitializeSkin()
    {
        if (SavedLook is { } saved)
        {
            PhenotypeBehavior?.UpdateSkin(
                saved.PhenotypeF1, saved.PhenotypeF2, saved.PhenotypeF3, saved.CreatureEditor.SurfaceScale);
        }
        else
        {
            // A boss far above the player's level announces it with a strange colour.
            float hue = IsBoss && DangerLevel >= 1 ? Rng.Range(0.05f, 0.95f) : 0;
            PhenotypeBehavior?.UpdateSkin(0, 0, hue, 0);
        }
    }

    private void InitializeBody()
    {
        // Without a template there are no ranges to draw from, so the body stays as it is; the
        // skin has been set by then.
        if (creatureTemplate is null)
        {
            return;
        }

        CreatureRuntimeCreatorSettings settings = creatureTemplate.CreatureRuntimeCreatorSettings;
        CreatureProfile? saved = SavedLook;
        creaturePartCreator?.PartOptions = settings.PartOptions;
        KeepTheBuildOfThePlayer();

        if (NoiseDeformer is { update: true } deformer)
        {
            InitializeLumps(deformer, settings.NoiseDeformOptions, saved?.CreatureEditor);
        }

        if (hasSpine)
        {
            InitializeSpine(boneChainAnimator, settings, saved);
        }

        if (saved is null)
        {
            RandomizeFeatures();
        }
        else
        {
            RestoreFeatures(saved);
        }
    }

    /// <summary>
    /// A player's body is grown from its record alone, so the skin's other deformers, which draw a wild build, rest.
    /// </summary>
    private void KeepTheBuildOfThePlayer()
    {
        if (selfRenderer?.Get<DeformerComponentManager>() is not { } stack)
        {
            return;
        }

        foreach (DeformerComponent deformer in stack.GetDeformers())
        {
            if (deformer is not NoiseDeformerComponent)
            {
                // Written both ways, since a pooled body that served a player may come back as
                // another creature and needs these deformers running again.
                deformer.update = !IsPlayerLike;
            }
        }
    }

    private static void InitializeLumps(
        NoiseDeformer deformer, NoiseDeformOptions options, CreatureEditorProfile? editor)
    {
        // Reorders a shared array in place. A saved type is an index, so it is looked up in
        // StaticNoiseTypes below, which this shuffle does not touch.
        WorldConstants.RandomNoiseTypes.Shuffle();
        if (editor is null)
        {
            deformer.Seed = Rng.Range(options.Seed.Min, options.Seed.Max);
            deformer.frequency = Rng.Range(options.Frequency.Min, options.Frequency.Max);
            deformer.symmetry = Rng.Range(options.Symmetry.Min, options.Symmetry.Max);
            deformer.globalMagnitude = Rng.Range(options.GlobalMagnitude.Min, options.GlobalMagnitude.Max);
            var kinds = options.NoiseTypes is { Length: > 0 } ? options.NoiseTypes : WorldConstants.RandomNoiseTypes;
            deformer.noiseType = kinds[Rng.Range(0, kinds.Length)];
        }
        else
        {
            deformer.Seed = editor.DeformSeed;
            deformer.frequency = editor.DeformFrequency;
            deformer.symmetry = editor.DeformSymmetry;
            deformer.globalMagnitude = editor.DeformMagnitude;
            var kinds = WorldConstants.StaticNoiseTypes;
            // An index outside the list is pulled to its nearest end: with 8 kinds, 12 becomes 7
            // and -1 becomes 0.
            deformer.noiseType = kinds[Math.Clamp(editor.DeformType, 0, kinds.Length - 1)];
        }

        // Set in both directions, so a body whose last life had no lumps can have them again.
        deformer.Enabled = deformer.globalMagnitude > 0;
    }

    private void InitializeSpine(
        BoneChainAnimator spine, CreatureRuntimeCreatorSettings settings, CreatureProfile? saved)
    {
        if (creatureCreator is not null)
        {
            Sculpt(creatureCreator, spine, settings, saved?.CreatureEditor);
        }
        else
        {
            GetInChildren<CreatureMorph>()?.AddBlendShapes();
            OnSpineBonesUpdate();
        }

        // A creature that carries parts has its chain initialised here, before they are bound or
        // drawn, because RandomizeParts walks the spine's bones.
        spine.DelayInit |= creaturePartCreator is not null;
        if (spine.DelayInit)
        {
            spine.Init();
        }

        if (saved is not null)
        {
            creaturePartCreator?.BindParts(saved.BodyParts);
        }
        else if (creaturePartCreator is not null)
        {
            RandomizeParts();
        }
    }

    private void Sculpt(
        CreatureCreator creator,
        BoneChainAnimator spine,
        CreatureRuntimeCreatorSettings settings,
        CreatureEditorProfile? editor)
    {
        creator.CreaturePartCreator = creaturePartCreator;
        // The danger level is added to a drawn size only, since + binds tighter than ??. A draw of
        // 2.5 at danger 2 gives 4.5, while a saved size of 2.5 stays 2.5. The cast keeps the draw
        // fractional.
        creator.EditorSize = editor?.Size ?? Rng.Range((float)settings.Size.Min, settings.Size.Max) + DangerLevel;
        creator.FeatureOptions = settings.FeatureOptions;

        // A body kept from an earlier life keeps its bones, but draws their count all the same, and a new bend: what
        // is drawn after them, its parts first, then comes out as a new body's would from the same draws.
        int boneCount = editor?.BoneCount ?? Rng.Range(settings.Bones.Min, settings.Bones.Max + 1);
        if (creator.IsRuntimeMeshBaked)
        {
            // The count drawn above is dropped here: the angle is worked out from the bones the
            // baked body already has.
            spine.AngleLimit = BendAngle(creator, settings, editor);
            return;
        }

        // A sculpted body has no tail bones ahead of it, so its first spine bone already counts as
        // body.
        boneChainBoneOffset = 0;
        // Must be set before the bake and before BendAngle, which reads it.
        creator.NumBones = boneCount;
        spine.HoldPositions();
        creator.SculptAndBake();
        spine.AngleLimit = BendAngle(creator, settings, editor);
        spine.RestorePositions();
    }

    /// <summary>
    /// The lower bound rises with the bones: 6 bones and a minimum of 10 draw from 16 upwards. The
    /// added 1 lets the maximum itself be drawn.
    /// </summary>
    private static int BendAngle(
        CreatureCreator creator, CreatureRuntimeCreatorSettings settings, CreatureEditorProfile? editor) =>
        editor?.BendAngle ?? Rng.Range(creator.NumBones + settings.BendAngle.Min, settings.BendAngle.Max + 1);

    private void RestoreFeatures(CreatureProfile saved)
    {
        if (selfRenderer is not SkinnedMeshRenderer { Mesh: { } mesh })
        {
            return;
        }

        // A record without features starts a sculpted body at 5, 50, 5 and a fixed mesh at
        // nothing. Fitted to a mesh with five blend shapes, the first becomes 5, 50, 5, 0, 0;
        // surplus values are cut off.
        float[] features = saved.Features ?? (creatureCreator is null ? [] : [5, 50, 5]);
        Array.Resize(ref features, mesh.BlendShapeCount);
        // Stored back, so the record holds exactly one value for each blend shape of this mesh.
        saved.Features = features;
        UpdateBaseFeatures(saved.BaseFeatures);
        UpdateFeatures(features);
    }
}
