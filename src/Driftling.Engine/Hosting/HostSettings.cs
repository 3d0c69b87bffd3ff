namespace Driftling.Engine.Hosting;

/// <summary>Everything that a run takes from the outside world when it starts.</summary>
public record HostSettings
{
    public required string DataFolder { get; init; }

    /// <summary>The date at real time zero of a run whose host names none.</summary>
    public static readonly DateTime FirstDay = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public int Seed { get; init; }

    /// <summary>The date at real time zero. Without a calendar, the date moves with the clock from there.</summary>
    public DateTime StartDate { get; init; } = FirstDay;

    /// <summary>Tells the true date, which goes on while the game is minimised or the machine sleeps.</summary>
    public Func<DateTime>? Calendar { get; init; }

    /// <summary>
    /// Makes identifiers that no other run has made. Without it, they follow from the seed and the run's number.
    /// </summary>
    public Func<Guid>? NewGuid { get; init; }

    /// <summary>Hears the log from its first line, so that it misses nothing of the first scene.</summary>
    public Action<LogLevel, string>? LogListener { get; init; }

    public int WindowWidth { get; init; } = 1280;

    public int WindowHeight { get; init; } = 720;

    public bool IsTouchSupported { get; init; }

    /// <summary>The user's language, by its English name.</summary>
    public string Language { get; init; } = "English";
}
