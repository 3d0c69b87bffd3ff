/*
 * Carries out one application of a timed effect on one creature. UpdateEffect builds the struct,
 * calls ChangeModifiers, and then calls Act if the pass is a full one. The constructor settles the
 * strength once, from the descriptor, the source's stat and the stacks, and both methods read it.
 * Health changes go through ApplyDamage, where healing is negative damage.
 */
namespace Driftling.Game.Spell;

/// <summary>What each kind of timed effect does to its target in one pass.</summary>
internal readonly partial struct EffectAction
{
    private const float RegenerationEnergy = 25;
    private const float RegenerationRage = 15;
    private const float ShieldHealShare = 0.03f;
    private const float SnareAttackShare = 0.15f;
    private const float SnareDamagePerSpeed = 0.0025f;

    private readonly EffectDescriptor effect;
    private readonly CreatureBehaviour target;
    private readonly CreatureBehaviour? source;
    private readonly int stacks;

    /// <summary>The descriptor's value, widened by the source's stat bonus and multiplied by the stacks.</summary>
    private readonly float value;

    public EffectAction(EffectDescriptor effect, CreatureBehaviour target, CreatureBehaviour? source, int stacks)
    {
        this.effect = effect;
        this.target = target;
        this.source = source;
        // An application outside a stack arrives with 0 stacks, which would wipe out the value.
        this.stacks = Math.Max(stacks, 1);
        float bonus = source is null || effect.BonusStatId == StatId.Unknown
            ? 0
            : StatManager.Instance.GetStat(source, effect.BonusStatId) * effect.BonusStatMultiplier;
        // The bonus pushes the value away from 0 on its own side: -10 with a bonus of 3 becomes
        // -13, and -26 at two stacks.
        value = (effect.Value > 0 ? effect.Value + bonus : effect.Value - bonus) * this.stacks;
    }

    /// <summary>What happens only in a full pass: changes of health and of the other pools, and broken grips.</summary>
    public void Act(bool isTick)
    {
        switch (effect.TypeId)
        {
            // The tick condition covers all three kinds. The kinds below without it act in every
            // full pass, whatever their TickInterval.
            case EffectId.ModifyHealth or EffectId.Poisoned or EffectId.Toxin when isTick:
                AddHealth(value);
                break;
            case EffectId.TissueRegeneration when isTick:
                // A share of full health, read from the descriptor, so neither stacks nor the stat
                // bonus raise it.
                AddHealth(target.maxHealth * effect.Value);
                break;
            case EffectId.Regeneration:
                target.AddPower(RegenerationEnergy, true);
                target.AddRage(RegenerationRage, true);
                AddHealth(value);
                break;
            case EffectId.Shield:
                AddHealth(ShieldHealShare * target.maxHealth);
                break;
            case EffectId.Snare when source is not null:
                Leech(source);
                break;
            case EffectId.Detach:
                CreatureBehaviour.Detach(target, 0);
                break;
        }
    }

    private void AddHealth(float amount) =>
        target.ApplyDamage(-amount, effect.DamageType, effect.DeathType, source, Clock.Frame, effect.Id);

    private void Leech(CreatureBehaviour leech)
    {
        // An attack damage of 40 and a speed of 400 drain 6 + 1 = 7. Both calls below use this one
        // figure, as damage to the target and as healing for the leech.
        float drained = SnareAttackShare * leech.StandardAttackDamage + SnareDamagePerSpeed * leech.Speed;
        AddHealth(-drained);
        leech.ApplyDamage(-drained, DamageTypes.Heal, effect.DeathType, target, Clock.Frame, effect.Id);
        leech.MaterialTriggers.Add(GameObjectEntityTrigger.Heal);
    }
}
