namespace Driftling.Game.Generation;

/// <summary>How the bulges along a random body are drawn and evened out.</summary>
public record struct FeatureOptions
{
    public bool SmoothAll;
    public int SmoothAllMinBones;
    public float SmoothAllAmmount;
    public bool Normalize;
    public float NormalizeMaxValue;
    public bool SmoothHead;
    public int SmoothHeadMinBones;
    public bool SmoothTail;
    public int SmoothTailMinBones;
    public float GlobalScale;
    public FloatRange GlobalRange;
    public bool UseCurve;

    /// <summary>The bulge, 0..1, from the tail at 0 to the head at 1.</summary>
    public Curve? StaticCurve;

    public static FeatureOptions Default => new()
    {
        SmoothAllMinBones = 4,
        SmoothAllAmmount = 1,
        NormalizeMaxValue = 100,
        SmoothHead = true,
        SmoothHeadMinBones = 3,
        SmoothTailMinBones = 3,
        GlobalScale = 1,
        GlobalRange = new FloatRange(0, 1),
    };
}
