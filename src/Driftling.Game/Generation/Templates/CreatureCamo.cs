namespace Driftling.Game.Generation;

/// <summary>An archetype that borrows its looks from another object.</summary>
public sealed class CreatureCamo : CreatureTemplate
{
    public ObjectTemplate? ObjectTemplate { get; init; }
    public bool OverrideWobble { get; init; }
    public bool OverrideLook { get; init; }
    public bool OverrideMouthFeatures { get; init; }
}
