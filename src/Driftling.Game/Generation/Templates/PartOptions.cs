namespace Driftling.Game.Generation;

/// <summary>How far out and how large random body parts are: on the flanks, and at the two ends.</summary>
public record struct PartOptions
{
    public FloatRange RandomPartDistanceBody;
    public FloatRange RandomPartScaleBody;
    public FloatRange RandomPartDistanceFrontBack;
    public FloatRange RandomPartScaleFrontBack;

    public static PartOptions Default => new()
    {
        RandomPartDistanceBody = new FloatRange(0.9f, 0.95f),
        RandomPartScaleBody = new FloatRange(0.2f, 0.35f),
        RandomPartDistanceFrontBack = new FloatRange(0.9f, 0.95f),
        RandomPartScaleFrontBack = new FloatRange(0.2f, 0.35f),
    };
}
