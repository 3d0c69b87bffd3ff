namespace Driftling.Game.Effects;

public static class ParticleFXSystemExtensions
{
    /// <summary>Plays the clip as an interface sound. Without an effects service, the callback never runs.</summary>
    public static void PlayAudioFX(
        this AudioClip? audioClip, Action? callBack = null, float wait = 0f, float volume = 1f) =>
        ParticleFXSystem.Current?.PlayAudioSound(audioClip, callBack, wait, volume);
}
