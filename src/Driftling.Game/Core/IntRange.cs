namespace Driftling.Game.Core;

/// <summary>A pair of whole numbers. Whoever draws from it decides whether <see cref="Max"/> is included.</summary>
public record struct IntRange(int Min, int Max)
{
    public static implicit operator IntRange((int Min, int Max) pair) => new(pair.Min, pair.Max);

    /// <summary>From <see cref="Min"/> up to, but not including, <see cref="Max"/>.</summary>
    public readonly int Random() => Rng.Range(Min, Max);

    public readonly int RandomInclusive() => Rng.Range(Min, Max + 1);
}
