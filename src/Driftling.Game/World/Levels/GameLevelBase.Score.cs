/*
 * Keeps the session's score, the reproduction progress and the counts behind the achievements.
 * CreditKill adds to Session and to the pending counts as things are eaten or killed. UpdateScore
 * then has RecordScore derive the score and ReportAchievements send off the pending counts.
 * Victory and defeat call RecordScore directly, so the once-a-second limit does not hold up the
 * final score.
 */
namespace Driftling.Game.Worlds;

public abstract partial class GameLevelBase
{
    /// <summary>
    /// The points that fill the reproduction ring: five minutes of swimming, less with food and kills.
    /// </summary>
    private const float ReproductionGoal = 300;

    private const float ReproductionPerScore = 0.001f;
    private const float ReproductionPerFoodSize = 0.05f;
    private const float ReproductionHandicapPerLevel = 1.5f;
    private const float DoubleDnaChance = 0.05f;

    /// <summary>A session shorter than this counts for neither the best score nor achievements.</summary>
    private const float ShortSessionSeconds = 10;

    private const float HalfHourSeconds = 1800;

    /// <summary>
    /// The real time up to which UpdateScore does nothing.
    /// </summary>
    private float scoreUpdateTime;
    /// <summary>
    /// The level last passed to LevelMilestones, so that milestones are reported only when it
    /// changes.
    /// </summary>
    private int lastPlayerLevel;

    // Counts that have not reached their incremental achievements yet.
    private int pendingDNA;
    private int pendingFood;
    private int pendingKills;

    /// <summary>Progress toward victory. At 1 the reproduction can be claimed.</summary>
    public float reproductionValue
    {
        get
        {
            // At level 10, with 150 points of reproduction and a score of 30000, this earns 150 +
            // 30 = 180. The handicap takes 15, and 165 / 300 gives 0.55.
            float earned = Session.reproduction + ReproductionPerScore * Session.sessionScore;
            int level = world.activePlayer?.EntityFields.Level ?? world.PlayerLevel;
            return Mathx.Clamp01((earned - ReproductionHandicapPerLevel * level) / ReproductionGoal);
        }
    }

    /// <summary>Brings the score, the best score and the achievements up to date, at most once a real second.</summary>
    public void UpdateScore()
    {
        // A missing profile returns without moving the time on, so the first call after it appears
        // takes effect at once.
        if (Clock.RealTime <= scoreUpdateTime || GameManager.Instance.PlayerProfile == null)
        {
            return;
        }

        scoreUpdateTime = Clock.RealTime + 1;
        // After a victory or defeat the score stays as that outcome recorded it, but achievements
        // are still reported.
        if (Status == GameStatuses.Playing)
        {
            RecordScore();
        }

        if (Session.sessionTime > ShortSessionSeconds && GameManager.Instance.Authenticated)
        {
            ReportAchievements();
        }
    }

    /// <summary>Counts what the player has just eaten or killed, and awards its experience.</summary>
    internal void CreditKill(GameObjectEntity player, GameObjectEntity victim)
    {
        // A victim that is neither food, enemy nor boss brings no count and no experience.
        if (victim.IsFood)
        {
            CountMeal(victim);
            XPSystem.Instance.RewardXP(player, victim);
        }

        if (victim.IsEnemy || victim.IsBoss)
        {
            CountKill(victim);
            XPSystem.Instance.RewardXP(player, victim);
        }
    }

    protected virtual void UpdateReproduction()
    {
        if (Status == GameStatuses.Playing)
        {
            Session.reproduction += Clock.Delta;
        }
    }

    private static void Flush(string achievement, ref int pending)
    {
        // Zeroed once sent, so that nothing is reported twice. Counts made before the player is
        // authenticated wait here until UpdateScore may report them.
        if (pending > 0)
        {
            GameManager.Instance.IncrementAchievement(achievement, pending);
            pending = 0;
        }
    }

    private void CountMeal(GameObjectEntity food)
    {
        Session.sessionFood++;
        // Food of size 4 adds 0.2, as much as a fifth of a second of swimming.
        Session.reproduction += food.size * ReproductionPerFoodSize;
        pendingFood++;
        if (food is CreatureBehaviour { SubType: CreatureSubType.DnaCell })
        {
            // Until the DNA achievement is held a cell gives 1. Afterwards about one in twenty
            // gives 2.
            int dna = GameManager.Instance.HasAchievement(AchievementIds.Dna) && Rng.Value < DoubleDnaChance ? 2 : 1;
            Session.sessionDNA += dna;
            pendingDNA += dna;
        }
    }

    private void CountKill(GameObjectEntity victim)
    {
        Session.sessionKills++;
        // A super boss is also in sessionKills, so it adds 100 + 1000 to the deeds that the tally
        // multiplies by pi.
        Session.sessionSuperBossKills += victim.IsSuperBoss ? 1 : 0;
        pendingKills++;
        // Session counts go on without a profile; only the creature's lifetime counts need one.
        if (GameManager.Instance.PlayerProfile?.ActiveCreature is { } creature)
        {
            creature.Kills = Counter.Add(creature.Kills, 1);
            creature.HonorableKills = Counter.Add(creature.HonorableKills, victim.IsBoss ? 1 : 0);
        }
    }

    private void RecordScore()
    {
        // Done before the profile check, so the session's time and score are current even without
        // a profile.
        Session.Tally();
        if (GameManager.Instance.PlayerProfile is not { } profile)
        {
            return;
        }

        // Must run before BestScore is raised below, so that it holds the best score from before
        // this session's record.
        if (profile.LastBestScore <= 0)
        {
            profile.LastBestScore = profile.BestScore;
        }

        // A win counts even if it took less than ten seconds. The water behind the menu never
        // counts.
        bool counts = !LevelManager.IsInMenu && (Session.sessionTime > ShortSessionSeconds || Session.IsWon);
        if (counts && Session.sessionScore > profile.BestScore)
        {
            profile.BestScore = Session.sessionScore;
            profile.BestScoreDirty = true;
            GameManager.Instance.ReportScore(Session.sessionScore);
        }
    }

    private void ReportAchievements()
    {
        if (!LevelManager.IsInMenu && Session.sessionTime > HalfHourSeconds)
        {
            GameManager.Instance.ReportProgress(AchievementIds.HalfHour, 100);
        }

        // Without an active player the pending counts are kept for a later pass.
        if (world.activePlayer is not { } player)
        {
            return;
        }

        Flush(AchievementIds.Kills, ref pendingKills);
        Flush(AchievementIds.Food, ref pendingFood);
        Flush(AchievementIds.Dna, ref pendingDNA);
        if (player.EntityFields.Level != lastPlayerLevel)
        {
            lastPlayerLevel = player.EntityFields.Level;
            LevelMilestones.ReportUpTo(lastPlayerLevel);
        }
    }
}
