using Driftling.Services;

namespace Driftling.Content;

/// <summary>What a run of the game takes from its host.</summary>
public sealed record RunOptions : HostSettings
{
    /// <summary>Where cloud saves go. Without one, a folder inside the data folder.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>The game services, ads, analytics and review prompt. Without them, local ones in the data folder.</summary>
    public PlatformServices? Services { get; init; }
}
