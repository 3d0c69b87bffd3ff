namespace Driftling.Game.Effects;

/// <summary>Describes a colour ramp for a tool to bake.</summary>
public sealed record RampAsset
{
    public Gradient gradient { get; init; } = new();

    /// <summary>Texels along the ramp.</summary>
    public int size { get; init; } = 16;

    /// <summary>Whether the ramp runs upward instead of across.</summary>
    public bool up { get; init; }

    public bool overwriteExisting { get; init; } = true;
}
