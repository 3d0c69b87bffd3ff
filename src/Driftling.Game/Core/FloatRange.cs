/*
 * Pairs two floats that Random draws between; neither the constructor nor the tuple conversion
 * orders them.
 */
namespace Driftling.Game.Core;

public record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange((float Min, float Max) pair) => new(pair.Min, pair.Max);

    /// <summary>Both ends are included.</summary>
    public readonly float Random() => Rng.Range(Min, Max);
}
