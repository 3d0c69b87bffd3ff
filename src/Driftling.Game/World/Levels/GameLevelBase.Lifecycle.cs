/*
 * Takes a level from its entry through play to victory or defeat, and on to the score screen or
 * the exit. OnEnter holds the camera and then sets the status to Playing, after which
 * OnLevelConditionCheck can end the level through OnVictory or OnDefeat. Both stamp the real time
 * in Session, and OnCheckForNextLevel counts from that stamp. OnReset opens a new session after a
 * victory and leaves the entry flags alone, so the entry sequence does not run again.
 */
namespace Driftling.Game.Worlds;

// The world calls these steps in every frame of their status, so whatever must happen once has a guard.
public abstract partial class GameLevelBase
{
    private const float EntrySeconds = 1.5f;
    private const float EntryVolume = 0.33f;
    private const float OverviewHeight = 100;

    /// <summary>Real seconds between the end of a level and its score screen.</summary>
    private const float OutcomeSeconds = 2;

    private const float DefeatGlideSeconds = 3;
    private const float DefeatGlideWindowSeconds = 5;

    /// <summary>Where the camera waits while a level starts.</summary>
    internal static readonly Vector3 EntryViewpoint =
        new(WorldConstants.TileSize / 2, OverviewHeight, WorldConstants.TileSize / 2);

    private bool firstFrame = true;
    private float? enterTime;
    private bool victory;
    private bool defeat;
    private bool outro;

    /// <summary>The entry sequence has run to its end.</summary>
    protected bool HasPlayBegun { get; private set; }

    public void OnLevelConditionCheck()
    {
        // The first check is skipped because a level without enemies and bosses reads as won, and
        // the spawns may not have come yet. Victory is tested before defeat, so it prevails when
        // both hold in one frame.
        if (firstFrame)
        {
            firstFrame = false;
        }
        else if (DefaultVictoryCondition())
        {
            OnVictory();
        }
        else if (DefaultDefeatCondition())
        {
            OnDefeat();
        }
    }

    public virtual void OnEnter()
    {
        ParticleFXSystem effects = ParticleFXSystem.Instance;
        // A null enterTime means that the entry has not begun. The first call stamps it, so the
        // cue plays once.
        if (enterTime == null)
        {
            enterTime = Clock.Time;
            PlayCue(effects.CamFXIn, EntryVolume);
        }

        // An entry begun at game time 10 holds the camera up to and including 11.5. Until then the
        // status is left as it was.
        if (Clock.Time - enterTime <= EntrySeconds)
        {
            world.cam.Point = EntryViewpoint;
            return;
        }

        // The camera is released only once; repeating this in later calls would keep taking its
        // target away.
        if (!HasPlayBegun)
        {
            HasPlayBegun = true;
            world.cam.Point = Vector3.Zero;
            world.cam.Target = null;
            PlayCue(effects.CamFXStart, EntryVolume);
        }

        // Outside the guard, so a later call goes straight back to Playing without another entry.
        Status = GameStatuses.Playing;
    }

    public void Victory() => OnVictory();

    /// <summary>Opens the score screen once the victory or defeat has had its moment.</summary>
    public virtual void OnCheckForNextLevel()
    {
        // Measured in real time, so a slowed or halted game clock does not delay the screen. A
        // victory at 100 is due from 102, while an abort does not wait at all.
        bool due = Status switch
        {
            GameStatuses.Victory => Clock.RealTime - Session.victoryTime >= OutcomeSeconds,
            GameStatuses.Defeat => world.Suicide || Clock.RealTime - Session.defeatTime >= OutcomeSeconds,
            _ => false,
        };
        if (due)
        {
            MenuManager.Instance.Continue();
        }
    }

    public virtual void OnExit()
    {
        // Keeps repeated calls from saving and logging the same exit again.
        if (outro)
        {
            return;
        }

        outro = true;
        // Comes before the save and the event, so that both use what it has brought up to date.
        UpdateScore();
        GameManager.Instance.SaveNow();
        bool inMenu = LevelManager.IsInMenu;
        Analytics.LogEvent(inMenu ? EventExitGame : EventExitWorld, GetPlayerStatistics(total: inMenu));
    }

    /// <summary>Starts a new session after a victory, in the same water and without the entry sequence.</summary>
    public void OnReset()
    {
        // Lets OnVictory do its work again. With IsVictory also cleared, losing the last player
        // counts as a defeat once more.
        victory = false;
        world.IsVictory = false;
        MenuManager menu = MenuManager.Instance;
        menu.outro = menu.intro = menu.intro_stage_1 = false;
        HUDHandler.Instance.stageFXPlayed = false;
        if (world.activePlayer is { Fields.IsDead: false } player)
        {
            player.health = player.maxHealth;
            player.MaterialTriggers.Add(GameObjectEntityTrigger.Heal);
        }

        // Replaces the whole Session, which sets the victory times back to 0 and so lets the
        // session clock run again, and draws new spawn timers.
        BeginSession();
    }

    protected virtual bool DefaultVictoryCondition() => world.Bosses.Count == 0 && world.Enemies.Count == 0;

    /// <summary>
    /// Losing the last player after a victory is no defeat, but an abort counts even then.
    /// </summary>
    protected virtual bool DefaultDefeatCondition() => (world.Players.Count == 0 && !world.IsVictory) || world.Suicide;

    protected virtual void OnVictory()
    {
        // The status is set at every call, whereas everything below the guard happens once per
        // victory.
        Status = GameStatuses.Victory;
        if (victory)
        {
            return;
        }

        victory = true;
        Census.Note(PlayRule.Victory);
        // Must precede RecordScore: the tally stops the session time at this stamp and adds the
        // victory bonus only when it is above 0.
        Session.victoryTimeScaled = Clock.Time;
        Session.victoryTime = Clock.RealTime;
        RecordScore();
        if (world.activePlayer is { } player)
        {
            ParticleFXList.Victory(ParticleFXSystem.Instance, player);
            player.health = player.maxHealth;
        }

        if (GameManager.Instance.PlayerProfile?.ActiveCreature is { } creature)
        {
            creature.Victories = Counter.Add(creature.Victories, 1);
        }

        // The best score and the creature's victory count are already updated here, so the save
        // below includes them.
        LevelManager.Instance.OnLevelProgress();
        GameManager.Instance.SaveNow();
        PlayCue(ParticleFXSystem.Instance.Victory, 1);
    }

    protected virtual void OnDefeat()
    {
        if (!defeat)
        {
            defeat = true;
            Census.Note(PlayRule.Defeat);
            // Stamped before RecordScore, so that the tally ends the session time here and not at
            // the current clock.
            Session.defeatTimeScaled = Clock.Time;
            Session.defeatTime = Clock.RealTime;
            RecordScore();
            Analytics.LogEvent(world.Suicide ? EventAbortName : EventDefeatName);
            if (!world.Suicide)
            {
                PlayCue(ParticleFXSystem.Instance.Defeat, 1);
            }
        }

        // From here on the code runs at every call, which keeps the camera above its last target
        // for as long as the defeat lasts.
        Status = GameStatuses.Defeat;
        world.cam.Point = world.cam.LastTargetPoint.WithY(OverviewHeight);
        // For a defeat at real time 100 the smoothing time is 3 up to 105 and 0 afterwards.
        world.cam.smoothTargetTime =
            Clock.RealTime - Session.defeatTime > DefeatGlideWindowSeconds ? 0 : DefeatGlideSeconds;
    }

    private static void PlayCue(AudioClip? clip, float volume) =>
        ParticleFXSystem.Instance.PlayAudioSound(clip, null, 0, volume);
}
