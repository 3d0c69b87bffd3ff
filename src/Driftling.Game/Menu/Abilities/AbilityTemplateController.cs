/*
 * Fills one row of the abilities panel from a spell and the creature that casts it. Show is the
 * way in: it writes the texts and the icon, then has UpdateEffect remake the effect icons. Cost
 * and cooldown depend on the creature, so a change in its modifiers is seen only when Show runs
 * again.
 */
namespace Driftling.Game.Menu;

/// <summary>One spell in the abilities panel, with the cost and cooldown that it has for this creature.</summary>
public sealed class AbilityTemplateController : Component
{
    public required Image ImageIcon { get; init; }
    public required Text TextName { get; init; }
    public required Text TextDescription { get; init; }
    public required Text TextCost { get; init; }
    public required Text TextCooldown { get; init; }
    public required Text TextCastTime { get; init; }
    public required Text TextDuration { get; init; }
    public required Text TextType { get; init; }
    public required Text TextDamageType { get; init; }

    /// <summary>One effect's icon; it carries an <see cref="EffectTemplateController"/>.</summary>
    public required ObjectTemplate EffectTemplate { get; init; }

    public required Transform EffectContainer { get; init; }

    public void Show(SpellDescriptor spell, CreatureBehaviour creature)
    {
        TextName.Value = spell.Name;
        TextDescription.Value = spell.Description;
        TextCost.Value = CostText(spell, creature);
        TextCooldown.Value =
            UITextHelper.FormatDuration(SpellManager.Instance.GetSpellCooldownDuration(creature, spell));
        TextCastTime.Value = (spell.CanBeCancelled ? "Channeled " : "") + UITextHelper.FormatDuration(spell.CastTime);
        TextDuration.Value = UITextHelper.FormatDuration(spell.Duration);
        TextType.Value = spell.Self ? "Self" : "Enemy";
        // Read from Behavior.Effect alone; a spell with only a SelfEffect therefore reads "None".
        TextDamageType.Value = spell.Behavior.Effect?.DamageType.ToString() ?? "None";
        ImageIcon.Sprite = spell.Icon;
        ImageIcon.Enabled = spell.Icon is not null;
        UpdateEffect(spell);
    }

    private static string CostText(SpellDescriptor spell, CreatureBehaviour creature)
    {
        // A cost for the cast takes precedence over a cost per tick. With a cost of 20 and an
        // EnergyCost of 0.5 the number is 10.
        if (spell.Cost > 0f)
        {
            return $"{NumberText.Of(spell.Cost * creature.Modifiers.EnergyCost)} {LowerCase(spell.PowerType)}";
        }

        // Reached only when the cast itself costs nothing. No effect, or a CostPerTick of zero,
        // gives "N/A".
        return spell.Behavior.Effect is { CostPerTick: > 0 } effect
            ? $"{effect.CostPerTick} {LowerCase(effect.PowerType)} (per tick)"
            : "N/A";
    }

    private static string LowerCase(Enum pool) => pool.ToString().ToLowerInvariant();

    private void UpdateEffect(SpellDescriptor spell)
    {
        // Clearing first lets Show run again on the same row without piling up icons.
        EffectContainer.DestroyChildren();
        UpdateEffectDescription(spell.Behavior.Effect);
        UpdateEffectDescription(spell.Behavior.SelfEffect);
    }

    private void UpdateEffectDescription(EffectDescriptor? effect)
    {
        // Covers both a missing effect and one without an icon; neither adds anything to the
        // container.
        if (effect?.Icon is not null)
        {
            EffectTemplate.Instantiate(EffectContainer).Require<EffectTemplateController>().Show(effect);
        }
    }
}
