namespace Driftling.Game.Spell;

public enum ModifyCategory
{
    None = 0,
    Cooldown = 1,
    Duration = 2,
}

/// <summary>A factor on one of a spell's values for casters with a mutation. Only cooldowns are modified.</summary>
public readonly record struct SpellModifier(float Value, MutationId Mutation, ModifyCategory Category);
