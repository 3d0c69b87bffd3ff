/*
 * Computes stats on demand from a creature's current state, so a changed level, modifier or
 * mutation shows at the next read. GetStat sends a creature to Resolve, which combines inborn
 * values, genotype and modifiers with the points part from GetStatInternal: points times the
 * template's increment, or times 1 without a template. Caps and multipliers are applied in a set
 * order inside each formula, so moving a term changes the balance. The other part of the class
 * handles buying and refunding those points.
 */
namespace Driftling.Game.Worlds;

/// <summary>Turns a creature's level, template, points, modifiers, genotype and mutations into its stats.</summary>
public sealed partial class StatManager : Component
{
    /// <summary>
    /// Haste also feeds energy regeneration, so this cap limits both: at 75 haste and no base
    /// regeneration, a creature gets 10 + 75 = 85 before EnergyRate.
    /// </summary>
    private const float MaxHaste = 75;
    private const float MaxCrit = 100;
    private const float MaxSpeed = 100;
    private const float MaxDamageResistance = 0.75f;
    private const float PlayerStarterHealth = 2;
    private const float PlayerStarterEnergy = 10;
    private const float PlainCreatureHealthRatio = 0.75f;
    private const float ArmorMutationBonus = 0.1f;

    public static StatManager Instance => SceneSingleton<StatManager>.Required;

    /// <summary>
    /// StatValuePerCost is built from this list at its first read and then kept. Two templates with
    /// the same id would make that read throw.
    /// </summary>
    public IReadOnlyList<StatTemplate> Stats { get; init; } = [];

    /// <summary>What one point gives in each stat that has a template.</summary>
    public Dictionary<StatId, float> StatValuePerCost =>
        field ??= Stats.ToDictionary(stat => stat.Value.Id, stat => stat.Value.Increment);

    /// <summary>The part of health that grows with the square of the level.</summary>
    public static float GetHPForLevel(int level) => (float)Math.Pow(level - 1f, 2) * 0.005f;

    /// <summary>0 for anything that is not a creature.</summary>
    public float GetStat(GameObjectEntity? entity, StatId statId) =>
        entity is CreatureBehaviour creature ? Resolve(creature, statId) : 0;

    /// <summary>The part of a stat that comes from points.</summary>
    public float GetStatBonus(GameObjectEntity entity, StatId statId) => GetStatInternal(entity, statId);

    /// <inheritdoc cref="GetStatBonus"/>
    public float GetStatInternal(GameObjectEntity entity, StatId statId) =>
        entity.Stats.TryGetValue(statId, out int points) ? points * StatValuePerCost.GetValueOrDefault(statId, 1) : 0;

    /// <summary>
    /// False as well when the creature has no template.
    /// </summary>
    private static bool UsesGenotype(CreatureBehaviour creature) =>
        creature.creatureTemplate is { UseGenotypeMatrix: true };

    /// <summary>
    /// Strength multiplies this sum, and a heavy attack counts it twice. With base damage 1 and
    /// attack power 0.5, a normal hit gives 0.125 + 1 = 1.125 and a heavy one 0.1875 + 2 = 2.1875,
    /// before strength and the heavy modifier.
    /// </summary>
    private static float BaseDamage(CreatureBehaviour creature) =>
        creature.EntityFields.BaseAttack + (UsesGenotype(creature) ? creature.GenotypeMatrix.Damage : 0);

    private static float StrengthRatio(CreatureBehaviour creature) =>
        creature.HasMutation(MutationId.Strength) ? 1.1f : 1;

    /// <summary>
    /// Works on the share of damage taken and returns the share kept off. Genotype armor 0.5 with
    /// resistance 0.4 gives 1 - 0.2 = 0.8 taken, so 0.2 armor, or 0.3 with the mutation.
    /// </summary>
    private static float Armor(CreatureBehaviour creature, DamageTypes type, float resistance, MutationId mutation)
    {
        // The genotype replaces the armor component's table instead of adding to it. That table
        // already holds shares taken; a missing component or entry counts as 1, which is no armor.
        float taken = UsesGenotype(creature)
            ? 1 - creature.GenotypeMatrix.Armor * resistance
            : creature.armor?.Resistances.GetValueOrDefault(type, 1) ?? 1;
        return 1 - (creature.HasMutation(mutation) ? taken - ArmorMutationBonus : taken);
    }

