using Driftling.Content.BodyParts;
using Driftling.Content.Spells;

namespace Driftling.Content.Species;

public enum Role
{
    Enemy,
    Player,
    Boss,
    SuperBoss,
}

/// <summary>
/// Everything that makes one kind of creature what it is. A species says only how it differs from its family.
/// </summary>
public sealed record Species
{
    public GameObjectType Type { get; init; }
    public Role Role { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";

    public BodyPlan Body { get; init; } = new();

    /// <summary>The scale that it spawns with. A new player creature's is 3.</summary>
    public FloatRange Size { get; init; } = (2, 2.4f);

    /// <summary>The mouth's width, as a share of <see cref="Size"/>.</summary>
    public float Gape { get; init; } = 1.2f;

    /// <summary>At level 1, where the player has 3.1 and bites for about a quarter. Not used for the player.</summary>
    public float Health { get; init; } = 0.75f;

    /// <summary>Added to every bite. Not used for the player, whose genotype gives its damage.</summary>
    public float Bite { get; init; }

    /// <summary>Percent.</summary>
    public float CriticalChance { get; init; }

    public CreatureModifiers Modifiers { get; init; } = CreatureModifiers.Default;
    public ArmorTemplate Armor { get; init; } = Armors.Bare;

    public Gait Gait { get; init; } = Gaits.Fish;
    public Temper Temper { get; init; } = Tempers.Grazer;

    /// <summary>Ready from the start of each life.</summary>
    public SpellDescriptor[] Spells { get; init; } = [];

    /// <summary>
    /// These start on cooldown. The player has one of them at a time, and chooses which in the editor.
    /// </summary>
    public SpellDescriptor[] ClassSpells { get; init; } = [];

    /// <summary>The ways of swaying that the player may choose instead of the gait's own.</summary>
    public WobbleTemplate[] OtherSways { get; init; } = [];

    /// <summary>Fits weapons or boss patterns.</summary>
    public Action<CreatureBehaviour>? Arm { get; init; }

    /// <summary>It swallows whole any plain creature that it gets its jaws around.</summary>
    public bool Swallows { get; init; }

    /// <summary>What touching it does.</summary>
    public EffectDescriptor? Sting { get; init; }

    /// <summary>What touching it casts on whoever did.</summary>
    public SpellDescriptor? Touch { get; init; }

    /// <summary>How many more of its kind are joined on to it; both ends included.</summary>
    public IntRange? Chain { get; init; }

    /// <summary>Whether the links trail behind or swim abreast.</summary>
    public JointStacking Links { get; init; } = JointStacking.Bottom;

    public ObjectCreationListTemplate[] Drops { get; init; } = [];

    /// <summary>How many spawn together; both ends included.</summary>
    public IntRange Colony { get; init; } = (1, 1);

    /// <summary>The species in whose colonies it turns up, a few at a time, and whose size it has.</summary>
    public GameObjectType? Joins { get; init; }

    /// <summary>The player levels at which it turns up. A maximum of 0 is no limit.</summary>
    public IntRange Levels { get; init; } = (1, 0);

    /// <summary>
    /// Seconds between two of its kind, which therefore comes alone; twice as long before the first of a level.
    /// </summary>
    public FloatRange? SpawnTime { get; init; }

    /// <summary>The boss whose death opens this player model.</summary>
    public GameObjectType? UnlockedBy { get; init; }

    public bool IsBoss => Role is Role.Boss or Role.SuperBoss;

    public IEnumerable<SpellDescriptor> AllSpells => [.. Spells, .. ClassSpells];

    public CreatureTemplate Template => SpeciesArchetype.Of(this);
}
