namespace Driftling.Game.Menu;

// The ways from one status to the next. Delays are real seconds, during which a click is heard and the cover fades in.
public sealed partial class MenuManager
{
    private const float PanelDelay = 0.1f;
    private const float RestartDelay = 0.5f;
    private const float SceneChangeDelay = 1;
    private const float QuitDelay = 1.5f;
    private const float RestartCameraHeight = 500;

    /// <summary>Leaving within this many game seconds of being hurt costs experience.</summary>
    private const float CombatSeconds = 5;

    private const string CombatWarning =
        "You are in combat. If you leave now, your creature will suffer 5% experience penalty.";

    public MenuManager EnterWorld() => Enter(GameStatuses.EnterWorld);

    public MenuManager SelectPlayScene() => Enter(GameStatuses.SceneSelect);

    public MenuManager ShowScore() => Enter(GameStatuses.Score);

    public MenuManager ExitCredits() => Enter(GameStatuses.MainMenu);

    public MenuManager ExitWorld()
    {
        GameManager.Instance.UpdateUserProperties();
        return Enter(GameStatuses.ExitWorld);
    }

    public MenuManager ExitGame()
    {
        Enter(GameStatuses.ExitGame);
        Analytics.LogEvent("Quit");
        GameManager.Instance.UpdateUserProperties();
        return this;
    }

    public MenuManager ShowCredits()
    {
        FadeAlpha fade = widgets.CreditsPanel.Require<FadeAlpha>();
        fade.ExecuteAlways();
        fade.FadeIn();
        widgets.CreditsPanel.Require<CanvasGroup>().Alpha = 0;
        Analytics.LogEvent("ShowCredits");
        return Enter(GameStatuses.Credits);
    }

    public void MainMenu() => LevelManager.Instance.MainMenu();

    /// <summary>Loads the menu scene at once. From a level, the menu takes over as after leaving the level.</summary>
    public void NewGame()
    {
        if (!LevelManager.IsInMenu)
        {
            GameManager.Instance.GameStatus = GameStatuses.ExitWorld;
        }

        SceneLoader.Load(LevelManager.MenuScene);
    }

    public MenuManager NextLevel() => LevelManager.Instance.HasNextLevel() ? EnterWorld() : ExitWorld();

    public void Restart()
    {
        ParticleFXSystem.Current?.FadeOutUIAudio();
        LevelManager.Instance.ActivateScene();
    }

    public void Play()
    {
        if (!IsShowcaseUnlocked)
        {
            return;
        }

        EnterWorld().RemoveHandlers().FXButtonClick(LevelManager.Instance.ActivateScene, SceneChangeDelay);
        Analytics.LogEvent("Play");
        GameManager.Instance.UpdateUserProperties();
    }

    /// <summary>Fades the menu out and quits, without asking.</summary>
    public void LeaveGame() => RemoveHandlers().ExitGame().CameraZoom(0, 0, 0).FXButtonClick(Quit, QuitDelay);

    public void Quit()
    {
        Analytics.LogEvent("ApplicationQuit", "total_time_hrs", TimeSpan.FromSeconds(Clock.RealTime).TotalHours);
        Application.Quit();
    }

    /// <summary>Does nothing while the pause panel is still fading out.</summary>
    public void TogglePause()
    {
        World world = World.Instance;
        if (!world.Paused && widgets.InGamePanel.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        world.Paused = !world.Paused;
        if (world.Paused)
        {
            FXMenuShow();
            HideOptions(save: false);
        }
        else
        {
            FXButtonClickAlt();
        }
    }

    /// <summary>Unpauses, and turns a won or lost level to its score screen.</summary>
    public void Continue()
    {
        World world = World.Instance;
        world.Paused = false;
        if (Status is GameStatuses.Victory or GameStatuses.Defeat)
        {
            world.ScoreScreen = true;
            world.IsVictory = Status == GameStatuses.Victory;
            world.IsDefeat = Status == GameStatuses.Defeat;
            ShowScore();
        }
    }

    /// <summary>Leaves the score screen, or first cuts its count short.</summary>
    public void OnRestart()
    {
        if (Status != GameStatuses.Score)
        {
            return;
        }

        if (World.Instance is { IsDefeat: false, IsVictory: false })
        {
            FXButtonClick().Enter(GameStatuses.Playing);
        }
        else if (ScorePanelController.Current is { isRunning: true } score)
        {
            FXButtonClick(() => score.currentScoreVelocity = 1);
        }
        else
        {
            ExitWorld().FXButtonClick(LeaveFinishedLevel, RestartDelay);
        }
    }

    public void TryExitWorld()
    {
        if (World.Instance.activePlayer is { timings.LastDamageTime: > 0 and var hurtAt } player
            && Clock.Time - hurtAt < CombatSeconds)
        {
            MsgBoxShow(CombatWarning, cancelButton: true, ok: () => Flee(player), cancel: () => FXButtonClickAlt());
        }
        else
        {
            AbandonLevel();
        }
    }

    /// <summary>A delayed step that lapses if the player has meanwhile gone somewhere else.</summary>
    private static Action UnlessLeft(Action step)
    {
        (GameStatuses, bool) origin = (Status, World.Instance.Paused);
        return () =>
        {
            if ((Status, World.Instance.Paused) == origin)
            {
                step();
            }
        };
    }

    private MenuManager Enter(GameStatuses status)
    {
        Status = status;
        return this;
    }

    private void Flee(PlayerCreatureBehavior player)
    {
        player.ApplyDeathXPPenalty();
        AbandonLevel();
    }

    private void AbandonLevel() => FXButtonClick(() => World.Instance.Suicide = true);

    /// <summary>After a victory play goes on in the same water, without loading a scene.</summary>
    private void LeaveFinishedLevel()
    {
        World world = World.Instance;
        if (world.Suicide)
        {
            MainMenu();
        }
        else if (!world.IsVictory)
        {
            Restart();
        }
        else
        {
            EnterWorld();
            world.Level?.OnReset();
            Enter(GameStatuses.Starting);
        }
    }
}
