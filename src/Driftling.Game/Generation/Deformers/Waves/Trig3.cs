namespace Warpel.Math.Trig;

/// <summary>The wave functions, applied to each component of a vector.</summary>
public static class Trig3
{
    public static Vector3 Sin3(Vector3 v) => new(MathF.Sin(v.X), MathF.Sin(v.Y), MathF.Sin(v.Z));

    public static Vector3 Cos3(Vector3 v) => new(MathF.Cos(v.X), MathF.Cos(v.Y), MathF.Cos(v.Z));

    public static Vector3 Tan3(Vector3 v) => new(MathF.Tan(v.X), MathF.Tan(v.Y), MathF.Tan(v.Z));
}
