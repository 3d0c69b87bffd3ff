namespace Driftling.Game.Generation;

/// <summary>The measures of a generated body, in the creature's own units.</summary>
public sealed class CreatureSettings
{
    /// <summary>A bulge fades out over this many bone lengths to either side.</summary>
    public float ScaleMultiplier { get; init; } = 2;

    public IntRange MinMaxBones { get; init; } = new(2, 20);

    /// <summary>Vertices around each ring.</summary>
    public int Segments { get; init; } = 12;

    /// <summary>Rings per bone.</summary>
    public int Rings { get; init; } = 4;

    public float Radius { get; set; } = 0.05f;

    /// <summary>The length of skin that belongs to one bone: always the body's diameter.</summary>
    public float Length
    {
        get => Radius * 2;
        set => Radius = value / 2;
    }

    /// <summary>Bones lie further apart than the skin was made for, so a living body is stretched by half.</summary>
    public float BoneSpacing => Length + Radius;
}
