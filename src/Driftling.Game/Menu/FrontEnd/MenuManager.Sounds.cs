namespace Driftling.Game.Menu;

// The interface's sounds. Each may carry a callback, which runs after a wait in real seconds.
public sealed partial class MenuManager
{
    private bool isFirstShow = true;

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

    private MenuManager Sound(AudioClip? clip, Action? callback, float wait)
    {
        ParticleFXSystem.Current?.PlayAudioSound(clip, callback, wait);
        return this;
    }
}
