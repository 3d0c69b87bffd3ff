namespace Driftling.Game.Menu;

// How a scene opens and closes: the preroll, and the cover that the intro lifts and the outro lowers.
public sealed partial class MenuManager
{
    /// <summary>Real seconds for the cover to lift from a level.</summary>
    private const float LevelRevealSeconds = 0.5f;

    /// <summary>Real seconds for which a run's first intro shows the water alone.</summary>
    private const float FirstIntroPause = 0.5f;

    private const int FirstLevelScene = 1;

    private bool hasStartedPreroll;

    /// <summary>The intro has begun to lift the cover.</summary>
    public bool intro_stage_1 { get; set; }

    /// <summary>The intro has completed in this scene.</summary>
    public bool intro { get; set; }

    /// <summary>The outro has started in this scene.</summary>
    public bool outro { get; set; }

    private VideoPlayer? PrerollPlayer => objectsByName.GetValueOrDefault("PrerollPlayer")?.Get<VideoPlayer>();

    public void SetBlackScreen() => widgets.BlackScreen.Color = widgets.BlackScreen.Color.WithAlpha(1);

    private void Preroll()
    {
        if (PrerollPlayer is not { } video || GameManager.Instance.Profile.Preroll)
        {
            Run.Value.IsPrerollOver = true;
        }
        else if (!hasStartedPreroll)
        {
            StartPreroll(video);
        }
        else if (video is { IsPrepared: true, IsPlaying: false })
        {
            Run.Value.IsPrerollOver = true;
        }
    }

    private void StartPreroll(VideoPlayer video)
    {
        hasStartedPreroll = true;
        BlackOut();
        video.Started += () => LiftCover();
        video.Failed += _ => Run.Value.IsPrerollOver = true;
        video.Play();
    }

    /// <summary>Runs in every frame until the privacy gate lets it complete.</summary>
    private void Intro(GameStatuses status)
    {
        if (!intro_stage_1)
        {
            intro_stage_1 = true;
            PrerollPlayer?.SceneObject.SetActive(false);
            GameManager.Instance.Profile.Preroll = true;
            Rig.CreatureCamera.Enabled = true;
            BlackOut();
            LiftCover(status == GameStatuses.Starting ? LevelRevealSeconds : 0);
            FadeAmbientAudio?.FadeIn();
        }

        if (!MayPassPrivacyGate)
        {
            ShowPrivacyNotice();
            return;
        }

        FadeMusicAudio?.FadeIn();
        RevealInterface();
        if (status == GameStatuses.MainMenu)
        {
            LevelManager.SelectedScene = FirstLevelScene;
        }

        introEndTime = Clock.Time;
        intro = Run.Value.HasShownIntro = true;
    }

    private void RevealInterface()
    {
        bool isFirst = !Run.Value.HasShownIntro;
        if (!isFirst)
        {
            widgets.FadeUIAlpha.FadeInTime = 0;
        }

        CoroutineTask.Delay(isFirst ? FirstIntroPause : 0).EndWith(() =>
        {
            if (!outro)
            {
                widgets.FadeUIAlpha.FadeIn();
            }
        });
    }

    /// <summary>A victory ends in white, everything else in black.</summary>
    private void Outro()
    {
        outro = true;
        bool isVictory = World.Instance.IsVictory;
        widgets.BlackScreen.Color = (isVictory ? Color.White : Color.Black).WithAlpha(0);
        widgets.LoadingScreenText.Color = (isVictory ? Color.Black : Color.White).WithAlpha(0);
        widgets.BlackScreenFade.FadeIn(() => widgets.BlackScreen.Enabled = true);
        widgets.LoadingScreenTextFade.FadeIn(() => widgets.LoadingScreenText.Enabled = true);
        if (intro)
        {
            widgets.FadeUIAlpha.FadeOut();
        }

        FadeAmbientAudio?.FadeOut();
        FadeMusicAudio?.FadeOut();
    }

    /// <summary>
    /// The cover stays down while a level opens, and its figure goes on from where the scene's load left it, to the
    /// whole when play can begin.
    /// </summary>
    private void ShowOpening(float progress)
    {
        SetBlackScreen();
        float shown = Mathx.Lerp(LevelManager.LoadedShare, 1, progress);
        widgets.LoadingScreenText.Value = $"{Mathx.FloorToInt(shown * 100)}%";
    }

    private void BlackOut()
    {
        widgets.OnScreenMenuPanel.Alpha = 0;
        FadeAmbientAudio?.Silence();
        FadeMusicAudio?.Silence();
        SetBlackScreen();
    }

    /// <summary>The cover keeps the pointer from the menus for as long as its image is enabled.</summary>
    private void LiftCover(float seconds = 0)
    {
        (Image cover, Text text) = (widgets.BlackScreen, widgets.LoadingScreenText);
        widgets.BlackScreenFade.FadeOut(() => cover.Enabled = true, () => cover.Enabled = false, seconds);
        widgets.LoadingScreenTextFade.FadeOut(() => text.Enabled = true, () => text.Enabled = false);
    }
}
