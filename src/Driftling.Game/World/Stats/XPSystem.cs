/*
 * Turns a victim's level into experience for its slayer and carries the slayer up as many levels
 * as that pays for. RewardXP drives it: Worth prices the victim, Gain spends the amount level by
 * level, and the session totals and the player's profile are updated from the result. RaiseLevel
 * is the step that Gain and AddLevel share, so the experience ceiling follows the level on both
 * paths.
 */
namespace Driftling.Game.Worlds;

/// <summary>The experience curve, what a kill or a meal is worth, and levelling up.</summary>
public sealed class XPSystem
{
    private const float FoodShare = 0.1f;
    private const float KillShare = 0.25f;
    private const float BossRatio = 1.5f;
    private const float SuperBossRatio = 10;
    private const float EnduranceRatio = 1.05f;

    /// <summary>A victim this many levels above its slayer is worth double.</summary>
    private const float LevelsToDouble = 10;

    public static XPSystem Instance { get; } = new();

    /// <summary>The experience that leads from this level to the next.</summary>
    public float GetExperienceForLevel(float level) => 10 * (float)Math.Pow(Math.Abs(level), Math.Log10(level));

    public float GetExperienceAwardForLevel(float level)
    {
        // At level 1 the logarithm is 0 and the award 1; at level 100 it is 2, giving 10 * 2 + 1 -
        // 2 = 19.
        float log = MathF.Log10(level);
        return MathF.Sqrt(level) * log + 1 - log;
    }

    /// <summary>Awards the victim's worth. Every level gained heals fully, and pays the player one DNA.</summary>
    public void RewardXP(GameObjectEntity? slayer, GameObjectEntity victim, bool debug = false, float multiplier = 1)
    {
        if (slayer == null || (slayer == victim && !debug) || slayer.EntityFields.Team == victim.EntityFields.Team)
        {
            return;
        }

        float award = Worth(slayer, victim) * multiplier;
        int levelsGained = Gain(slayer, award);
        if (slayer.world.Level is { } level)
        {
            level.Session.sessionXP += award;
            level.Session.sessionLevels += levelsGained;
        }

        if (levelsGained > 0)
        {
            Census.Note(PlayRule.LevelUp);
            slayer.LevelUpTrigger = true;
            ParticleFXList.LevelUp(ParticleFXSystem.Instance, slayer);
            Analytics.LogEvent(Analytics.EventLevelUp, "level", slayer.EntityFields.Level);
        }

        // Comes after Gain, so the profile copies the final level and experience. It runs even
        // when no level was gained, because the experience has still moved.
        if (slayer.IsLocalPlayer && GameManager.Instance.PlayerProfile?.ActiveCreature is { } profile)
        {
            profile.DNA = Counter.Add(profile.DNA, levelsGained);
            profile.XP = slayer.EntityFields.Experience;
            profile.Level = slayer.EntityFields.Level;
        }
    }

    /// <summary>Raises the level outright, with none of the rewards.</summary>
    public void AddLevel(GameObjectEntity slayer, int level)
    {
        RaiseLevel(ref slayer.EntityFields, level);
        ParticleFXList.LevelUp(ParticleFXSystem.Instance, slayer);
    }

    private float Worth(GameObjectEntity slayer, GameObjectEntity victim)
    {
        // A victim below its slayer's level costs nothing extra: the factor stays 1. One 5 levels
        // above gives 5 / 10 + 1 = 1.5.
        int levelsAbove = Math.Max(0, victim.EntityFields.Level - slayer.EntityFields.Level);
        bool endured = slayer.IsLocalPlayer && GameManager.Instance.HasAchievement(AchievementIds.HalfHour);
        return GetExperienceAwardForLevel(victim.EntityFields.Level)
            * (victim.IsFood ? FoodShare : KillShare)
            * (victim.IsBoss ? BossRatio : 1)
            * (levelsAbove / LevelsToDouble + 1)
            * (victim.IsSuperBoss ? SuperBossRatio : 1)
            * (endured ? EnduranceRatio : 1);
    }

    /// <returns>The number of levels gained.</returns>
    private int Gain(GameObjectEntity slayer, float award)
    {
        ref GameObjectEntityFields fields = ref slayer.EntityFields;
        int levelsGained = 0;
        while (award > 0)
        {
            // From level 1 with 4 experience, 10 - 4 = 6 is missing. An award of 10 reaches level
            // 2 with 4 left, short of the 12.3 or so needed there, so the next pass stores it and
            // ends.
            float missing = GetExperienceForLevel(fields.Level) - fields.Experience;
            if (award < missing)
            {
                fields.Experience += award;
                break;
            }

            award -= missing;
            levelsGained++;
            RaiseLevel(ref fields, 1);
            slayer.health = slayer.maxHealth = StatManager.Instance.GetStat(slayer, StatId.HP);
        }

        return levelsGained;
    }

    private void RaiseLevel(ref GameObjectEntityFields fields, int levels)
    {
        fields.Level += levels;
        // Partial progress is dropped, so a caller must keep any surplus itself, as Gain does in
        // its remaining award.
        fields.Experience = 0;
        fields.ExperienceMax = GetExperienceForLevel(fields.Level);
    }
}
