namespace Driftling.Game.Worlds;

/// <summary>
/// The achievements for reaching a level, and the health that the highest one earned gives the player.
/// </summary>
public static class LevelMilestones
{
    private static IReadOnlyList<LevelAchievement> Ladder => AchievementIds.Levels;

    public static float HealthBonus()
    {
        for (int i = Ladder.Count - 1; i >= 0; i--)
        {
            if (GameManager.Instance.HasAchievement(Ladder[i].Id))
            {
                return Ladder[i].HealthBonus;
            }
        }

        return 0;
    }

    public static void ReportUpTo(int level)
    {
        for (int i = 0; i < Ladder.Count && Ladder[i].Level <= level; i++)
        {
            GameManager.Instance.ReportProgress(Ladder[i].Id, 100);
        }
    }
}
