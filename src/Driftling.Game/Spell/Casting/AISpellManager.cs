namespace Driftling.Game.Spell;

/// <summary>Lets one spell prompt another in the minds of those involved: follow-ups and escapes.</summary>
public sealed class AISpellManager
{
    private const float FollowUpChance = 0.3f;

    // Seconds that a gnawed creature takes to leap free. The player's own mind is twice as quick.
    private const float QuickestEscape = 0.3f;
    private const float SlowestEscape = 1;

    /// <param name="target">The cast's target. A bite has none, and its follow-up is meant for the caster's.</param>
    public void OnSpellCast(SpellId spellId, GameObjectEntity? source, GameObjectEntity? target)
    {
        if (source is not CreatureBehaviour caster)
        {
            return;
        }

        // Every cast uses up its own prompt: the leap out of a gnaw as well, whose cast has no target.
        if (caster.ai?.AiSpellTriggersSet?.Remove(spellId) == true)
        {
            Census.Note(spellId == SpellId.Melee ? PlayRule.PromptEscapeConsumed : PlayRule.PromptFollowUpConsumed);
        }

        if (spellId == SpellId.Melee && (target ?? caster.TargetCreature) is CreatureBehaviour)
        {
            PromptFollowUp(caster);
        }
        else if (spellId == SpellId.Gnaw && target is CreatureBehaviour victim)
        {
            PromptEscape(victim);
        }
    }

    private static void PromptFollowUp(CreatureBehaviour caster)
    {
        if (Rng.Value < FollowUpChance
            && caster.IsSpellKnown(SpellId.PowerAttack, out _)
            && caster.ai?.AiSpellTriggersSet is { } triggers)
        {
            Census.Note(PlayRule.PromptFollowUpRaised);
            triggers[SpellId.PowerAttack] = new AISpellData { NextExecutionTime = 0 };
        }
    }

    private static void PromptEscape(CreatureBehaviour victim)
    {
        if (victim.IsSpellKnown(SpellId.Melee, out _) && victim.ai?.AiSpellTriggersSet is { } triggers)
        {
            float delay = Rng.Range(QuickestEscape, SlowestEscape) * (victim.IsLocalPlayer ? 0.5f : 1);
            Census.Note(PlayRule.PromptEscapeRaised);
            triggers.Clear();
            triggers[SpellId.Melee] = new AISpellData { NextExecutionTime = Clock.Time + delay };
        }
    }
}
