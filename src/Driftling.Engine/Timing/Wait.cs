namespace Driftling.Engine.Timing;

/// <summary>The moments of a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    /// <summary>Resumes after the callbacks of the next physics step.</summary>
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    internal RoutinePhase Phase { get; private init; }

    internal float GameDelay { get; private init; }

    internal float RealDelay { get; private init; }

    /// <summary>A routine, nested steps or a condition that has to finish first.</summary>
    internal object? Awaited { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameDelay = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDelay = seconds };

    /// <summary>Resumes once another routine has ended.</summary>
    public static Wait For(Routine routine) => new() { Awaited = routine };

    /// <summary>Runs the given steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Awaited = steps };

    /// <summary>Asks at once and then every frame, and resumes when the answer is yes.</summary>
    public static Wait Until(Func<bool> condition) => new() { Awaited = condition };
}
