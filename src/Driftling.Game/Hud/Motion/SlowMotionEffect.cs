namespace Driftling.Game.Hud;

/// <summary>Changes the speed of the game for a while. Time spent paused does not count.</summary>
public sealed class SlowMotionEffect : Component
{
    private const float SpentSeconds = 0.01f;

    public bool IsRunning { get; private set; }

    /// <summary>Real seconds left.</summary>
    public float Duration { get; private set; }

    public float Value { get; private set; }

    private static bool IsPaused => SceneSingleton<World>.Current is { Paused: true };

    /// <summary>Asked while it runs, it takes the new speed and adds the time.</summary>
    public void SetSpeed(float value, float duration)
    {
        Value = value;
        Duration += duration;
        if (!IsRunning)
        {
            StartRoutine(Run());
        }
    }

    private IEnumerator<Wait> Run()
    {
        IsRunning = true;
        var usualScale = Clock.Scale;
        while (IsPaused || Duration > SpentSeconds)
        {
            if (!IsPaused)
            {
                Duration -= Clock.RealDelta;
                Clock.Scale = Value;
            }

            yield return Wait.NextFrame;
        }

        Clock.Scale = usualScale;
        IsRunning = false;
    }
}
