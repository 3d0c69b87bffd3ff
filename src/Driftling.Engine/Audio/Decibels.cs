namespace Driftling.Engine.Audio;

public static class Decibels
{
    /// <summary>This level and everything below it is no sound at all.</summary>
    public const float Silence = -80f;

    public static float ToGain(float decibels) => decibels > Silence ? MathF.Pow(10f, decibels / 20f) : 0f;

    public static float FromGain(float gain) => gain > 0f ? MathF.Max(Silence, 20f * MathF.Log10(gain)) : Silence;
}
