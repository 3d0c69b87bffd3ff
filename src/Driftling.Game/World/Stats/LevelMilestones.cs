namespace Driftling.Game.Worlds;

/// <summary>The achievements for reaching a level, and the health that the highest one earned gives the player.</summary>
public static class LevelMilestones
{
    private static readonly (int Level, string Achievement, float Health)[] Ladder =
    [
        (5, AchievementIds.Level5, 0.5f),
        (10, AchievementIds.Level10, 1),
        (20, AchievementIds.Level20, 2),
        (30, AchievementIds.Level30, 3),
        (40, AchievementIds.Level40, 4),
        (50, AchievementIds.Level50, 5),
        (75, AchievementIds.Level75, 7.5f),
        (100, AchievementIds.Level100, 10),
    ];

    public static float HealthBonus()
    {
        for (int i = Ladder.Length - 1; i >= 0; i--)
        {
            if (GameManager.Instance.HasAchievement(Ladder[i].Achievement))
            {
                return Ladder[i].Health;
            }
        }

        return 0;
    }

    public static void ReportUpTo(int level)
    {
        for (int i = 0; i < Ladder.Length && Ladder[i].Level <= level; i++)
        {
            GameManager.Instance.ReportProgress(Ladder[i].Achievement, 100);
        }
    }
}
