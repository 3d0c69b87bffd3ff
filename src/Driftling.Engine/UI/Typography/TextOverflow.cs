namespace Driftling.Engine.UI;

/// <summary>What a text does when it is wider than its rectangle.</summary>
public enum TextOverflow
{
    Wrap,
    Shrink,
    Spill,
}
