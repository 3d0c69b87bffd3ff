namespace Driftling.Engine.UI;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMethod
{
    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
    LeftToRight,
    BottomToTop,
}
