namespace Driftling.Game.Worlds;

/// <summary>
/// Shares one whole resistance among four damage types. Each owns a corner of the unit square: poison (0, 0),
/// electric (1, 0), piercing (1, 1) and physical (0, 1).
/// </summary>
public record struct ResistanceMatrix : IVector2Matrix
{
    public const float MaxMagnitude = 1.4142135f;

    public Vector2 Value { get; set; }

    public float Physical { get; private set; }

    public float Piercing { get; private set; }

    public float Poison { get; private set; }

    public float Electric { get; private set; }

    public void Evaluate()
    {
        float length = Value.Length();
        if (length > MaxMagnitude)
        {
            Value *= MaxMagnitude / length;
        }

        float x = Math.Clamp(Value.X, 0, 1);
        float y = Math.Clamp(Value.Y, 0, 1);
        Physical = (1 - x) * y;
        Piercing = x * y;
        Electric = x * (1 - y);
        Poison = (1 - x) * (1 - y);
    }

    public readonly string GetStringValue() =>
        $"Physical: {Percent(Physical)}%\r\nPiercing: {Percent(Piercing)}%\r\n" +
        $"Electric: {Percent(Electric)}%\r\nPoison: {Percent(Poison)}%";

    private static int Percent(float resistance) => (int)MathF.Round(resistance * 100);
}
