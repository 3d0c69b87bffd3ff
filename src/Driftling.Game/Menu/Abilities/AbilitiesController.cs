namespace Driftling.Game.Menu;

/// <summary>Lists the player's spells under its own object, afresh whenever the panel is shown.</summary>
public sealed class AbilitiesController : Component
{
    /// <summary>One row; it carries an <see cref="AbilityTemplateController"/>.</summary>
    public required ObjectTemplate Template { get; init; }

    public void UpdateCreature()
    {
        if (World.Current?.activePlayer is not { } player)
        {
            return;
        }

        Transform.DestroyChildren();
        foreach (var spell in player.Spells)
        {
            Template.Instantiate(Transform).Require<AbilityTemplateController>().Show(spell, player);
        }
    }

    protected override void OnEnable() => UpdateCreature();
}
