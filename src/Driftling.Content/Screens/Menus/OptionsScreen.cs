/*
 * Builds the options sheet: three columns of sliders and toggles over a row of buttons. Each
 * control is found by its name, and no setting is read or written here. Both kinds of slider go
 * through AddSliderRow, which returns the slider with an empty text; the caller then sets the
 * range or step and adds a live caption that words the slider's present value. A caption therefore
 * follows the slider itself, whether or not the setting has been saved.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>All options on one sheet, in three columns.</summary>
internal static class OptionsScreen
{
    private const int Percent = 100;

    /// <summary>Volumes move in steps this fine, so that a drag ticks and does not buzz.</summary>
    private const float VolumeStep = 0.05f;

    /// <summary>
    /// The dimmed layer is what gets switched off, and the dialog is its child, so showing the
    /// layer shows both.
    /// </summary>
    public static void Build(SceneObject menu)
    {
        SceneObject sheet = menu.AddScrim("OptionsMenuPanel").SwitchedOff().AddDialog("Options", 1120);
        sheet.AddLabel("Title", "OPTIONS", TextStyle.Title);
        SceneObject columns = sheet.AddRow("Columns", 48);
        AddVideo(AddSection(columns, "VideoPanel", "VIDEO"));
        AddAudio(AddSection(columns, "AudioPanel", "SOUND"));
        AddGameplay(AddSection(columns, "InputPanel", "GAME"));
        sheet.AddDivider();

        SceneObject buttons = sheet.AddRow("Buttons", 16);
        buttons.AddButton("ButtonOptionsDefaults", "Defaults").Sized(160, 48);
        // Takes up the free width, which keeps Defaults at the left, apart from Cancel and OK at
        // the right.
        buttons.AddSpring();
        buttons.AddButton("ButtonOptionsCancel", "Cancel").Sized(160, 48);
        buttons.AddButton("ButtonOptionsOK", "OK", ButtonStyle.Primary).Sized(160, 48);
    }

    private static SceneObject AddSection(SceneObject columns, string name, string title)
    {
        SceneObject section = columns.AddColumn(name, 0).Flexible();
        section.AddLabel("Section", title, TextStyle.Section, Anchor.TopLeft).Sized(0, 28);
        return section;
    }

    private static void AddVideo(SceneObject section)
    {
        // The slider's value is an index into the quality levels. Both ends are included, so there
        // must be a level for each number from 0 to MaxQuality.
        AddSlider(
            section,
            "SliderQuality",
            "Quality",
            0,
            SettingsVideo.MaxQuality,
            level => GameManager.QualityLevels[level].Label);
        // The caption shows the value as a share of FullResolution: half of it reads 50%.
        // Multiplying comes first because a whole-number division done first would give 0 for
        // anything below full.
        AddSlider(
            section,
            "SliderResolution",
            "Resolution",
            SettingsVideo.MinResolution,
            SettingsVideo.FullResolution,
            tenths => $"{tenths * Percent / SettingsVideo.FullResolution}%");
        section.AddToggle("ToggleAA", "Anti-aliasing");
        section.AddToggle("ToggleBloom", "Bloom");
        section.AddToggle("ToggleBlur", "Blur");
        section.AddToggle("ToggleVignette", "Vignette");
        section.AddToggle("ToggleChromaticAberration", "Chromatic aberration");
    }

    private static void AddAudio(SceneObject section)
    {
        AddVolume(section, "SliderMaster", "Master");
        AddVolume(section, "SliderMusic", "Music");
        AddVolume(section, "SliderAmbient", "Ambience");
        AddVolume(section, "SliderFX", "Effects");
        AddVolume(section, "SliderUI", "Interface");
    }

    private static void AddGameplay(SceneObject section)
    {
        AddSlider(
            section, "SliderTotalCreatures", "Creatures", 0, SettingsInput.MaxTotalCreatures, crowd => $"{crowd}");
        section.AddToggle("HealthBars", "Health bars");
        section.AddToggle("ToggleCombatText", "Combat numbers");
        section.AddToggle("ToggleAimAssist", "Aim assist");
        section.AddToggle("ShowFPS", "Show frame rate");
        section.AddToggle("ToggleFPSLimit", "Limit to 30 frames a second");
    }

    /// <summary>
    /// For shares from 0 to 1. No range is set here, so the slider keeps the one it is made with,
    /// and the caption counts on that.
    /// </summary>
    private static void AddVolume(SceneObject section, string name, string label)
    {
        (Slider slider, Text value) = AddSliderRow(section, name, label);
        slider.DragStep = VolumeStep;
        // Rounded and not cut off, because a step such as 0.35 may be held as slightly less and
        // would otherwise read 34%.
        value.SceneObject.Add(
            new LiveCaption(value, () => Mathx.RoundToInt(slider.Value * Percent), share => $"{share}%"));
    }

    /// <summary>
    /// For whole numbers in a given range, both ends included. The maximum is assigned before the
    /// minimum, so that a high minimum is not set while the old maximum is still in place. The word
    /// function must cope with each number in the range.
    /// </summary>
    private static void AddSlider(
        SceneObject section, string name, string label, float min, float max, Func<int, string> word)
    {
        (Slider slider, Text value) = AddSliderRow(section, name, label);
        (slider.MaxValue, slider.MinValue, slider.WholeNumbers) = (max, min, true);
        // The cast loses nothing, since the slider holds whole numbers only.
        value.SceneObject.Add(new LiveCaption(value, () => (int)slider.Value, word));
    }

    private static (Slider Slider, Text Value) AddSliderRow(SceneObject section, string name, string label)
    {
        // The row takes the name with "Row" added, so that the plain name belongs to the slider
        // alone.
        SceneObject row = section.AddElement($"{name}Row").Sized(0, 68);
        SceneObject heading = row.AddRow("Heading");
        heading.Rect.Span(Anchor.TopLeft, Anchor.TopRight, new Insets(0, 4, 0, -26));
        heading.AddLabel("Label", label, TextStyle.Label).Flexible();
        Text value = heading.AddLabel("Value", "", TextStyle.Label with { Color = Theme.Accent }, Anchor.Right);
        // The slider starts 22 below the row's top, under the heading, and reaches 9 past the row
        // at either side.
        return (row.AddSlider(name).Stretch(-9, 22, -9, 2), value);
    }
}
