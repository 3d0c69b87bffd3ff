namespace Driftling.Game.Menu;

/// <summary>One slider row of the customize panel.</summary>
public sealed class FeatureContainer : Component
{
    /// <summary>The panel's sections, each of which can be rebuilt alone.</summary>
    public enum ContainerFeatureType
    {
        None = 0,
        Static = 1,
        BlendShape = 2,
        Genotype = 3,
    }

    public required Text FeatureLabel { get; init; }
    public required Slider FeatureSlider { get; init; }
    public required Text FeatureValue { get; init; }

    /// <summary>Shown while the chosen value is locked; a click on it says why.</summary>
    public required Button FeatureLock { get; init; }

    public ContainerFeatureType FeatureType { get; private set; }

    /// <summary>Sets the row up without calling its change handler.</summary>
    public void Bind(FeatureRow row, ContainerFeatureType section)
    {
        SceneObject.Name = $"{row.Label}_slider";
        FeatureType = section;
        FeatureLabel.Value = row.Label;
        FeatureSlider.MinValue = row.Range.Min;
        FeatureSlider.MaxValue = row.Range.Max;
        FeatureSlider.WholeNumbers = row.WholeNumbers;
        FeatureSlider.Interactable = !row.ReadOnly;
        FeatureSlider.Value = row.Value;
        Show(row, FeatureSlider.Value);

        FeatureLock.Clicked += () => row.OnUnlockClick?.Invoke();
        FeatureSlider.ValueChanged += value =>
        {
            Show(row, value);
            row.OnChange(value);
            if (SceneObject.ActiveInHierarchy)
            {
                ParticleFXSystem.Current?.Tick.PlayAudioFX();
            }
        };
    }

    private void Show(FeatureRow row, float value)
    {
        FeatureLock.SceneObject.SetActive(row.IsUnlocked?.Invoke(value) == false);
        FeatureValue.Value = row.TextValue(value);
    }
}
