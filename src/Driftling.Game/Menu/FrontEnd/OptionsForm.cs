/*
 * Two tables pair a widget's name with delegates that read and write one setting, and the
 * constructor turns each row into a widget with a change handler. FillFrom copies settings into
 * the widgets and StoreIn copies them back, so edits stay in the widgets until stored. Volumes are
 * the exception: they reach the mixer while the slider moves, which is why RestoreVolumes has to
 * set them again from the settings when edits are dropped.
 */
namespace Driftling.Game.Menu;

/// <summary>The sliders and toggles of the options screen, each paired with the setting that it edits.</summary>
internal sealed class OptionsForm
{
    private readonly List<(Slider Widget, SliderField Field)> sliders;
    private readonly List<(Toggle Widget, ToggleField Field)> toggles;

    /// <summary>Filling the widgets in makes no sound and leaves the mixer alone.</summary>
    private bool isFilling;

    public OptionsForm(Func<string, SceneObject> find)
    {
        sliders = [.. SliderFields.Select(field => (find(field.Name).Require<Slider>(), field))];
        toggles = [.. ToggleFields.Select(field => (find(field.Name).Require<Toggle>(), field))];
        // The handlers are never detached, so a second form over the same widgets would answer
        // each change as well and double the sounds.
        sliders.ForEach(slider => slider.Widget.ValueChanged += value => OnSlide(slider.Field, value));
        toggles.ForEach(toggle => toggle.Widget.ValueChanged += _ => OnToggle());
    }

    /// <summary>
    /// The first string must match the widget's name in the scene. Rows with a last string also
    /// drive that mixer volume, and the others leave it null. Quality and resolution are cast to
    /// int, which drops the fraction: 2.9 is stored as 2.
    /// </summary>
    private static SliderField[] SliderFields =>
    [
        new("SliderUI", s => s.Audio.UI, (s, value) => s.Audio.UI = value, "UI"),
        new("SliderFX", s => s.Audio.FX, (s, value) => s.Audio.FX = value, "FX"),
        new("SliderMaster", s => s.Audio.Master, (s, value) => s.Audio.Master = value, "MasterVolume"),
        new("SliderAmbient", s => s.Audio.Ambient, (s, value) => s.Audio.Ambient = value, "Ambient"),
        new("SliderMusic", s => s.Audio.Music, (s, value) => s.Audio.Music = value, "Music"),
        new("SliderQuality", s => s.Video.Quality, (s, value) => s.Video.Quality = (int)value),
        new("SliderResolution", s => s.Video.Resolution, (s, value) => s.Video.Resolution = (int)value),
        new("SliderTotalCreatures", s => s.Input.TotalCreatures, (s, value) => s.Input.TotalCreatures = value),
    ];

    /// <summary>
    /// A new option needs just a row here and a widget of that name, since filling, storing and
    /// sound all run over the list.
    /// </summary>
    private static ToggleField[] ToggleFields =>
    [
        new("ToggleAA", s => s.Video.Antialiasing, (s, isOn) => s.Video.Antialiasing = isOn),
        new("ToggleBlur", s => s.Video.Blur, (s, isOn) => s.Video.Blur = isOn),
        new("ToggleBloom", s => s.Video.Bloom, (s, isOn) => s.Video.Bloom = isOn),
        new("ToggleVignette", s => s.Video.Vignette, (s, isOn) => s.Video.Vignette = isOn),
        new("ToggleFPSLimit", s => s.Video.LimitFPS, (s, isOn) => s.Video.LimitFPS = isOn),
        new(
            "ToggleChromaticAberration",
            s => s.Video.ChromaticAberration,
            (s, isOn) => s.Video.ChromaticAberration = isOn),
        new("ToggleAimAssist", s => s.Input.AimAssist, (s, isOn) => s.Input.AimAssist = isOn),
        new("ToggleCombatText", s => s.Input.CombatText, (s, isOn) => s.Input.CombatText = isOn),
        new("HealthBars", s => s.Input.HealthBars, (s, isOn) => s.Input.HealthBars = isOn),
        new("ShowFPS", s => s.Input.ShowFPS, (s, isOn) => s.Input.ShowFPS = isOn),
    ];

    public void FillFrom(Settings settings)
    {
        // Must be set before the first assignment, because a widget that reports its new value
        // would otherwise play a sound and move the mixer.
        isFilling = true;
        sliders.ForEach(slider => slider.Widget.Value = slider.Field.Read(settings));
        toggles.ForEach(toggle => toggle.Widget.IsOn = toggle.Field.Read(settings));
        isFilling = false;
    }

    /// <summary>
    /// Writes each option, changed or not, and only into the given object. Nothing is applied to
    /// the mixer here.
    /// </summary>
    public void StoreIn(Settings settings)
    {
        sliders.ForEach(slider => slider.Field.Write(settings, slider.Widget.Value));
        toggles.ForEach(toggle => toggle.Field.Write(settings, toggle.Widget.IsOn));
    }

    /// <summary>Takes back the volumes that were tried out.</summary>
    public void RestoreVolumes(Settings settings) =>
        sliders.ForEach(slider => SetVolume(slider.Field, slider.Field.Read(settings)));

    private static void SetVolume(SliderField field, float volume)
    {
        // Sliders without a mixer name stop here, so RestoreVolumes can pass over the whole list,
        // quality and resolution included.
        if (field.MixerVolume is { } name)
        {
            ParticleFXSystem.Current?.Mixer.SetVolume(name, SettingsHelper.GetNormalizedVolume(volume));
        }
    }

    /// <summary>
    /// Moving SliderMusic to 0.4 sends the normalized 0.4 to the mixer's "Music", while Audio.Music
    /// keeps its old value until StoreIn. SliderQuality only ticks.
    /// </summary>
    private void OnSlide(SliderField field, float value)
    {
        if (!isFilling)
        {
            SetVolume(field, value);
            ParticleFXSystem.Current?.Tick.PlayAudioFX();
        }
    }

    /// <summary>
    /// Toggles have no preview. The new state is read from the widget in StoreIn.
    /// </summary>
    private void OnToggle()
    {
        if (!isFilling)
        {
            ParticleFXSystem.Current?.ScoreSummary.PlayAudioFX();
        }
    }

    /// <param name="MixerVolume">The mixer's name for a volume, which follows the slider at once.</param>
    private sealed record SliderField(
        string Name, Func<Settings, float> Read, Action<Settings, float> Write, string? MixerVolume = null);

    /// <summary>
    /// Read and Write must address the same setting, or filling the form and storing it untouched
    /// would change an option.
    /// </summary>
    private sealed record ToggleField(string Name, Func<Settings, bool> Read, Action<Settings, bool> Write);
}
