namespace Driftling.Game.Session;

public static class SettingsHelper
{
    private const float Silence = -80f;

    /// <summary>
    /// A slider's 0..1 as a mixer level in dB. The natural logarithm makes the low end fall off quickly.
    /// </summary>
    public static float GetNormalizedVolume(float volume) => MathF.Max(Silence, 20f * MathF.Log(volume));
}
