using Driftling.Content.Progression;

namespace Driftling.Content.Species;

/// <summary>Turns a species into the creature template that the builder reads at each spawn.</summary>
internal static class SpeciesArchetype
{
    private const int PlayerTeam = 1;

    /// <summary>Holds a catch between the jaws. With 1 it would sit in the middle of its holder's head.</summary>
    private const float CatchOffset = 2.4f;

    /// <summary>The stats leave a plain enemy this share of its nominal health.</summary>
    private const float PlainHealthShare = 0.75f;

    /// <summary>Wildlife is dealt far fewer points than a player buys, so those in attack count extra.</summary>
    private const float AttackAptitude = 2.5f;

    /// <summary>Steepens the health that comes with levels, or late fights would be over at once.</summary>
    private const float HealthGrowth = 1.5f;

    /// <summary>Bosses share no team with anything, and seldom with each other.</summary>
    private static readonly IntRange BossTeams = (1000, 2000);

    public static CreatureTemplate Of(Species species)
    {
        bool isPlayer = species.Role == Role.Player;
        return new CreatureTemplate
        {
            Id = (int)species.Type,
            Name = species.Name,
            Description = species.Description,
            AchievementId = AchievementOf(species),
            RandomTeam = species.IsBoss,
            RandomTeamRange = BossTeams,
            UseGenotypeMatrix = isPlayer,
            CreatureRuntimeCreatorSettings = species.Body.Settings,
            EntityFields = FieldsOf(species),
            CreatureFlags = CreatureFlags.Default with
            {
                StartAsEgg = species.Body.Hatches,
                HealFX = isPlayer,
                NonAttachable = species.Role == Role.SuperBoss || species.Chain is not null,
                CanEatEnemies = species.Swallows,
            },
            CreatureModifiers = species.Modifiers with
            {
                SizeToMassRatio = HeftOf(species.Role),
                DamageMultiplier = species.Modifiers.DamageMultiplier * FerocityOf(species.Role),
            },
            CreatureMouthFeatures = CreatureMouthFeatures.Default with
            {
                MouthBoundsIncrement = species.Gape,
                MouthBoundsAttachesForwardOffset = CatchOffset,
            },

            // The frail stay frail and the tough stay tough, whatever the level.
            CreaturePerLevelStatModifierMapEnable = !isPlayer,
            CreaturePerLevelStatModifierMap = new() { [StatId.HP] = HealthGrowth * Toughness(species) },
            CreatureStatModifierMapEnable = !isPlayer,
            CreatureStatModifierMap = new()
            {
                [StatId.HP] = MathF.Min(1, Toughness(species)),
                [StatId.AttackPower] = AttackAptitude,
            },

            PriorityTargetsFilterTemplate = new(species.Temper.Prefers),
            NoEvade = species.Temper is { RunsBelow: 0, IsTimid: false },

            Locomotor = species.Gait.ToLocomotor(hasGenotype: isPlayer),
            wobble = species.Gait.Sway,
            wobbleVariance = isPlayer,
            wobbleVariants = [species.Gait.Sway ?? Wobbles.Glide, .. species.OtherSways],
            steeringWobble = species.Gait.Stroke,
            jitterWobble = Wobbles.Idle,

            Armor = species.Armor,
            BaseSpells = ListOf(species.Spells),
            ClassSpells = ListOf(species.ClassSpells),
            classSpellsVariance = isPlayer,
            ClassSpellVariants = [.. species.ClassSpells.Select(spell => ListOf(spell))],
        };
    }

    private static string AchievementOf(Species species) =>
        (species.IsBoss ? species.Type : species.UnlockedBy) is { } boss ? Achievements.Slay(boss) : "";

    private static SpellDescriptorList ListOf(params SpellDescriptor[] spells) => new() { Spells = [.. spells] };

    /// <summary>The player fights several at once and for minutes on end, so the wildlife pulls its blows.</summary>
    private static float FerocityOf(Role role) => role switch
    {
        Role.Player => 1,
        Role.Enemy => 0.5f,
        _ => 0.6f,
    };

    /// <summary>
    /// Mass for each unit of size: small fry should not push the player about, nor the player a boss.
    /// </summary>
    private static float HeftOf(Role role) => role switch
    {
        Role.Enemy => 1,
        Role.Player => 1.6f,
        _ => 3,
    };

    private static float Toughness(Species species) => MathF.Sqrt(species.Health);

    private static GameObjectEntityFields FieldsOf(Species species) => GameObjectEntityFields.Default with
    {
        Team = species.Role == Role.Player ? PlayerTeam : (int)species.Type,
        BaseCriticalHitChance = species.CriticalChance,
        BaseAttack = species.Bite,
        BaseHealth = species.Role switch
        {
            Role.Player => 0,
            Role.Enemy => species.Health / PlainHealthShare - 1,
            _ => species.Health - 1,
        },
    };
}
