namespace Driftling.Engine.Maths;

/// <summary>Everyday game arithmetic. Blends clamp their factor, angles are degrees, halves round to even.</summary>
public static class Mathx
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it accepts limits in the wrong order.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector4 Lerp(Vector4 from, Vector4 to, float t) => LerpUnclamped(from, to, Clamp01(t));

    // The vectors' own blends do not clamp, which is easily forgotten: BannedSymbols.txt keeps them to this file.
#pragma warning disable RS0030
    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, t);

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);

    /// <summary>Blends each axis by its own factor.</summary>
    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, Vector3 t) => Vector3.Lerp(from, to, t);

    public static Vector4 LerpUnclamped(Vector4 from, Vector4 to, float t) => Vector4.Lerp(from, to, t);
#pragma warning restore RS0030

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Clamp01(t)).Normalized;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>Where the value lies between the two ends, 0 to 1; 0 if the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>A blend from one value to the other that eases in and out.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    /// <summary>Follows a target as a critically damped spring, arriving in about the smooth time.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? deltaTime = null)
    {
        var speed = new Vector3(velocity, 0f, 0f);
        Vector3 next = Vector3.SmoothDamp(
            new Vector3(current, 0f, 0f), new Vector3(target, 0f, 0f), ref speed, smoothTime, maxSpeed, deltaTime);
        velocity = speed.X;
        return next.X;
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>Wraps a value into 0 to length.</summary>
    public static float Repeat(float value, float length) =>
        length == 0f ? 0f : Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>Bounces a rising value back and forth between 0 and length.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shorter turn from one angle to the other, −180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>1 for zero too.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;
}
