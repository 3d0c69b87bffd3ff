namespace Driftling.Game.Menu;

/// <summary>What the cards of a level list share.</summary>
public sealed class LevelScrollViewCellViewContext
{
    public Action<LevelScrollViewCell>? OnPressedCell { get; set; }

    /// <summary>Called when a card that is not the selected one comes into the middle.</summary>
    public Action<LevelScrollViewCell>? OnDrag { get; set; }

    public int SelectedIndex { get; set; }
}
