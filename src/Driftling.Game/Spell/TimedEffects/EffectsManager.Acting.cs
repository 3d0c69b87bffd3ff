/*
 * Applies a single effect to its target and shows its visuals and signs. ApplyAll sends the
 * lasting effects and the leaders of stacks here, and DropEnded those that have just run out.
 * Modifiers change in both sorts of pass; costs, visuals, health and signs wait for a full one.
 */
namespace Driftling.Game.Spell;

public sealed partial class EffectsManager
{
    public const string EffectSpeed = "Z";
    public const string EffectDistract = "?";

    private const int SpeedTextId = 1;
    private const int DistractTextId = 2;

    private readonly HashSet<CombatTextId> combatTextIds = new(Capacity);

    /// <summary>Lets one application act on its target.</summary>
    /// <param name="endTrigger">The effect has just run out: only effects that wait for their end act then.</param>
    public void UpdateEffect(in EffectValue e, bool onlyModifiers, bool endTrigger)
    {
        var effect = e.Effect;
        // An effect acts either while it lasts or at its end, never both. Targets that are not
        // creatures are left alone.
        if (effect.TriggerUpdateOnEnd != endTrigger || e.Target is not CreatureBehaviour target)
        {
            return;
        }

        var action = new EffectAction(effect, target, e.Source as CreatureBehaviour, e.Stacks);
        // Comes first, so that the signs below are judged by ratios that already include this
        // effect.
        action.ChangeModifiers();
        if (onlyModifiers)
        {
            return;
        }

        Show(effect, target);
        if (effect.CostPerTick > 0 && e.Source is not null)
        {
            Census.Note(EffectFeature.CostPerTick);
            // Pool returns a reference, so the subtraction lands in the source's own field. While
            // it lasts, a stack pays once, however many applications it counts, because only its
            // leader gets here.
            Pool(e.Source, effect.PowerType) -= effect.CostPerTick;
        }

        if (endTrigger)
        {
            Census.Note(EffectFeature.TriggerUpdateOnEnd);
        }

        if (effect.UpdateSortIndex != 0)
        {
            Census.Note(EffectFeature.UpdateSortIndex);
        }

        // Ticks follow the manager's count of passes, not the start of the effect: an interval of
        // 3 acts on passes 3, 6 and 9. An interval of 0 needs its own test, as a float remainder
        // by 0 is NaN and would never match.
        action.Act(isTick: effect.TickInterval == 0 || TickCount % effect.TickInterval == 0);
        if (!endTrigger && effect.ShowCombatText && (target.IsBoss || target.IsLocalPlayer))
        {
            ShowSigns(e.Source, target);
        }
    }

    private static ref float Pool(GameObjectEntity source, EffectPowerType type)
    {
        switch (type)
        {
            case EffectPowerType.Rage:
                return ref source.rage;
            case EffectPowerType.Health:
                return ref source.health;
            default:
                return ref source.energy;
        }
    }

    private static void Show(EffectDescriptor effect, CreatureBehaviour target)
    {
        if (effect.ParticleFXEffects && target.Fields.IsVisible)
        {
            effect.EffectFX?.Execute(target);
        }

        if (effect.MaterialTrigger != GameObjectEntityTrigger.None)
        {
            target.MaterialTriggers.Add(effect.MaterialTrigger);
        }
    }

    private void ShowSigns(GameObjectEntity? source, CreatureBehaviour target)
    {
        // Reads the ratio that all effects so far have left, so the sign may be due to a different
        // effect than the one that asks for it.
        if (target.Modifiers.SpeedRatio < 1)
        {
            ShowSignOnce(EffectSpeed, SpeedTextId, source, target);
        }

        if (target.Modifiers.DistractAmmount > 0)
        {
            ShowSignOnce(EffectDistract, DistractTextId, source, target);
        }
    }

    private void ShowSignOnce(string text, int id, GameObjectEntity? source, CreatureBehaviour target)
    {
        // Add returns false for a sign already recorded, which keeps several slowing effects from
        // repeating it. ApplyAll empties the set in each pass.
        if (combatTextIds.Add(new CombatTextId(Clock.Frame, id, target.InstanceID)))
        {
            target.GetUnitFrame()?.ShowText(text, source, target);
        }
    }
}
