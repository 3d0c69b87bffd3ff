namespace Driftling.Game.Session;

/// <summary>The player's options, as the save file stores them.</summary>
public sealed class Settings
{
    public SettingsVideo Video { get; set; } = new();
    public SettingsAudio Audio { get; set; } = new();
    public SettingsInput Input { get; set; } = new();
}

public sealed class SettingsVideo
{
    public const int MaxQuality = 2;
    public const int MinResolution = 1;
    public const int FullResolution = 10;

    public bool VSync { get; set; } = true;
    public bool Bloom { get; set; }
    public bool LensDistortion { get; set; }
    public bool Vignette { get; set; }
    public bool Blur { get; set; }
    public bool Antialiasing { get; set; }
    public bool ChromaticAberration { get; set; }

    /// <summary>An index into <see cref="GameManager.QualityLevels"/>.</summary>
    public int Quality { get; set; } = 1;

    /// <summary>The size of the 3D image, in tenths of the native size.</summary>
    public int Resolution { get; set; } = FullResolution;

    public bool LimitFPS { get; set; }
}

/// <summary>Volumes, each 0..1.</summary>
public sealed class SettingsAudio
{
    public float Master { get; set; } = 1f;
    public float FX { get; set; } = 1f;
    public float UI { get; set; } = 1f;
    public float Ambient { get; set; } = 1f;
    public float Music { get; set; } = 0.5f;
}

public sealed class SettingsInput
{
    public const float MaxTotalCreatures = 10f;

    public bool AimAssist { get; set; } = true;
    public bool CombatText { get; set; } = true;
    public bool HealthBars { get; set; } = true;
    public bool ShowFPS { get; set; }

    /// <summary>How crowded the water is, 0..10; a level turns it into its enemy cap.</summary>
    public float TotalCreatures { get; set; } = 5f;
}
