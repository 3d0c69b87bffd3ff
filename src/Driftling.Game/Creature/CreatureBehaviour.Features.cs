/*
 * Turns feature weights into the shape of the body. UpdateFeatures writes them to the main and
 * secondary renderers, then has the creator refresh colliders and UVs. Randomizing draws new
 * weights, while smoothing and sharpening rework those of the active record; all of them end in
 * UpdateFeatures.
 */
namespace Driftling.Game.Creature;

// A creature's features: one weight of 0..100 per blend shape, which on a generated body is one per bone.
public partial class CreatureBehaviour
{
    /// <summary>Shows or hides the built-in jaws, eyes and tail.</summary>
    public void UpdateBaseFeatures(bool baseFeatures) =>
        (selfRendererSecondary as SkinnedMeshRenderer)?.Enabled = baseFeatures;

    /// <summary>
    /// Null features leave the weights alone but still refresh colliders and UVs.
    /// </summary>
    public void UpdateFeatures(float[]? features)
    {
        if (features != null && selfRenderer is SkinnedMeshRenderer { Mesh: { } mesh } main)
        {
            UpdateFeatureBlendShapes(
                FeatureRenderOption.Main, main, features, Math.Min(mesh.BlendShapeCount, features.Length));
            if (selfRendererSecondary is SkinnedMeshRenderer { Enabled: true, Mesh: { } extras } secondary)
            {
                UpdateFeatureBlendShapes(FeatureRenderOption.Secondary, secondary, features, extras.BlendShapeCount);
            }
        }

        creatureCreator?.UpdateColliders();
        creatureCreator?.UpdateUVs();
    }

    /// <summary>
    /// An option that draws weights ignores the features. If it is also exclusive, one random shape
    /// gets a weight and the others 0; exclusive without drawing sets them all to 0. With no option
    /// the features are copied, and shapes past the end of the array keep their weight.
    /// </summary>
    public void UpdateFeatureBlendShapes(
        FeatureRenderOption type, SkinnedMeshRenderer renderer, float[] features, int count)
    {
        CreatureFeatureOption option = PhenotypeBehavior?.FeatureOptions.GetValueOrDefault(type) ?? default;
        int only = option.Exclusive ? Rng.Range(0, count) : -1;
        for (int i = 0; i < count; i++)
        {
            if (option.Exclusive && (i != only || !option.DrawsWeights))
            {
                renderer.SetBlendShapeWeight(i, 0);
            }
            else if (option.DrawsWeights || i < features.Length)
            {
                float weight = option.DrawsWeights ? option.BlendShapeRange.Random() : features[i];
                renderer.SetBlendShapeWeight(i, Bulges.SafeWeight(weight));
            }
        }
    }

    public void RandomizeFeatures()
    {
        if (IsInanimate)
        {
            return;
        }

        float[] features = creatureCreator == null
            ? WorldConstants.RandomFeaturesStatic
            : WorldConstants.RandomFeatures;
        // Without a creator the existing weights only change places; with one, new weights are
        // drawn for no more entries than there are bones.
        if (creatureCreator == null)
        {
            features.Shuffle();
        }
        else
        {
            RandomFeatures.Draw(
                features, Math.Min(creatureCreator.NumBones, features.Length), creatureCreator.FeatureOptions);
        }

        UpdateFeatures(features);
        if (IsLocalPlayer)
        {
            // The record gets its own copy, because smoothing and sharpening work on the record's
            // array directly.
            ActiveRecord?.Features = [.. features];
        }
    }

    public void SmoothFeatures()
    {
        if (ActiveRecord?.Features is { } features && creatureCreator is { NumBones: var bones })
        {
            // The second argument is a fifth of the bone count, rounded up: 12 bones give 2.4, and
            // so 3.
            MathExtensions.NoiseReduction(features, Mathx.CeilToInt(bones / 20f * 4), Math.Min(bones, features.Length));
            Reshape(features);
        }
    }

    public void SharpenFeatures()
    {
        if (ActiveRecord?.Features is { } features)
        {
            MathExtensions.NoiseIncrease(features, Bulges.FullWeight);
            Reshape(features);
        }
    }

    /// <summary>
    /// Parts are flagged as well, since the body they sit on has just changed shape.
    /// </summary>
    private void Reshape(float[] features)
    {
        UpdateFeatures(features);
        creaturePartCreator?.NeedUpdateParts = true;
    }
}
