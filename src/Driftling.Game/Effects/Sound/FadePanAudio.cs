namespace Driftling.Game.Effects;

/// <summary>Sweeps a source from one ear to the other, then centres it. It does not start the sound.</summary>
public sealed class FadePanAudio : Component
{
    public required AudioSource AudioSource { get; init; }

    /// <summary>Seconds from the left ear to the centre.</summary>
    public float PanLeftTime { get; init; } = 1f;

    /// <summary>Seconds from the right ear to the centre.</summary>
    public float PanRightTime { get; init; } = 1f;

    public void PlayFromLeft() => StartSweep(direction: 1f, PanLeftTime);

    public void PlayFromRight() => StartSweep(direction: -1f, PanRightTime);

    private void StartSweep(float direction, float seconds)
    {
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(Sweep(direction, seconds));
        }
    }

    private IEnumerator<Wait> Sweep(float direction, float seconds)
    {
        AudioSource.Pan = -direction;
        while (AudioSource.Pan * direction < 1f)
        {
            AudioSource.Pan += direction * Clock.Delta / seconds;
            yield return Wait.NextFrame;
        }

        AudioSource.Pan = 0f;
    }
}
