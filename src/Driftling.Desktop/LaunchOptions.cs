namespace Driftling.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Driftling");

    public string? CloudFolder { get; init; }

    /// <summary>Without one, every run is different.</summary>
    public int? Seed { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool Fullscreen { get; init; }

    public bool Touch { get; init; }

    public bool ShowsVersion { get; init; }

    public bool ShowsHelp { get; init; }
}
