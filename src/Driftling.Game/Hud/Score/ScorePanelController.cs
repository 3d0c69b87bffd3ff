using Pellix.UI;

namespace Driftling.Game.Hud;

/// <summary>
/// The score screen: it counts the score up, celebrates a record, pays the rewards and then offers the ways on. Game
/// time all but stands still meanwhile, so every time here is real. Its object stays active while the panel is hidden.
/// </summary>
public sealed partial class ScorePanelController(ScoreWidgets widgets) : Component
{
    private const float CountSeconds = 2;
    private const float CelebrationSeconds = 1.5f;
    private const float ProclaimedSize = 0.4f;

    /// <summary>
    /// Where floating texts start, in the viewport: under the sheet, and near enough to rise clear of the next.
    /// </summary>
    private static readonly Vector3 ProclaimedFrom = new(0.5f, 0.06f, 70);

    private GameStatuses lastGameStatus;
    private Routine? counter;

    public static ScorePanelController? Current => SceneSingleton<ScorePanelController>.Current;

    /// <summary>True from the first count until the buttons that leave the screen are shown.</summary>
    public bool isRunning { get; private set; }

    /// <summary>How far the running count has come, 0 to 1. Setting it to 1 finishes the count.</summary>
    public float currentScoreVelocity { get; set; }

    public Button ButtonRewardClaim => widgets.ButtonRewardClaim;

    public Button ButtonRewardClaimAd => widgets.ButtonRewardClaimAd.Widgets.Button;

    private static SessionStats Session => World.Instance.Level?.Session ?? default;

    private static ParticleFXSystem Effects => ParticleFXSystem.Instance;

    private AudioSource CountSound => field ??= Require<AudioSource>();

    /// <summary>Starts the screen from its beginning, or winds it up when the status is no longer its own.</summary>
    public void ShowScore()
    {
        StopRoutine(counter);
        CountSound.Stop();
        SettleDebt();
        isRunning = GameManager.Instance.GameStatus == GameStatuses.Score;
        counter = isRunning ? StartRoutine(ScoreCounter()) : null;
    }

    protected override void OnStart()
    {
        widgets.Panel.Clicked += OnPanelClick;
        widgets.ButtonRewardClaim.Clicked += TakeReward;
        widgets.ButtonRewardClaimAd.Bind(widgets.ButtonRewardClaimAd.RewardItem, onSuccess: _ => TakeAdReward());
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.GameStatus != lastGameStatus)
        {
            lastGameStatus = GameManager.Instance.GameStatus;
            ShowScore();
        }

