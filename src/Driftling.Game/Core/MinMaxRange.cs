namespace Driftling.Game.Core;

/// <summary>A lower and an upper limit.</summary>
public record struct MinMaxRange(float Min, float Max)
{
    public static implicit operator MinMaxRange((float Min, float Max) pair) => new(pair.Min, pair.Max);
}
