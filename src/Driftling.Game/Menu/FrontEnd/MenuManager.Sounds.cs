namespace Driftling.Game.Menu;

// The interface's sounds. Each may carry a callback, which runs after a wait in real seconds.
public sealed partial class MenuManager
{
    /// <summary>Real seconds between two hover notes, so that a sweep across a column does not rattle.</summary>
    private const float HoverGap = 0.06f;

    /// <summary>The mutations screen's own chord lies under the panel sound, and should not cover it.</summary>
    private const float MutationsChordVolume = 0.7f;

    private bool isFirstShow = true;
    private SceneObject? lastHovered;
    private float nextHoverNote;

    public MenuManager FXButtonClick(Action? callback = null, float wait = 0) =>
        Sound(ParticleFXSystem.Current?.ButtonClickAudio, callback, wait);

    /// <summary>The click for going back.</summary>
    public MenuManager FXButtonClickAlt(Action? callback = null, float wait = 0) =>
        Sound(ParticleFXSystem.Current?.ButtonClickAlterAudio, callback, wait);

    public MenuManager FXMenuShow(Action? callback = null, float wait = 0) =>
        Sound(ParticleFXSystem.Current?.MenuShow, callback, wait);

    public MenuManager FXMessage(Action? callback = null, float wait = 0) =>
        Sound(ParticleFXSystem.Current?.NoticeAudio, callback, wait);

    public MenuManager FXPurchase(Action? callback = null, float wait = 0) =>
        Sound(ParticleFXSystem.Current?.PurchaseAudio, callback, wait);

    public MenuManager FXReward(Action? callback = null, float wait = 0) =>
        Sound(ParticleFXSystem.Current?.Mutation_B, callback, wait);

    /// <summary>The chord of the mutations screen opening over the level or the main menu.</summary>
    public MenuManager FXMutationsShow() =>
        Sound(ParticleFXSystem.Current?.MutationShow, null, 0, MutationsChordVolume);

    public MenuManager FXMutationsHide() =>
        Sound(ParticleFXSystem.Current?.MutationHide, null, 0, MutationsChordVolume);

    /// <summary>A screen that withdraws by itself, with nobody pressing anything.</summary>
    public MenuManager FXPanelOut() => Sound(ParticleFXSystem.Current?.CanvasShowOff, null, 0);

    public MenuManager FXScroll(Action? callback = null, float wait = 0) =>
        Sound(ParticleFXSystem.Current?.CamFXFade3, callback, wait);

    public MenuManager FXSlide(Action? callback = null) => FXMessage(callback);

    /// <summary>Silent the first time in a scene, and over a victory or a defeat.</summary>
    public MenuManager FXUIShow(Action? callback = null)
    {
        bool isSilent = isFirstShow || Status is GameStatuses.Victory or GameStatuses.Defeat;
        isFirstShow = false;
        return isSilent ? this : FXMenuShow(callback);
    }

    private MenuManager Sound(AudioClip? clip, Action? callback, float wait, float volume = 1)
    {
        ParticleFXSystem.Current?.PlayAudioSound(clip, callback, wait, volume);
        return this;
    }

    /// <summary>
    /// A faint note as the mouse comes onto something that can be pressed, while the menus are up. Touch hovers
    /// nowhere, and the controls of a level in play stay silent.
    /// </summary>
    private void SoundHover()
    {
        SceneObject? over = UiInput.MouseHovered;
        if (over == lastHovered)
        {
            return;
        }

        lastHovered = over;
        if (UiFocus.IsEnabled && Clock.RealTime >= nextHoverNote
            && over?.Get<Control>() is { IsInteractable: true, ShowsState: true })
        {
            nextHoverNote = Clock.RealTime + HoverGap;
            Sound(ParticleFXSystem.Current?.ButtonHoverAudio, null, 0);
        }
    }
}
