/*
 * Sets a spawned entity's level from the player's level and kills per defeat, then deals stat
 * points and mutations by rank. MatchToPlayer must store the level before dealing, because
 * DealStats and DealMutations read it back from the entity. Super bosses and bosses get both,
 * plain enemies only stats, and the rest only a level. Both deals clear what the entity held
 * before, so nothing adds up over repeated runs.
 */
using static Driftling.Game.Generation.MutationId;

namespace Driftling.Game.Generation;

// Matching the wildlife to the player: its level, and the stat points and mutations that come with it.
public sealed partial class CreatureBuilder
{
    /// <summary>Below this player level, nothing spawns above it by chance.</summary>
    private const int FirstVariedLevel = 6;

    /// <summary>
    /// A floor and not a bonus: for a player at level 10, a super boss drawn at 12 is raised to 16,
    /// while one at 18 stays there.
    /// </summary>
    private const int SuperBossLead = 6;
    private const int FirstMutatedLevel = 10;

    /// <summary>From this many kills per defeat on, the player is doing well and bosses catch up.</summary>
    private const float WinningRatio = 3;

    /// <summary>So many of a creature's stat points are never dealt, which keeps the first levels plain.</summary>
    private const float WithheldPoints = 5;

    /// <summary>
    /// LevelCurve is read at a twentieth of the player's level and DamageCurve at a tenth, so they
    /// reach 1 at levels 20 and 10.
    /// </summary>
    private static readonly Curve LevelCurve = new(new CurveKey(0, 0), new CurveKey(1, 1));
    private static readonly Curve DamageCurve = new(new CurveKey(0, 0.15f), new CurveKey(1, 1));

    /// <summary>By the player's kills per defeat.</summary>
    private static readonly Curve DifficultyCurve =
        new(new CurveKey(0, 0.1f), new CurveKey(3, 1), new CurveKey(50, 2), new CurveKey(100, 4));

    // The weight of each number of levels above the player.
    private static readonly float[] LevelDistributionsMinor = [0.9f, 0.8f, 0.7f, 0.6f, 0.5f];

    /// <summary>
    /// The place in the array is the number of levels, so bosses can draw up to 14 and others up to
    /// 4. The ten added weights make 0.385 of 3.885, about a tenth.
    /// </summary>
    private static readonly float[] LevelDistributions =
        [.. LevelDistributionsMinor, 0.09f, 0.08f, 0.07f, 0.06f, 0.05f, 0.009f, 0.008f, 0.007f, 0.006f, 0.005f];

    // The empty ids are blanks: what falls on them is lost.
    private static readonly StatId[] StatsDistributions =
    [
        StatId.Crit, StatId.AttackPower, StatId.HP, StatId.MovementSpeed,
        StatId.DamageResistance, StatId.Haste, StatId.Energy, StatId.AI_EMPTY_100,
    ];

    private static readonly MutationId[] WildMutations =
    [
        HealOverTime, ImprovedLeap, Strength, FasterLeap, Size, Armor, Speed, Rage, ImprovedCharge, Finesse, Gluttony,
        MaxEnergy, Restless, Magnetism, Resilence, Armor_Physical, Armor_Piercing, Armor_Electric, Armor_Poison,
        Furious, LethalStrikes, ChemicalCamouflage, Endurance,
    ];

    // Each builder has its own two, because dealing shuffles them.
    private readonly MutationId[] SuperBossMutationDistributions = [.. WildMutations];

    /// <summary>
    /// Six of the 29 ids are blanks, so about a fifth of what a boss is dealt is blank.
    /// </summary>
    private readonly MutationId[] BossMutationDistributions =
        [.. WildMutations, AI_EMPTY_100, AI_EMPTY_101, AI_EMPTY_102, AI_EMPTY_103, AI_EMPTY_104, AI_EMPTY_105];

