/*
 * Feeds the player's state to the HUD widgets, with UpdateBars as the way in. The experience shown
 * is the player's own plus what DrainLostExperience returns; that call also advances the drain, so
 * a second call in the same frame would speed it up. The level's text is written only when the
 * level differs from shownLevel.
 */
namespace Driftling.Game.Hud;

// The bars and the level's number.
public sealed partial class HUDHandler
{
    /// <summary>Game seconds over which the experience lost by the last death drains from the bar.</summary>
    private const float LossDrainSeconds = 2;

    private int? shownLevel;
    private float xpLossFade;

    private void UpdateBars(PlayerCreatureBehavior player)
    {
        UpdateCastBar(player);
        widgets.Health.Show(player.health, player.maxHealth);
        widgets.Energy.Show(player.energy, player.maxEnergy);
        widgets.Experience.Show(
            player.EntityFields.Experience + DrainLostExperience(), player.EntityFields.ExperienceMax);

        int level = player.EntityFields.Level;
        if (level != shownLevel)
        {
            shownLevel = level;
            widgets.Level.Value = WorldConstants.Levels.ElementAtOrDefault(level) ?? $"LVL: {level}";
        }
    }

    private void UpdateCastBar(PlayerCreatureBehavior player)
    {
        bool isCasting = SpellManager.Instance.IsCastingSpellBar(player.InstanceID, out SpellCastInfo cast);
        widgets.CastBar.SetVisible(isCasting || player.CreatureFields.Mating > 0);
        if (isCasting)
        {
            // A cast from 10 to 14 seconds is at 0.25 when the clock reads 11, and shows 0.75 if
            // the spell reverses its bar.
            float progress = Mathx.InverseLerp(cast.CastTimeStart, cast.CastEndTime, Clock.Time);
            widgets.Cast.Show(cast.Spell.ReverseCastBar ? 1 - progress : progress, 1, cast.Spell.Title);
        }
        else if (player.CreatureFields.Mating > 0)
        {
            widgets.Cast.Show(player.CreatureFields.Mating, 1, "Mating");
        }
    }

    /// <summary>Returns how much of the loss the bar still shows.</summary>
    private float DrainLostExperience()
    {
        CreatureProfile record = GameManager.Instance.ActiveCreature;
        if (record.XPLost <= 0)
        {
            return 0;
        }

        if (xpLossFade == 0)
        {
            widgets.Experience.Slider.Value = 0;
        }

        // With 100 lost, this gives 100 at first, 50 after one second and 0 after two; reaching 0
        // clears XPLost, so later calls return early.
        float remaining = Mathx.Lerp(record.XPLost, 0, xpLossFade / LossDrainSeconds);
        xpLossFade += Clock.Delta;
        if (remaining <= 0)
        {
            record.XPLost = 0;
        }

        return remaining;
    }
}
