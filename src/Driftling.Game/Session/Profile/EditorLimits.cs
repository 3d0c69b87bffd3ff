namespace Driftling.Game.Session;

/// <summary>What the creature editor lets a player choose, and so what a save file may hold.</summary>
public static class EditorLimits
{
    public static readonly Limit Size = new(-1f, 3f);
    public static readonly Limit BoneCount = new(2f, 20f);
    public static readonly Limit BendAngle = new(5f, 35f);
    public static readonly Limit SurfaceScale = new(1f, 200f);
    public static readonly Limit DeformMagnitude = new(0f, 0.1f);
    public static readonly Limit DeformFrequency = new(0.1f, 3f);
    public static readonly Limit DeformSymmetry = new(0f, 1f);
    public static readonly Limit DeformSeed = new(1f, 1_000_000f);
    public static readonly Limit DeformType = new(0f, 2f);
    public static readonly Limit FeatureWeight = new(0f, CreatureProfile.MaxFeatureWeight);

    public static readonly Limit PartStyle = new(0f, 7f);
    public static readonly Limit PartScale = new(0.1f, 0.5f);
    public static readonly Limit PartAngle = new(-90f, 90f);
    public static readonly Limit PartDistance = new(0.5f, 1.5f);
}

/// <summary>A range with both ends included.</summary>
public readonly record struct Limit(float Min, float Max)
{
    /// <summary>Not-a-number is treated as zero.</summary>
    public float Clamp(float value) => Math.Clamp(float.IsNaN(value) ? 0f : value, Min, Max);

    public int Clamp(int value) => (int)Math.Clamp(value, (double)Min, Max);
}
