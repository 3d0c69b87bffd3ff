namespace Driftling.Game.Hud;

/// <summary>Trembles a camera that looks straight down. Shakes add up, and die away by themselves.</summary>
public sealed class CameraShake : Component
{
    private const float ClampedDegrees = 0.5f;
    private const float ClampedSeconds = 1;
    private const float RestBelowSeconds = 0.01f;

    private float startAmount;
    private float startDuration;

    /// <summary>Starts shaking on creation, with the amount and the duration that it was given.</summary>
    public bool DebugMode { get; init; }

    /// <summary>In degrees.</summary>
    public float ShakeAmount { get; set; }

    public float ShakeDuration { get; set; }

    public bool IsRunning { get; private set; }

    /// <summary>
    /// Blends toward each new rotation, at <see cref="SmoothAmount"/> per second, and does not jump to it.
    /// </summary>
    public bool Smooth { get; init; }

    public float SmoothAmount { get; init; } = 5;

    /// <summary>What is turned: its own object unless set.</summary>
    public Transform TransformTarget
    {
        get => field ?? Transform;
        set;
    }

    public void ShakeCamera(float amount, float duration, bool clamped)
    {
        ShakeAmount = Math.Min(ShakeAmount + amount, clamped ? ClampedDegrees : float.MaxValue);
        ShakeDuration = Math.Min(ShakeDuration + duration, clamped ? ClampedSeconds : float.MaxValue);
        ShakeCamera();
    }

    /// <summary>Starts the decay afresh from the present amount and duration.</summary>
    public void ShakeCamera() => (startAmount, startDuration, IsRunning) = (ShakeAmount, ShakeDuration, true);

    protected override void OnCreate()
    {
        if (DebugMode)
        {
            ShakeCamera();
        }
    }

    protected override void OnLateUpdate()
    {
        IsRunning = ShakeDuration > RestBelowSeconds && startDuration > 0 && Clock.Scale > 0;
        if (!IsRunning)
        {
            return;
        }

        Vector3 tremor = Rng.InsideUnitSphere * ShakeAmount;
        ShakeAmount = ShakeDuration / startDuration * startAmount * Clock.Scale;
        ShakeDuration = Mathx.Lerp(ShakeDuration, 0, Clock.Delta);
        Quaternion shaken = Quaternion.Euler(90, tremor.Y, tremor.Z);
        TransformTarget.LocalRotation = Smooth
            ? Mathx.Lerp(TransformTarget.LocalRotation, shaken, Clock.Delta * SmoothAmount)
            : shaken;
    }
}
