/*
 * Turns one application of a timed effect into changes of its target's speed, damage, energy,
 * healing, size and stealth ratios. UpdateEffect calls ChangeModifiers ahead of Act, and it tries
 * three switches in turn until one knows the effect's kind. Ratios are mainly multiplied, so
 * effects on one creature combine: 0.5 and 0.8 leave 0.4. Cases that read value take in the stat
 * bonus and the stacks, while those with fixed steps go by the stacks alone or by neither.
 */
namespace Driftling.Game.Spell;

internal readonly partial struct EffectAction
{
    /// <summary>
    /// Scales the target's modifiers and marks them, so that the next pass starts from their base again: they hold
    /// for as long as the effect is applied, and no longer.
    /// </summary>
    public void ChangeModifiers()
    {
        // The first helper that returns true ends the chain, so a kind needs its case in just one
        // of them. A kind without a case leaves the target unmarked.
        if (ScaleOneRatio(ref target.Modifiers) || Strengthen(ref target.Modifiers) || Hinder(ref target.Modifiers))
        {
            // RebuildModifiers skips creatures without this mark, so an unmarked factor of 0.5
            // would be multiplied in again by the next pass and give 0.25.
            target.IsModifiersDirty = true;
        }
    }

    private bool ScaleOneRatio(ref CreatureModifiers modifiers)
    {
        switch (effect.TypeId)
        {
            case EffectId.SpeedRatio:
                modifiers.SpeedRatio *= value;
                return true;
            case EffectId.MoveRatio or EffectId.Snare:
                modifiers.MoveSpeedRatio *= value;
                return true;
            case EffectId.JumpRatio:
                modifiers.JumpRatio *= value;
                return true;
            case EffectId.DamageTakenRatio:
                modifiers.DamageRatio *= value;
                return true;
            case EffectId.DamageDealRatio:
                modifiers.DamageMultiplier *= value;
                return true;
            case EffectId.EnergyRegenRatio:
                modifiers.EnergyRate *= value;
                return true;
            case EffectId.EnergyCostRatio:
                modifiers.EnergyCost *= value;
                return true;
            case EffectId.TotalHealthRatio:
                modifiers.TotalHealthRatio *= value;
                return true;
            case EffectId.SizeRatio:
                modifiers.SizeRatio *= value;
                return true;
            case EffectId.Shield:
                modifiers.SizeToMassRatio *= value;
                return true;
            default:
                return false;
        }
    }

    private bool Strengthen(ref CreatureModifiers modifiers)
    {
        switch (effect.TypeId)
        {
            case EffectId.Berserk:
                modifiers.SpeedRatio *= value;
                modifiers.MoveSpeedRatio *= value;
                modifiers.AngularSpeedRatio *= value;
                modifiers.EnergyRate *= value;
                modifiers.DamageMultiplier *= value;
                modifiers.SizeRatio *= 1.1f;
                return true;
            // Goes by the stacks and ignores value. Two stacks double the energy rate (1 + 0.5 *
            // 2) and give 1.5 times the damage dealt, but also 1.1 times the damage taken.
            case EffectId.PowerUp:
                modifiers.EnergyRate *= RaisedPerStack(0.5f);
                modifiers.MoveSpeedRatio *= RaisedPerStack(0.25f);
                modifiers.DamageRatio *= RaisedPerStack(0.05f);
                modifiers.DamageMultiplier *= RaisedPerStack(0.25f);
                modifiers.SizeRatio *= RaisedPerStack(0.1f);
                return true;
            case EffectId.StarterBonus:
                // Halves the damage taken at level 0, and has faded away by the level that the effect names.
                float youth = Mathx.Clamp01(1 - target.EntityFields.Level / effect.Value);
                // With an effect value of 10, a creature of level 5 has a youth of 0.5 and takes
                // 0.75 of the damage. Stacks and the stat bonus cannot move the level, since
                // effect.Value is read and not value.
                modifiers.DamageRatio *= youth > 0 ? 1 - 0.5f * youth : 1;
                return true;
            case EffectId.Stealth or EffectId.StealthRatio:
                // Subtracts what value lacks to 1 instead of multiplying: two effects of 0.7 leave
                // 0.4, not 0.49. The floor stops further ones at 0.
                modifiers.StealthRatio = MathF.Max(0, modifiers.StealthRatio - (1 - value));
                modifiers.SpeedRatio *= effect.TypeId == EffectId.Stealth ? value : 1;
                return true;
            // No ratio changes here, yet returning true still marks the target for a rebuild in
            // the next pass.
            case EffectId.Regeneration:
                return true;
            default:
                return false;
        }
    }

    private bool Hinder(ref CreatureModifiers modifiers)
    {
        switch (effect.TypeId)
        {
            case EffectId.Poisoned:
                modifiers.HealRatio *= LoweredPerStack(0.1f);
                modifiers.SpeedRatio *= LoweredPerStack(0.05f);
                modifiers.DamageRatio *= RaisedPerStack(0.02f);
                modifiers.EnergyRate *= LoweredPerStack(0.02f);
                modifiers.DamageMultiplier *= LoweredPerStack(0.02f);
                return true;
            case EffectId.Toxin:
                modifiers.HealRatio *= LoweredPerStack(0.1f);
                modifiers.SpeedRatio *= LoweredPerStack(0.15f);
                modifiers.JumpRatio *= LoweredPerStack(0.15f);
                return true;
            case EffectId.Dazed:
                modifiers.SpeedRatio *= 0.5f;
                modifiers.DamageMultiplier *= 0.9f;
                return true;
            case EffectId.ElectroShock:
                // Without the blend, mildness is 0 and the shock is at its strongest, with speed
                // at a tenth. A blend of 0.5 gives 0.55 for speed and 0.95 for energy.
                float mildness = effect.UseValueAsBlend ? effect.Value : 0;
                modifiers.SpeedRatio *= Mathx.Lerp(0.1f, 1, mildness);
                modifiers.EnergyRate *= Mathx.Lerp(0.9f, 1, mildness);
                return true;
            case EffectId.Disoriented:
                modifiers.DistractAmmount = 1;
                // C# does not fall through from one case to the next, so this jump is what adds
                // the slowdown to the distraction.
                goto case EffectId.ShieldDamage;
            case EffectId.ShieldDamage:
                modifiers.SpeedRatio *= 0.5f;
                modifiers.JumpRatio *= 0.1f;
                return true;
            case EffectId.Stunned:
                modifiers.AngularSpeedRatio = 0.1f;
                modifiers.JumpRatio *= 0.1f;
                modifiers.MoveSpeedRatio *= 0.1f;
                return true;
            default:
                return false;
        }
    }

    private float RaisedPerStack(float step) => 1 + step * stacks;

    /// <summary>
    /// The floor counts at high stacks: a step of 0.15 at 7 stacks would come to -0.05, and a
    /// negative ratio would flip the sign of what it scales.
    /// </summary>
    private float LoweredPerStack(float step) => MathF.Max(1 - step * stacks, 0);
}
