namespace Driftling.Game.Session;

/// <summary>Shows its object only at some quality settings.</summary>
public sealed class QualityDependency : Component
{
    /// <summary>The quality indices at which the object is shown, both ends included.</summary>
    public IntRange QualityLevels { get; init; }

    public void OnApplySettings(PlayerProfile profile)
    {
        var quality = profile.Settings.Video.Quality;
        if (!IsDestroyed)
        {
            SceneObject.SetActive(QualityLevels.Min <= quality && quality <= QualityLevels.Max);
        }
    }

    protected override void OnStart()
    {
        GameManager.Instance.AddQualityDependency(this);

        // Scenery streams in long after the settings were applied.
        if (GameManager.Instance.PlayerProfile is { } profile)
        {
            OnApplySettings(profile);
        }
    }
}