        // No other ad is loaded on this screen, so the offer is over once its own has been shown.
        ButtonRewardClaimAd.Interactable &= RewardedAdInfo.Current.IsRewardedAdLoaded;
    }

    protected override void OnQuit()
    {
        // A victory is won a moment before this screen opens.
        if (lastGameStatus == GameStatuses.Victory)
        {
            owedDna = VictoryDna;
        }

        SettleDebt();
    }

    private IEnumerator<Wait> ScoreCounter()
    {
        World world = World.Instance;
        bool offersExtra = DeservesExtraReward(world);
        owedDna = world.IsVictory ? VictoryDna : 0;
        widgets.ScoreRewardSlot.SetActive(owedDna > 0 || offersExtra);
        ShowWaysOn(world, isCounted: false);
        PutRewardBoxAway();
        FillStatistics();

        currentScoreVelocity = world.Suicide ? 1 : 0;
        yield return Wait.For(Count(widgets.TextTotalScore, "", 0, Session.sessionScore, Effects.ScoreTick));
        MenuManager.Instance.FXMessage();
        if (GameManager.Instance.Profile.BestScoreDirty)
        {
            yield return Wait.For(CelebrateRecord(GameManager.Instance.Profile));
        }

        if (owedDna > 0)
        {
            yield return Wait.For(PayVictoryReward());
        }

        if (offersExtra)
        {
            yield return Wait.For(OfferExtraReward());
        }

        ShowWaysOn(world, isCounted: true);
        isRunning = false;
    }

    /// <summary>
    /// Opened from the pause menu, the screen can be left at once. After a level its ceremony comes first.
    /// </summary>
    private void ShowWaysOn(World world, bool isCounted)
    {
        bool isFinished = world.IsVictory || world.IsDefeat;
        bool mayLeave = isCounted || !isFinished;
        widgets.ButtonRestartLevel.SetActive(mayLeave);
        widgets.ButtonExitMenu.SetActive(isCounted && isFinished && !world.Suicide);
        widgets.LeaderBoardButton.SetActive(mayLeave && !world.Suicide);
        widgets.AchievementsButton.SetActive(mayLeave && !world.Suicide);
    }

    private void FillStatistics()
    {
        SessionStats session = Session;
        widgets.TextFood.Value = $"Food: {session.sessionFood}";
        widgets.TextDNA.Value = $"DNA: {session.sessionDNA}";
        widgets.TextKD.Value = $"Rating: {GameManager.Instance.ActiveCreature.Rating}";
        widgets.TextScoreKills.Value = $"Kills: {session.sessionKills}";
        widgets.TextScoreBossKills.Value = $"Boss Kills: {session.sessionSuperBossKills}";
        widgets.TextScoreTime.Value = $@"Time: {TimeSpan.FromSeconds(Clock.Time - session.sessionStart):hh\:mm\:ss}";
        widgets.TextRecordScore.Value = $"Best Score: {(long)GameManager.Instance.Profile.LastBestScore}";
        widgets.TextRecordScore.Require<UI_TweenScale>().ResetTween();
        widgets.DnaText.SetDirty();
    }

    private IEnumerator<Wait> Count(Text text, string prefix, float from, float to, AudioClip? sound)
    {
        (CountSound.Clip, CountSound.Loop) = (sound, true);
        while (currentScoreVelocity < 1)
        {
            currentScoreVelocity += Clock.RealDelta / CountSeconds;
            ShowNumber(text, prefix, (long)MathF.Round(Mathx.SmoothStep(from, to, currentScoreVelocity)));
            if (!CountSound.IsPlaying)
            {
                CountSound.Play();
            }

            yield return Wait.NextFrame;
        }

        ShowNumber(text, prefix, (long)to);
        CountSound.Stop();
    }

    private static void Proclaim(string text) => UIRendererParticleSystem.Instance.SpawnParticle(
        World.Instance.mainCamera.ViewportToWorldPoint(ProclaimedFrom), text, Color.Cyan, ProclaimedSize);

    private static void ShowNumber(Text text, string prefix, long number)
    {
        Span<char> line = stackalloc char[48];
        line.TryWrite($"{prefix}{number}", out int length);
        text.SetValue(line[..length]);
    }

    private IEnumerator<Wait> CelebrateRecord(PlayerProfile profile)
    {
        currentScoreVelocity = 0;
        yield return Wait.For(Count(
            widgets.TextRecordScore, "Best Score: ", profile.LastBestScore, profile.BestScore, Effects.ScoreSummary));

        profile.BestScoreDirty = false;
        profile.LastBestScore = profile.BestScore;
        widgets.TextRecordScore.Value = $"Best Score: <color=#80ff00>{(long)profile.BestScore}</color>";
        widgets.TextRecordScore.Require<UI_TweenScale>().Play();
        Proclaim("NEW RECORD");
        widgets.RewardFX.Restart();
        Effects.Victory_Swoosh_Tone.PlayAudioFX();
        yield return Wait.RealSeconds(CelebrationSeconds);
    }

    private void OnPanelClick()
    {
        currentScoreVelocity = 1;
        if (Clock.RealTime > rewardDismissibleAt)
        {
            widgets.ScoreRewardMask.SetVisible(false);
        }
    }
}
