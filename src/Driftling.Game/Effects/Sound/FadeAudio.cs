/*
 * FadeIn and FadeOut note the wanted direction in FadeOperation and start a routine that moves the
 * volume once a frame. Each routine checks that property before every change and quits when the
 * direction has turned, so opposite fades do not fight over the volume. On an inactive object the
 * request is noted but no routine starts.
 */
namespace Driftling.Game.Effects;

public enum FadeOperation
{
    None = 0,
    FadeIn = 1,
    FadeOut = 2,
}

/// <summary>Fades a source between silence and the volume it was authored with. The latest request wins.</summary>
public sealed class FadeAudio : Component
{
    /// <summary>
    /// Read once in OnCreate, and the level that each fade-in ends at.
    /// </summary>
    private float initVolume;

    public required AudioSource AudioSource { get; init; }

    public float FadeInTime { get; init; } = 1f;

    public float FadeOutTime { get; init; } = 1f;

    /// <summary>Whether a fade-in joins the clip at a random place.</summary>
    public bool RandomTime { get; init; }

    /// <summary>
    /// Keeps the last request after its fade has ended; None only before the first.
    /// </summary>
    public FadeOperation FadeOperation { get; private set; }

    /// <summary>Fades keep their pace through pauses and slow motion.</summary>
    private static float Step => Clock.Scale < 1f ? Clock.RealDelta : Clock.Delta;

    /// <param name="time">Seconds; 0 for <see cref="FadeInTime"/>.</param>
    public void FadeIn(float time = 0f)
    {
        FadeOperation = FadeOperation.FadeIn;
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(Rise(time == 0f ? FadeInTime : time));
        }
    }

    /// <param name="time">Seconds; 0 for <see cref="FadeOutTime"/>.</param>
    public void FadeOut(float time = 0f)
    {
        FadeOperation = FadeOperation.FadeOut;
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(Fall(time == 0f ? FadeOutTime : time));
        }
    }

    public void Silence() => AudioSource.Volume = 0f;

    protected override void OnCreate() => initVolume = AudioSource.Volume;

    private IEnumerator<Wait> Rise(float seconds)
    {
        Silence();
        AudioSource.Play();
        if (RandomTime)
        {
            AudioClipRandomTime.Seek(AudioSource);
        }

        // The volume itself ends the loop, so an authored volume of 0 ends it at once. With 0.8
        // over 2 seconds, 0.5 seconds in gives 0.2.
        for (var elapsed = 0f; AudioSource.Volume < initVolume;)
        {
            if (FadeOperation != FadeOperation.FadeIn)
            {
                yield break;
            }

            elapsed += Step;
            AudioSource.Volume = elapsed < seconds ? initVolume * elapsed / seconds : initVolume;
            yield return Wait.NextFrame;
        }

        AudioSource.Volume = initVolume;
    }

    private IEnumerator<Wait> Fall(float seconds)
    {
        // Starting from the present volume avoids a jump when a fade-in is cut short: from 0.4, a
        // quarter of the time gives 0.3.
        var startVolume = AudioSource.Volume;
        for (var elapsed = 0f; AudioSource.Volume > 0f;)
        {
            if (FadeOperation != FadeOperation.FadeOut)
            {
                yield break;
            }

            elapsed += Step;
            AudioSource.Volume = elapsed < seconds ? startVolume * (1f - elapsed / seconds) : 0f;
            yield return Wait.NextFrame;
        }

        // Reached only in silence; a fade-out that gave way to a fade-in has left above, so the
        // sound plays on.
        AudioSource.Stop();
    }
}
