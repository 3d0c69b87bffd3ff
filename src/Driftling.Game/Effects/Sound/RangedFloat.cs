/*
 * Holds two bounds for a random float; a single number becomes both, and each Draw asks Rng anew.
 */
namespace Driftling.Game.Effects;

public readonly record struct RangedFloat(float MinValue, float MaxValue)
{
    public static implicit operator RangedFloat(float value) => new(value, value);

    public static implicit operator RangedFloat((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Range(MinValue, MaxValue);
}
