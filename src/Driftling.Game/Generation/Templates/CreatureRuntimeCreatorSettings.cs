namespace Driftling.Game.Generation;

/// <summary>The ranges from which a non-player creature draws its body.</summary>
public record struct CreatureRuntimeCreatorSettings
{
    /// <summary>Both ends included.</summary>
    public IntRange Bones;

    /// <summary>A fraction within this range, plus the danger level, is added to the size it spawned with.</summary>
    public IntRange Size;

    /// <summary>Degrees between neighbouring bones. The bone count is added to the lower end.</summary>
    public IntRange BendAngle;

    public IntRange SurfaceScale;
    public FeatureOptions FeatureOptions;
    public PartOptions PartOptions;
    public NoiseDeformOptions NoiseDeformOptions;

    public static CreatureRuntimeCreatorSettings Default => new()
    {
        Bones = new IntRange(3, 10),
        Size = new IntRange(-1, 3),
        BendAngle = new IntRange(5, 35),
        SurfaceScale = new IntRange(50, 70),
        FeatureOptions = FeatureOptions.Default,
        PartOptions = PartOptions.Default,
        NoiseDeformOptions = NoiseDeformOptions.Default,
    };
}
