namespace Driftling.Engine.Particles;

/// <summary>A value drawn anew for each particle. Written as a number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);

    public float Draw(RandomStream random) => float.Lerp(Min, Max, random.Value);
}
