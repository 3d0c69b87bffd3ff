namespace Driftling.Game.Creature;

/// <summary>Presses a spell if the creature knows it, can pay for it, and has its target in reach.</summary>
public sealed class CastSpell(SpellId spell) : CreatureTask
{
    public SpellId Spell { get; } = spell;
    public bool RequiresFacing { get; init; }
    public bool RequiresNotFacing { get; init; }
    public float FacingDegrees { get; init; } = 90;
    public bool RequiresDetached { get; init; }
    public bool MustBeAttachable { get; init; }

    /// <summary>Casts only once the mind has been prompted with this spell and the prompt is due.</summary>
    public SpellId AiSpellCastTrigger { get; init; }

    /// <summary>Does not cast while a prompt with this spell is due.</summary>
    public SpellId AiSpellStopTrigger { get; init; }

    protected override bool Succeeds(CreatureBehaviour obj)
    {
        if (!PromptsAllow(obj) || !obj.IsSpellKnown(Spell, out SpellDescriptor? known) || !TargetAllows(obj)
            || (RequiresDetached && obj.HasAttaches))
        {
            return false;
        }

        SpellManager spells = SpellManager.Instance;
        if (!spells.IsSpellEnergyReady(obj, known) || !spells.IsSpellReady(obj, known)
            || !spells.IsSpellInRange(obj, known, out _))
        {
            return false;
        }

        obj.SpellTriggers.Add(known.Id);
        return true;
    }

    /// <summary>The game time from which a prompt is due; never, if there is none.</summary>
    private static float DueTime(CreatureBehaviour obj, SpellId prompt) =>
        obj.ai?.AiSpellTriggersSet is { } prompts && prompts.TryGetValue(prompt, out AISpellData data)
            ? data.NextExecutionTime
            : float.PositiveInfinity;

    private bool PromptsAllow(CreatureBehaviour obj) =>
        (AiSpellStopTrigger == SpellId.None || Clock.Time <= DueTime(obj, AiSpellStopTrigger))
        && (AiSpellCastTrigger == SpellId.None || Clock.Time >= DueTime(obj, AiSpellCastTrigger));

    private bool TargetAllows(CreatureBehaviour obj)
    {
        if (obj.TargetCreature is not { } target)
        {
            return !MustBeAttachable && !RequiresFacing && !RequiresNotFacing;
        }

        bool isFacing = obj.IsFacing(target.Transform.Position, FacingDegrees);
        return !(MustBeAttachable && target.CreatureFlags.NonAttachable)
            && !(RequiresFacing && !isFacing)
            && !(RequiresNotFacing && isFacing);
    }
}
