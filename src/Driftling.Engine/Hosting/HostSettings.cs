namespace Driftling.Engine.Hosting;

/// <summary>Everything that a run takes from the outside world when it starts.</summary>
public record HostSettings
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The date at real time zero. Without a calendar, the date moves with the clock from there.</summary>
    public DateTime StartDate { get; init; } = DateTime.UtcNow;

    /// <summary>Tells the true date, which goes on while the game is minimised or the machine sleeps.</summary>
    public Func<DateTime>? Calendar { get; init; }

    /// <summary>Hears the log from its first line, so that it misses nothing of the first scene.</summary>
    public Action<LogLevel, string>? LogListener { get; init; }

    public int WindowWidth { get; init; } = 1280;

    public int WindowHeight { get; init; } = 720;

    public bool IsTouchSupported { get; init; }

    /// <summary>The user's language, by its English name.</summary>
    public string Language { get; init; } = "English";
}
