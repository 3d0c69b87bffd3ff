namespace Driftling.Game.Generation.Spine;

/// <summary>How the simulated chain is mapped onto the bones. Only <see cref="Universal"/> moves them.</summary>
public enum EChainMethod
{
    Universal,
    InversedVertical,
    AxisBased,
    AxisBasedInversed,
    Deprecated,
}
