namespace Driftling.Game.Worlds;

/// <summary>The character of a current.</summary>
public sealed record WaterFlowTemplate
{
    /// <summary>The push along each axis.</summary>
    public Vector3 Force { get; init; } = new(500, 50, 500);

    /// <summary>The twist about each axis.</summary>
    public Vector3 Torque { get; init; } = new(50, 500, 50);

    /// <summary>Radians a second of the swell that makes the current ebb and reverse.</summary>
    public float TimeSpeed { get; init; } = 2;

    public float Magnitude { get; init; } = 2;

    /// <summary>How quickly the current's direction wanders.</summary>
    public float NoiseSpeed { get; init; } = 2;
}
