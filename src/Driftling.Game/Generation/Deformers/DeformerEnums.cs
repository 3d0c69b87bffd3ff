namespace Warpel;

/// <summary>What <see cref="DeformerComponentManager.UpdateManaged"/> does in a frame.</summary>
public enum UpdateMode
{
    UpdateInstant,
    UpdateAsync,
    Pause,
    Stop,
}

public enum NormalsCalculationMode
{
    Recompute,
    Smooth,
    Maintain,
    Original,
    None,
}

public enum Axis
{
    X,
    Y,
    Z,
}

public enum ColorChannel
{
    R,
    G,
    B,
    A,
}

/// <summary>Which way a noise value moves a vertex.</summary>
public enum NoiseSpace
{
    Spherical,
    Local,
    Normal,
    Tangent,
}
