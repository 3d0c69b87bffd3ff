/*
 * Turns combat events into particle texts. ShowNumber and ShowText both pass through Announce,
 * which shows the bar where one is due and returns the creature to write over, or null to stay
 * silent. The creature's position is then mapped into the combat-text camera's view, and the
 * current renderer, if there is one, draws there.
 */
using Pellix.UI;

namespace Driftling.Game.Hud;

// The numbers and words that float up from a creature. Only what involves the player is shown.
public sealed partial class UnitFrame3DBehavior
{
    private const float CriticalSize = 2f;

    private static readonly Color PowerColor = new(1f, 0.4f, 0f);
    private static readonly Color RageColor = new(1f, 0.2f, 1f);

    public void ShowNumber(
        float value, GameObjectEntity? source, GameObjectEntity target, ValueDisplayCategory category, bool isCritical)
    {
        if (Announce(source, target) is not { } owner)
        {
            return;
        }

        var isHealth = category is ValueDisplayCategory.Damage or ValueDisplayCategory.DamageFromSpell;
        TextRendererParticleSystem.Current?.SpawnParticle(
            ToCombatTextScreen(owner.Transform.Position),
            isHealth ? value * WorldConstants.HealthDisplayMultiplier : value,
            ColorOf(category, isLoss: value < 0f, owner.IsLocalPlayer),
            isCritical ? CriticalSize : 0f);
    }

    public void ShowText(string text, GameObjectEntity? source, GameObjectEntity target)
    {
        if (Announce(source, target) is { } owner)
        {
            TextRendererParticleSystem.Current?.SpawnParticle(
                ToCombatTextScreen(owner.Transform.Position), text, Color.Yellow);
        }
    }

    /// <summary>
    /// The arms are tried in order, so the player's own case comes before the spell's: a spell's -5
    /// is red on the player but yellow on another creature, where +5 would be cyan.
    /// </summary>
    private static Color ColorOf(ValueDisplayCategory category, bool isLoss, bool isPlayer) => category switch
    {
        ValueDisplayCategory.None => Color.White,
        ValueDisplayCategory.Power => PowerColor,
        ValueDisplayCategory.Rage => RageColor,
        _ when isPlayer => isLoss ? Color.Red : Color.Green,
        _ when !isLoss => Color.Cyan,
        ValueDisplayCategory.DamageFromSpell => Color.Yellow,
        _ => Color.White,
    };

    /// <summary>
    /// Shows the bar if the event concerns the player. Returns the creature to write over, if text is wanted.
    /// </summary>
    private GameObjectEntity? Announce(GameObjectEntity? source, GameObjectEntity target)
    {
        var concernsPlayer = world?.activePlayer is { } player && (source == player || target == player);
        // OnShow comes last because it acts: it can show the bar and restart its timer, which must
        // not happen for strangers' fights or invisible targets.
        var isShown = concernsPlayer && target.Fields.IsVisible && OnShow(true);
        return isShown && Settings is { CombatText: true } ? Target : null;
    }
}
