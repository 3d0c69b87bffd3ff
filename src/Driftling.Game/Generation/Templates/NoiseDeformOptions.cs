namespace Driftling.Game.Generation;

/// <summary>The ranges from which a creature draws the lumps on its skin.</summary>
public record struct NoiseDeformOptions
{
    /// <summary>The upper end is excluded.</summary>
    public IntRange Seed;

    public FloatRange Symmetry;
    public FloatRange Frequency;
    public FloatRange GlobalMagnitude;

    /// <summary>Empty for any of the usual kinds.</summary>
    public GradientField.NoiseType[] NoiseTypes;

    public static NoiseDeformOptions Default => new()
    {
        Seed = new IntRange(1377, 100000),
        Symmetry = new FloatRange(0, 1),
        Frequency = new FloatRange(0, 3),
        GlobalMagnitude = new FloatRange(0, 0.1f),

        // Templates outlive a run, so they copy the list that no run shuffles: one seed must give one game.
        NoiseTypes = [.. WorldConstants.StaticNoiseTypes],
    };
}
