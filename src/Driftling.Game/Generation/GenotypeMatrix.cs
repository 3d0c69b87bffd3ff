namespace Driftling.Game.Generation;

/// <summary>
/// A point in a square whose corners are speed, health, damage and armor: more of one is less of the rest.
/// </summary>
public record struct GenotypeMatrix : IVector2Matrix
{
    public const float MaxMagnitude = 1.4142135f;

    // x and y are the trait's corner, z its value there and w its value far from there.
    public static readonly Vector4 SpeedProperty = new(0, 1, 45, 5);
    public static readonly Vector4 HealthProperty = new(1, 1, 0.3f, 0);
    public static readonly Vector4 DamageProperty = new(1, 0, 0.2f, 0.1f);
    public static readonly Vector4 ArmorProperty = new(0, 0, 0.4f, 0.2f);

    public float Speed;
    public float Health;
    public float Damage;
    public float Armor;

    public Vector2 Value { get; set; }

    public void Evaluate()
    {
        float length = Value.Length();
        if (length > MaxMagnitude)
        {
            Value *= MaxMagnitude / length;
        }

        float u = Value.X;
        float v = 1 - Value.Y;
        Speed = ByDistance(SpeedProperty);
        Damage = ByDistance(DamageProperty);
        Health = MathExtensions.QuadLerp(HealthProperty.W, HealthProperty.Z, HealthProperty.W, HealthProperty.W, u, v);
        Armor = MathExtensions.QuadLerp(ArmorProperty.W, ArmorProperty.W, ArmorProperty.W, ArmorProperty.Z, u, v);
    }

    public readonly string GetStringValue() => FormattableString.Invariant(
        $"Base Speed: {Math.Round(Speed, 2)}\r\nBase Health: {Hundredths(Health + 1)}%\r\n") +
        FormattableString.Invariant($"Base Damage: {Hundredths(Damage)}\r\nBase Resistance: {Hundredths(Armor)}%");

    /// <summary>Rounds after scaling, because 0.14 × 100 would print as 14.000000000000002.</summary>
    private static double Hundredths(double value) => Math.Round(value * 100);

    private readonly float ByDistance(Vector4 trait) =>
        Mathx.Lerp(trait.Z, trait.W, Vector2.Distance(Value, new Vector2(trait.X, trait.Y)) / MaxMagnitude);
}
