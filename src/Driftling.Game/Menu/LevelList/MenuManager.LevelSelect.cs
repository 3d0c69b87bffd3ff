namespace Driftling.Game.Menu;

public sealed partial class MenuManager
{
    /// <summary>While false, the level list chooses nothing.</summary>
    public bool IsUIInteractable { get; init; } = true;

    /// <summary>Makes a card's level the one that Play loads.</summary>
    /// <param name="drag">The card was dragged into the middle, and not pressed.</param>
    public void OnLevelSelect(LevelCell cell, bool drag)
    {
        if (!LevelManager.IsInMenu || !IsUIInteractable)
        {
            return;
        }

        widgets.ButtonPlay.Interactable = cell.IsOpen;
        if (!drag)
        {
            FXButtonClick();
        }
        else if (cell.SceneId != LevelManager.SelectedScene
            && ParticleFXSystem.Current is { UISource.IsPlaying: false })
        {
            FXScroll();
        }

        LevelManager.SelectedScene = cell.SceneId;
    }
}
