namespace Driftling.Engine.Hosting;

/// <summary>Everything that a run takes from the outside world when it starts.</summary>
public record HostSettings
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The date at real time zero. The run's calendar moves with its clock from there.</summary>
    public DateTime StartDate { get; init; } = DateTime.UtcNow;

    public int WindowWidth { get; init; } = 1280;

    public int WindowHeight { get; init; } = 720;

    public bool IsTouchSupported { get; init; }

    /// <summary>The user's language, by its English name.</summary>
    public string Language { get; init; } = "English";
}
