namespace Driftling.Game.Effects;

/// <summary>Starts its object's sound somewhere in the middle, so that a loop opens differently each time.</summary>
public sealed class AudioClipRandomTime : Component
{
    public static void Seek(AudioSource source)
    {
        if (source.Clip is { } clip)
        {
            source.TimeSamples = Rng.Range(0, clip.Samples - 1);
        }
    }

    protected override void OnCreate() => Seek(SceneObject.Require<AudioSource>());
}