    /// <summary>
    /// Stats without a case of their own come from points alone. MovementSpeed is capped here,
    /// after its modifiers, while MaxMovementSpeed uses the same formula uncapped. DamageResistance
    /// has an upper limit only: a DamageRatio of 1.5 and no points gives -0.5.
    /// </summary>
    private float Resolve(CreatureBehaviour creature, StatId stat) => stat switch
    {
        StatId.HP => Health(creature),
        StatId.RemainingHP => creature.health,
        StatId.Level => creature.EntityFields.Level,
        StatId.TotalMass => creature.body?.Mass ?? 0,

        StatId.AttackPower => AttackPower(creature),
        StatId.AttackDamage => (AttackPower(creature) * 0.25f + BaseDamage(creature)) * StrengthRatio(creature),
        StatId.HeavyAttackDamage => (AttackPower(creature) * 0.375f + 2 * BaseDamage(creature))
            * StrengthRatio(creature) * creature.Modifiers.HeavyAttackDamageRatio,
        StatId.Crit => Crit(creature),

        StatId.Energy => Energy(creature),
        StatId.Haste => Haste(creature),
        StatId.EnergyRegeneration =>
            (creature.EntityFields.BaseEnergyRegeneration + 10 + Haste(creature)) * creature.Modifiers.EnergyRate,
        StatId.Rage => 100 + GetStatInternal(creature, stat),

        StatId.MovementSpeed => MathF.Min(MaxSpeed, Speed(creature, creature.steering?.locomotor?.acceleration ?? 0)),
        StatId.MaxMovementSpeed => Speed(creature, creature.steering?.locomotor?.maxspeed ?? 0),
        StatId.TurnMovementSpeed => TurnSpeed(creature),

        StatId.DamageResistance =>
            MathF.Min(MaxDamageResistance, 1 - creature.Modifiers.DamageRatio + GetStatInternal(creature, stat)),
        StatId.Armor_Physical =>
            Armor(creature, DamageTypes.Physical, creature.ResistanceMatrix.Physical, MutationId.Armor_Physical),
        StatId.Armor_Piercing =>
            Armor(creature, DamageTypes.Piercing, creature.ResistanceMatrix.Piercing, MutationId.Armor_Piercing),
        StatId.Armor_Poison =>
            Armor(creature, DamageTypes.Poison, creature.ResistanceMatrix.Poison, MutationId.Armor_Poison),
        StatId.Armor_Electric =>
            Armor(creature, DamageTypes.Electric, creature.ResistanceMatrix.Electric, MutationId.Armor_Electric),

        StatId.DamageMultiplier => creature.Modifiers.DamageMultiplier,
        StatId.TotalHealthRatio => creature.Modifiers.TotalHealthRatio,
        StatId.EnergyCostRatio => creature.Modifiers.EnergyCost,
        StatId.StealthRatio => 1 - creature.Modifiers.StealthRatio,
        StatId.SpeedRatio => creature.Modifiers.SpeedRatio,
        StatId.DamageRatio => creature.Modifiers.DamageRatio,
        StatId.HealRatio => creature.Modifiers.HealRatio,

        _ => GetStatInternal(creature, stat),
    };

    private float Health(CreatureBehaviour creature)
    {
        int level = creature.EntityFields.Level;
        // Scales just the growth by level, not the base health or the points.
        float perLevel = creature.creatureTemplate is
        { CreaturePerLevelStatModifierMapEnable: true, CreaturePerLevelStatModifierMap: { } factors }
            ? factors.GetValueOrDefault(StatId.HP, 1)
            : 1;

        // Both growth terms are zero at level 1. At level 11 they give 0.5 + 0.5, so base health 5
        // without points makes 5 + 1 + 1 = 7.
        float health = GetStatInternal(creature, StatId.HP)
            + (creature.EntityFields.BaseHealth + 1 + perLevel * (GetHPForLevel(level) + (level - 1) * 0.05f));
        if (creature.IsEnemy)
        {
            health += creature.EntityFields.BonusHealthAI;
        }

        if (UsesGenotype(creature))
        {
            // Comes after the enemy bonus, so the genotype scales that too: 0.2 turns 10 into 12.
            health += health * creature.GenotypeMatrix.Health;
        }

        // The player's extras follow the genotype step and are not multiplied by it. Bosses take
        // neither branch and keep full health, while any other creature drops to three quarters, 7
        // becoming 5.25.
        if (creature.IsLocalPlayer)
        {
            health += PlayerStarterHealth + LevelMilestones.HealthBonus();
        }
        else if (!creature.IsBoss)
        {
            health *= PlainCreatureHealthRatio;
        }

        return health * creature.Modifiers.TotalHealthRatio;
    }

    /// <summary>
    /// Twenty levels are worth one unit of power, even without points.
    /// </summary>
    private float AttackPower(CreatureBehaviour creature) =>
        GetStatInternal(creature, StatId.AttackPower) + 0.05f * creature.EntityFields.Level;

    private float Crit(CreatureBehaviour creature)
    {
        float finesse = creature.HasMutation(MutationId.Finesse) ? 10 : 0;
        float inborn = creature.EntityFields.BaseCriticalHitChance + finesse;
        // The cap covers the whole sum: 95 from points plus 10 from finesse yields 100.
        return MathF.Min(MaxCrit, GetStatInternal(creature, StatId.Crit) + inborn);
    }

    private float Energy(CreatureBehaviour creature) =>
        (creature.HasMutation(MutationId.MaxEnergy) ? 130 : 100)
        + (creature.IsLocalPlayer ? PlayerStarterEnergy : 0)
        + GetStatInternal(creature, StatId.Energy);

    private float Haste(CreatureBehaviour creature) => MathF.Min(MaxHaste, GetStatInternal(creature, StatId.Haste));

    /// <summary>
    /// The caller passes acceleration for MovementSpeed and maxspeed for MaxMovementSpeed. The
    /// modifier multiplies the points as well as the inborn part.
    /// </summary>
    private float Speed(CreatureBehaviour creature, float fromLocomotor)
    {
        float inborn = creature.EntityFields.BaseSpeed + fromLocomotor
            + (UsesGenotype(creature) ? creature.GenotypeMatrix.Speed : 0);
        return (inborn + GetStatInternal(creature, StatId.MovementSpeed)) * creature.Modifiers.MoveSpeedRatio;
    }

    /// <summary>
    /// Movement points turn the creature at a tenth of their value: 20 add 2 before the ratio. A
    /// creature without a locomotor still gets that part.
    /// </summary>
    private float TurnSpeed(CreatureBehaviour creature) => creature.Modifiers.AngularSpeedRatio
        * ((creature.steering?.locomotor?.angularSpeed ?? 0) + 0.1f * GetStatInternal(creature, StatId.MovementSpeed));
}