    private void MatchToPlayer()
    {
        int playerLevel = Record.Level;
        int level = Math.Max(1, playerLevel + LevelsAbove(playerLevel));
        entity.EntityFields.Level = entity.IsSuperBoss ? Math.Max(level, playerLevel + SuperBossLead) : level;

        if (entity.IsSuperBoss)
        {
            DealStats(multiplier: 3, exponential: true);
            DealMutations(SuperBossMutationDistributions);
            return;
        }

        if (entity.IsBoss)
        {
            DealStats(multiplier: 1.5f, exponential: true);
            DealMutations(BossMutationDistributions);
        }
        else if (entity.IsEnemy)
        {
            DealStats(multiplier: 1, exponential: false);
        }

        if (entity.IsBoss || entity.IsEnemy)
        {
            entity.EntityFields.DamageCurve = MathF.Min(1, DamageCurve.Evaluate(playerLevel / 10f));
        }
    }

    /// <summary>
    /// A ratio under 3 shrinks the spread for all but super bosses and food; from 3 on, bosses and
    /// super bosses earn extra levels instead. At player level 20 with 4 drawn, a ratio of 0 gives
    /// 0.1 * 4, rounded to 0, while a ratio of 50 gives a boss 1 + 4 = 5.
    /// </summary>
    private int LevelsAbove(int playerLevel)
    {
        float spread = MathF.Min(1, LevelCurve.Evaluate(playerLevel / 20f));
        float earned = 0;
        if (!entity.IsFood)
        {
            float ratio = Record.KDRatio;
            if (ratio < WinningRatio && !entity.IsSuperBoss)
            {
                spread *= DifficultyCurve.Evaluate(ratio);
            }
            else if (ratio >= WinningRatio && (entity.IsBoss || entity.IsSuperBoss))
            {
                earned = DifficultyCurve.Evaluate(ratio) - 1;
            }
        }

        int drawn = playerLevel >= FirstVariedLevel
            ? MathExtensions.Sample(entity.IsBoss ? LevelDistributions : LevelDistributionsMinor)
            : 0;
        return Mathx.RoundToInt(earned * spread + spread * drawn);
    }

    /// <summary>
    /// A plain enemy at level 10 has 10 - 5 = 5 points to share out, and one at level 5 or below
    /// has none.
    /// </summary>
    private void DealStats(float multiplier, bool exponential)
    {
        int level = entity.EntityFields.Level;
        float points = level * multiplier - WithheldPoints;
        if (exponential)
        {
            // This hardly counts early and takes over late: it adds 0 at level 10 and 100 at level
            // 100.
            points += (float)Math.Round(Math.Pow(level, Math.Log10(level)) / 100);
        }

        // Cleared before the early return, so that an entity without points does not keep its
        // former ones.
        entity.Stats.Clear();
        if (points <= 0)
        {
            return;
        }

        Span<float> weights = stackalloc float[StatsDistributions.Length];
        // Starting just above zero keeps the division below defined even if each weight is drawn
        // as 0.
        float sum = float.Epsilon;
        foreach (ref float weight in weights)
        {
            sum += weight = Rng.Value;
        }

        for (int i = 0; i < weights.Length; i++)
        {
            StatId stat = StatsDistributions[i];
            // Aptitude multiplies a share after the split, so a favoured stat takes nothing from
            // the others. Of 40 points, a weight of 0.5 in a sum of 4 gives 5, or 10 at an
            // aptitude of 2. Shares are rounded one by one and need not add up to the points.
            entity.Stats[stat] = Mathx.RoundToInt(Aptitude(stat) * points * weights[i] / sum);
        }
    }

    private float Aptitude(StatId stat) =>
        entity.creatureTemplate is { CreatureStatModifierMapEnable: true } template
            ? template.CreatureStatModifierMap.GetValueOrDefault(stat, 1)
            : 1;

    /// <summary>
    /// Shuffling the deck in place and taking its front deals no id twice.
    /// </summary>
    private void DealMutations(MutationId[] deck)
    {
        if (entity is not CreatureBehaviour creature)
        {
            return;
        }

        creature.Mutations.Clear();
        int level = entity.EntityFields.Level;
        if (level < FirstMutatedLevel)
        {
            return;
        }

        // Level 10 gives 1.58, rounded to 2. Level 100 gives 50, more than either deck holds,
        // hence the Min below.
        int count = (int)Math.Round(0.5 * Math.Pow(Math.Sqrt(level), Math.Log10(level)));
        deck.Shuffle();
        foreach (MutationId mutation in deck.AsSpan(0, Math.Min(count, deck.Length)))
        {
            creature.Mutations.Add(mutation);
        }

        creature.IsModifiersDirty = true;
    }
}
