namespace Driftling.Game.Worlds;

public sealed partial class World
{
    /// <summary>The time scale of a frozen game. It is not 0, so that nothing divides by a frame time of 0.</summary>
    public const float StaticGameTime = 1e-9f;

    private const float FrozenBelow = 0.01f;
    private const float SlowMotion = 0.1f;
    private const float CheckPointSeconds = 120;
    private const float MixBlendSeconds = 0.2f;
    private const float DebugCameraHeight = 250;

    private float saveCheckPoint;

    /// <summary>Game time stands still: the game is paused, or a menu panel is open in a level.</summary>
    public static bool IsFrozen => Clock.Scale < FrozenBelow;

    public void CheckPoint()
    {
        if (Clock.Time - saveCheckPoint > CheckPointSeconds)
        {
            saveCheckPoint = Clock.Time;
            GameManager.Instance.AutoSave();
        }
    }

    /// <summary>Sets the pace of game time from the status, and runs the level's step for that status.</summary>
    public void CheckState()
    {
        if (!IsLoaded)
        {
            Clock.Scale = 1;
            return;
        }

        switch (Status)
        {
            case GameStatuses.EnterWorld or GameStatuses.ExitWorld or GameStatuses.ExitGame:
                Level?.OnExit();
                return;
            case GameStatuses.MainMenu or GameStatuses.SceneSelect or GameStatuses.Credits:
                Paused = false;
                Clock.Scale = 1;
                break;
            case GameStatuses.Victory or GameStatuses.Defeat:
                Clock.Scale = SlowMotion;
                break;
            case GameStatuses.Score:
                Clock.Scale = IsVictory || IsDefeat ? SlowMotion : StaticGameTime;
                break;
            case GameStatuses.Mutations or GameStatuses.Customize or GameStatuses.Abilities
                or GameStatuses.MutationStore or GameStatuses.Reward or GameStatuses.Environment:
                Clock.Scale = LevelManager.IsInMenu ? Clock.Scale : StaticGameTime;
                break;
            default:
                RunPlay();
                return;
        }

        OnEscape();
    }

    /// <summary>Hands this frame's back and confirm presses to the menus.</summary>
    public void OnEscape()
    {
        if (UserInput.WasPressed("Cancel"))
        {
            MenuManager.Instance.OnEscape();
        }

        if (UserInput.WasPressed("Submit"))
        {
            MenuManager.Instance.OnSubmit();
        }
    }

    /// <summary>
    /// Keeps one player creature under control and the camera on it. Any others look after themselves.
    /// </summary>
    public void SetActivePlayer()
    {
        if (Status != GameStatuses.Playing)
        {
            return;
        }

        if (activePlayer is null or { Fields.IsDead: true })
        {
            activePlayer = Players.Count > 0 ? Players[0] as PlayerCreatureBehavior : null;
        }

        if (activePlayer is not { } player)
        {
            return;
        }

        player.ai?.Enabled = player.CreatureFlags.Automation;
        foreach (CreatureBehaviour other in Players)
        {
            if (other != player)
            {
                other.StopFire();
                other.ai?.Enabled = true;
            }
        }

        cam.Target = player.SceneObject;
    }

    public void UpdateUI()
    {
        Level?.OnCheckForNextLevel();
        bool showMenu = Paused || Status != GameStatuses.Playing;
        UpdateAmbience();
        UpdateMix(showMenu);
        MenuManager.Instance.SetUIVisisble(showMenu);
        if (hudCanvas?.ActiveSelf == showMenu)
        {
            hudCanvas.SetActive(!showMenu);
        }
    }

    /// <summary>Sets the play style, and with it the camera's, unless a follow style is given.</summary>
    public void SetStyle(PlayStyle style, CameraFollowStyle? followStyle = null)
    {
        GameManager.Instance.PlayStyle = style;
        if (followStyle is { } chosen)
        {
            cam.Style = chosen;
        }
        else if (style == PlayStyle.Debug)
        {
            cam.Anchor = activePlayer?.Transform.Position + Vector3.Up * DebugCameraHeight ?? cam.Anchor;
            cam.Style = CameraFollowStyle.Free;
        }
        else if (style == PlayStyle.Default)
        {
            cam.Style = CameraFollowStyle.Topdown;
        }
    }

    protected override void OnUpdate()
    {
        if (!GameManager.IsReady || (IsRewardPending && AdProvider.ShowAd))
        {
            return;
        }

        if (IsRewardPending)
        {
            IsRewardPending = false;
            RewardController.ProcessReward();
        }

        bool isOpening = IsOpening;
        if (isOpening)
        {
            Open();
        }
        else
        {
            // A level that began in play, without its opening, rehearses its copies one a frame.
            _ = RehearseNext();
        }

        UpdateFrustumPlanes();
        CheckPoint();
        EnumAllObjects();
        UpdateGameObjects();
        if (isOpening)
        {
            return;
        }

        CheckState();
        UpdateUI();
    }

    private static void UpdateMix(bool showMenu)
    {
        ParticleFXSystem effects = ParticleFXSystem.Instance;
        var wanted = showMenu ? effects.AudioMenuSnapshot : effects.AudioDefaultSnapshot;
        if (effects.AudioActiveSnapshot != wanted)
        {
            effects.ChangeSnapShot(wanted, MixBlendSeconds);
        }
    }

    private void RunPlay()
    {
        bool starting = Status == GameStatuses.Starting;
        Clock.Scale = Paused ? StaticGameTime : 1;
        OnEscape();
        if (starting)
        {
            Level?.OnEnter();
        }

        Level?.OnLevelConditionCheck();
        SetActivePlayer();
    }

    private void UpdateAmbience()
    {
        if (Paused && AmbientAudioSource is { IsPlaying: true })
        {
            AmbientAudioSource.Stop();
        }
        else if (!Paused && AmbientAudioSource is { IsPlaying: false })
        {
            AmbientAudioSource.Play();
        }
    }
}
