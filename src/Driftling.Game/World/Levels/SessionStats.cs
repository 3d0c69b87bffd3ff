namespace Driftling.Game.Worlds;

/// <summary>The tally of one attempt at a level. Times are seconds, of game time unless they say otherwise.</summary>
public record struct SessionStats
{
    public const float VictoryBonus = 25000;

    public int sessionFood;
    public int sessionDNA;

    /// <summary>Enemies and bosses, super bosses included.</summary>
    public int sessionKills;

    public int sessionSuperBossKills;
    public int sessionLevels;
    public float sessionScore;
    public float sessionXP;
    public float sessionTime;
    public float sessionStart;

    /// <summary>Grows by one a second, and with every meal.</summary>
    public float reproduction;

    public bool reproductionClaimed;

    /// <summary>0 until the level is won.</summary>
    public float victoryTimeScaled;

    /// <summary>Real time.</summary>
    public float victoryTime;

    /// <summary>Real time; 0 until the level is lost.</summary>
    public float defeatTime;

    public float defeatTimeScaled;

    public static SessionStats Default => new() { sessionStart = Clock.Time };

    public readonly bool IsWon => victoryTimeScaled > 0;

    /// <summary>Brings the time, which stops at a victory or defeat, and the score up to date.</summary>
    public void Tally()
    {
        float end = MathF.Max(defeatTimeScaled, victoryTimeScaled);
        sessionTime = (end == 0 ? Clock.Time : end) - sessionStart;
        int deeds = 1000 * sessionDNA + 10 * sessionFood + 100 * sessionKills + 1000 * sessionSuperBossKills;
        sessionScore = (IsWon ? VictoryBonus : 0) + MathF.PI * (deeds + 5 * sessionTime);
    }
}
