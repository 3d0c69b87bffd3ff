using static System.Environment;

namespace Driftling.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } =
        Path.Combine(GetFolderPath(SpecialFolder.ApplicationData, SpecialFolderOption.DoNotVerify), "Driftling");

    public string? CloudFolder { get; init; }

    /// <summary>Without one, every run is different.</summary>
    public int? Seed { get; init; }

    /// <summary>Without one, the window opens at its usual size for the display's scale.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool Fullscreen { get; init; }

    public bool Touch { get; init; }

    /// <summary>Where to list the sounds that reached the device, if anywhere.</summary>
    public string? SoundLog { get; init; }

    public bool ShowsVersion { get; init; }

    public bool ShowsHelp { get; init; }
}
