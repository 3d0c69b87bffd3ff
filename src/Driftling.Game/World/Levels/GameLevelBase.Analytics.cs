namespace Driftling.Game.Worlds;

public abstract partial class GameLevelBase
{
    public const string EventStartGame = "EnterMainMenu";
    public const string EventStartWorld = "EnterMap";
    public const string EventDefeatName = "Defeat";
    public const string EventAbortName = "Abort";
    public const string EventExitGame = "ExitMainMenu";
    public const string EventExitWorld = "ExitMap";

    /// <summary>The creature's lifetime totals, or the figures of this session.</summary>
    public AnalyticsParameter[] GetPlayerStatistics(bool total) => total ? LifetimeStatistics() : SessionStatistics();

    private static TimeSpan Duration(float seconds) => TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));

    private static AnalyticsParameter[] LifetimeStatistics()
    {
        if (GameManager.Instance.PlayerProfile is not { ActiveCreature: var creature } profile)
        {
            return [];
        }

        return
        [
            new("creature", PlayerCreatureName),
            new("creature_time_hrs", Duration(creature.TimePlayed).TotalHours),
            new("creature_deaths", creature.Defeats),
            new("creature_kills", creature.Kills),
            new("creature_hnr_kills", creature.HonorableKills),
            new("creature_kd_ration", creature.KDRatio),
            new("creature_dna", creature.DNA),
            new("creature_level", creature.Level),
            new("total_time_hrs", Duration(profile.TotalTimePlayed).TotalHours),
        ];
    }

    private AnalyticsParameter[] SessionStatistics() =>
    [
        new("session_creature", PlayerCreatureName),
        new("session_minutes", Duration(Session.sessionTime).TotalMinutes),
        new("session_kills", Session.sessionKills),
        new("session_boss_kills", Session.sessionSuperBossKills),
        new("session_dna", Session.sessionDNA),
        new("session_levels", Session.sessionLevels),
    ];
}
