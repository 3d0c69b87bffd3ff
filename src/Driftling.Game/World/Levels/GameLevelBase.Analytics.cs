/*
 * Names the analytics events and gathers the figures that go with them as pairs of name and value.
 * OnExit asks for lifetime totals when the menu is left and for session figures when a level is
 * left.
 */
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
    public (string Name, object Value)[] GetPlayerStatistics(bool total) =>
        total ? LifetimeStatistics() : SessionStatistics();

    /// <summary>
    /// Rounds to whole milliseconds, so 90.0004 seconds become 90 and are reported as 1.5 minutes.
    /// </summary>
    private static TimeSpan Duration(float seconds) => TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));

    private static (string Name, object Value)[] LifetimeStatistics()
    {
        // Without a profile there are no totals, and the event goes out with an empty list.
        if (GameManager.Instance.PlayerProfile is not { ActiveCreature: var creature } profile)
        {
            return [];
        }

        return
        [
            ("creature", PlayerCreatureName),
            ("creature_time_hrs", Duration(creature.TimePlayed).TotalHours),
            ("creature_deaths", creature.Defeats),
            ("creature_kills", creature.Kills),
            ("creature_hnr_kills", creature.HonorableKills),
            ("creature_kd_ration", creature.KDRatio),
            ("creature_dna", creature.DNA),
            ("creature_level", creature.Level),
            ("total_time_hrs", Duration(profile.TotalTimePlayed).TotalHours),
        ];
    }

    /// <summary>
    /// sessionTime is only as fresh as the last SessionStats.Tally, which RecordScore runs, so
    /// bring the score up to date before calling this.
    /// </summary>
    private (string Name, object Value)[] SessionStatistics() =>
    [
        ("session_creature", PlayerCreatureName),
        ("session_minutes", Duration(Session.sessionTime).TotalMinutes),
        ("session_kills", Session.sessionKills),
        ("session_boss_kills", Session.sessionSuperBossKills),
        ("session_dna", Session.sessionDNA),
        ("session_levels", Session.sessionLevels),
    ];
}
