namespace Driftling.Game.Session;

// Carrying the player's options out to the camera, the display and the mixer.
public sealed partial class GameManager
{
    private const int FullFrameRate = 60;
    private const int LimitedFrameRate = 30;

    /// <summary>By <see cref="SettingsVideo.Quality"/>: what the options call it, and the engine's level.</summary>
    public static IReadOnlyList<(string Label, int Level)> QualityLevels { get; } =
        [("Fast", 0), ("Good", 1), ("Fantastic", 2)];

    /// <summary>The size of the 3D image as a share of the window's.</summary>
    public float ResolutionScale =>
        PlayerProfile is { } profile ? profile.Settings.Video.Resolution / (float)SettingsVideo.FullResolution : 1f;

    public void ApplySettings()
    {
        if (PlayerProfile is not { } profile)
        {
            return;
        }

        var video = profile.Settings.Video;
        ApplyPostEffects(video);
        Display.QualityLevel = QualityLevels[video.Quality].Level;
        Application.TargetFrameRate = video.LimitFPS ? LimitedFrameRate : FullFrameRate;
        Display.VSyncCount = video.LimitFPS ? 2 : 1;
        ChooseFirstRunResolution(profile);
        ApplyResolution();
        ApplyVolumes(profile.Settings.Audio);
        World.Current?.qualityDependencies.ForEach(dependency => dependency.OnApplySettings(profile));
    }

    public void ResetSettings()
    {
        Profile.Settings = new Settings();
        ApplySettings();
        SaveNow();
    }

    public void AddQualityDependency(QualityDependency dependency) =>
        World.Current?.qualityDependencies.Add(dependency);

    /// <summary>
    /// A desktop draws its 3D image at the window's full size from the first run on; only the option lowers it.
    /// </summary>
    private static void ChooseFirstRunResolution(PlayerProfile profile) => profile.BestResolution = true;

    private static void ApplyPostEffects(SettingsVideo video)
    {
        if (World.Current?.cam is not { } rig)
        {
            return;
        }

        rig.PostProcessing.Bloom = video.Bloom;
        rig.PostProcessing.Vignette = video.Vignette;
        rig.PostProcessing.ChromaticAberration = video.ChromaticAberration;
        rig.PostProcessing.Antialiasing = video.Antialiasing;
        rig.TiltShift.Enabled = video.Blur;
    }

    private static void ApplyVolumes(SettingsAudio audio)
    {
        if (ParticleFXSystem.Current?.Mixer is not { } mixer)
        {
            return;
        }

        mixer.SetVolume("MasterVolume", SettingsHelper.GetNormalizedVolume(audio.Master));
        mixer.SetVolume("UI", SettingsHelper.GetNormalizedVolume(audio.UI));
        mixer.SetVolume("FX", SettingsHelper.GetNormalizedVolume(audio.FX));
        mixer.SetVolume("Ambient", SettingsHelper.GetNormalizedVolume(audio.Ambient));
        mixer.SetVolume("Music", SettingsHelper.GetNormalizedVolume(audio.Music));
    }

    private void ApplyResolution() =>
        Display.SetResolution((int)(Display.Width * ResolutionScale), (int)(Display.Height * ResolutionScale));

    private IEnumerator<Wait> ApplySettingsOnStart()
    {
        if (World.Current?.cam is null)
        {
            yield return Wait.NextFrame;
        }

        ApplySettings();
    }
}
