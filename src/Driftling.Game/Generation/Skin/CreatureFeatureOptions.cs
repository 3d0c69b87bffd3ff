namespace Driftling.Game.Generation;

public enum FeatureRenderOption
{
    None,
    Main,
    Secondary,
}

/// <summary>How one renderer's blend shapes are set at spawn.</summary>
/// <param name="Exclusive">Only one shape, chosen at random, is on.</param>
/// <param name="BlendShapeRange">
/// When it reaches above 0, weights are drawn from it and the features are ignored.
/// </param>
public readonly record struct CreatureFeatureOption(bool Exclusive, FloatRange BlendShapeRange)
{
    public bool DrawsWeights => BlendShapeRange.Min > 0 || BlendShapeRange.Max > 0;
}

public sealed class CreatureFeatureOptions : Dictionary<FeatureRenderOption, CreatureFeatureOption>;
