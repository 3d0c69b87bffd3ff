namespace Driftling.Engine.Timing;

/// <summary>Game time and real time, in seconds. Both are fed by the host and run on across scenes.</summary>
public static class Clock
{
    /// <summary>The longest step that game time takes in one frame, before scaling.</summary>
    public const float MaxFrameStep = 0.1f;

    private const double StepLength = 0.02;

    /// <summary>Keeps a step that is due exactly now from slipping to the next frame through rounding.</summary>
    private const double StepTolerance = 1e-9;

    private static double frameTime;
    private static float frameDelta;
    private static DateTime startDate;
    private static Func<DateTime>? calendar;

    /// <summary>Game time. Inside a physics step it is that step's time.</summary>
    public static float Time => (float)PreciseTime;

    public static double PreciseTime => IsInPhysicsStep ? PhysicsSteps * StepLength : frameTime;

    public static float RealTime => (float)PreciseRealTime;

    public static double PreciseRealTime { get; private set; }

    /// <summary>Game time since the previous frame, or the fixed step inside a physics step.</summary>
    public static float Delta => IsInPhysicsStep ? FixedStep : frameDelta;

    public static float RealDelta { get; private set; }

    public static float FixedStep => (float)StepLength;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(0f, value);
    } = 1f;

    public static int Frame { get; private set; }

    public static long PhysicsSteps { get; private set; }

    public static bool IsInPhysicsStep { get; private set; }

    public static DateTime UtcNow => calendar?.Invoke() ?? startDate.AddSeconds(PreciseRealTime);

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    internal static float StepFraction => Mathx.Clamp01((float)(frameTime / StepLength - PhysicsSteps));

    internal static void Reset(HostSettings host)
    {
        startDate = host.StartDate;
        calendar = host.Calendar;
        frameTime = PreciseRealTime = 0;
        frameDelta = RealDelta = 0f;
        Scale = 1f;
        Frame = 0;
        PhysicsSteps = 0;
        IsInPhysicsStep = false;
    }

    internal static void BeginFrame(double realSeconds)
    {
        double scaled = Math.Min(realSeconds, MaxFrameStep) * Scale;
        Frame++;
        RealDelta = (float)realSeconds;
        PreciseRealTime += realSeconds;
        frameDelta = (float)scaled;
        frameTime += scaled;
    }

    internal static bool BeginPhysicsStep()
    {
        IsInPhysicsStep = (PhysicsSteps + 1) * StepLength <= frameTime + StepTolerance;
        if (IsInPhysicsStep)
        {
            PhysicsSteps++;
        }

        return IsInPhysicsStep;
    }

    internal static void EndPhysicsStep() => IsInPhysicsStep = false;
}
