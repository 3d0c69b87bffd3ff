namespace Driftling.Engine.Graphics;

/// <summary>How much drawing may cost: it sets edge smoothing and the sizes and steps of the post effects.</summary>
public enum GraphicsQuality
{
    Low,
    Medium,
    High,
}
