namespace Driftling.Game.Generation;

/// <summary>
/// A creature archetype: shared by every creature built from it, and read-only in play. Where a choice has variants,
/// enemies draw one at random and the player picks one by index in the editor.
/// </summary>
public class CreatureTemplate
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>Unlocks the model for the player, and is earned by killing a creature of this template.</summary>
    public string AchievementId { get; init; } = "";

    public bool RandomTeam { get; init; }

    /// <summary>The upper end is excluded.</summary>
    public IntRange RandomTeamRange { get; init; }

    public bool UseGenotypeMatrix { get; init; }

    public CreatureRuntimeCreatorSettings CreatureRuntimeCreatorSettings { get; init; } =
        CreatureRuntimeCreatorSettings.Default;

    public GameObjectEntityFields EntityFields { get; init; } = GameObjectEntityFields.Default;
    public CreatureFlags CreatureFlags { get; init; } = CreatureFlags.Default;
    public CreatureFields CreatureFields { get; init; } = CreatureFields.Default;
    public CreatureModifiers CreatureModifiers { get; init; } = CreatureModifiers.Default;
    public CreatureMouthFeatures CreatureMouthFeatures { get; init; } = CreatureMouthFeatures.Default;

    public bool CreaturePerLevelStatModifierMapEnable { get; init; }

    /// <summary>Its HP entry scales the health gained with each level.</summary>
    public CreatureStatModifierMap CreaturePerLevelStatModifierMap { get; init; } = [];

    public bool CreatureStatModifierMapEnable { get; init; }

    /// <summary>Scales the stat points that a creature is dealt at spawn.</summary>
    public CreatureStatModifierMap CreatureStatModifierMap { get; init; } = [];

    public PriorityTargetsFilterTemplate? PriorityTargetsFilterTemplate { get; init; }
    public bool PriorityTargetsFilterTemplateVariance { get; init; }
    public IReadOnlyList<PriorityTargetsFilterTemplate> PriorityTargetsFilterTemplateVariants { get; init; } = [];

    /// <summary>How attractive a target this creature is to a boss.</summary>
    public float AggroModifierBoss { get; init; } = 1;

    /// <summary>How attractive a target this creature is to a plain enemy.</summary>
    public float AggroModifierEnemy { get; init; } = 1;

    /// <summary>How much healthier than it is this creature looks to an opponent that thinks of fleeing.</summary>
    public float EvadeRateModifier { get; init; } = 1;

    public bool NoEvade { get; init; }

    public LocomotorTemplate? Locomotor { get; init; }
    public bool LocomotorVariance { get; init; }
    public IReadOnlyList<LocomotorTemplate> LocomotorVariants { get; init; } = [];

    public WobbleTemplate? wobble { get; init; }
    public bool wobbleVariance { get; init; }
    public IReadOnlyList<WobbleTemplate> wobbleVariants { get; init; } = [];

    public WobbleTemplate? steeringWobble { get; init; }
    public bool steeringWobbleVariance { get; init; }
    public IReadOnlyList<WobbleTemplate> steeringWobbleVariants { get; init; } = [];

    /// <summary>The thrashing of a creature that holds another.</summary>
    public WobbleTemplate? attachesWobble { get; init; }

    /// <summary>The thrashing of a creature that is held.</summary>
    public WobbleTemplate? attachesWobbleChild { get; init; }

    public WobbleTemplate? jitterWobble { get; init; }
    public WobbleTemplate? DistractWobble { get; init; }

    public ArmorTemplate? Armor { get; init; }
    public bool armorVariance { get; init; }
    public IReadOnlyList<ArmorTemplate> ArmorVariants { get; init; } = [];

    public SpellDescriptorList? BaseSpells { get; init; }
    public SpellDescriptorList? ClassSpells { get; init; }
    public bool classSpellsVariance { get; init; }
    public IReadOnlyList<SpellDescriptorList> ClassSpellVariants { get; init; } = [];

    public CreatureEmission? Emissions { get; init; }
}
