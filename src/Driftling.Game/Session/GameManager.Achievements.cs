using Driftling.Services;

namespace Driftling.Game.Session;

// Signing in, achievements and the leaderboard.
public sealed partial class GameManager
{
    private const float CompletePercent = 99.999f;

    /// <summary>Known to be earned in this run, from the service or from play. Signing out does not clear it.</summary>
    private readonly HashSet<string> achievements = [];

    private bool isAuthenticating;
    private bool isAuthenticatedCache;
    private int isAuthenticatedCacheFrame = -1;
    private float recordedScore;
    private float reportedScore;

    /// <summary>Whether a player is signed in. Stats ask many times a frame; the service is asked once.</summary>
    public bool Authenticated
    {
        get
        {
            if (!IsPlatformInitialized)
            {
                return false;
            }

            if (isAuthenticatedCacheFrame != Clock.Frame)
            {
                isAuthenticatedCacheFrame = Clock.Frame;
                isAuthenticatedCache = GameServices.IsSignedIn;
            }

            return isAuthenticatedCache;
        }
    }

    private static IGameServices GameServices => PlatformServices.Current.GameServices;

    /// <summary>Signs in; <paramref name="callback"/> runs only if this very attempt succeeds.</summary>
    public void Authenticate(Action? callback = null, bool silent = true)
    {
        if (!IsPlatformInitialized || AdProvider.ShowAd || Authenticated || isAuthenticating)
        {
            return;
        }

        isAuthenticating = true;
        GameServices.SignIn(
            silent ? SignInPrompt.Once : SignInPrompt.Always, status => OnSignInAnswered(status, callback, silent));
    }

    public void SignOut()
    {
        try
        {
            GameServices.SignOut();
        }
        catch (Exception exception)
        {
            Log.Warning($"Signing out failed: {exception.Message}");
        }
    }

    public void ShowAchievementsUI() => GameServices.ShowAchievements();

    /// <summary>A score that is still unsent goes first, so that the board shows the level just played.</summary>
    public void ShowLeaderboardUI()
    {
        PostBestScore();
        GameServices.ShowLeaderboard(AchievementIds.Leaderboard);
    }

    /// <summary>Achievements unlock things only while the player is signed in.</summary>
    public bool HasAchievement(string id) => achievements.Contains(id) && Authenticated;

    /// <param name="id">The achievement.</param>
    /// <param name="percent">0..100.</param>
    public void ReportProgress(string id, float percent)
    {
        if (achievements.Contains(id))
        {
            return;
        }

        if (percent > CompletePercent)
        {
            achievements.Add(id);
        }

        if (Authenticated)
        {
            Analytics.LogEvent("Achievement Completed", "achievement", id);
            GameServices.ReportProgress(id, percent);
        }
    }

    public void IncrementAchievement(string id, int steps)
    {
        if (!achievements.Contains(id) && Authenticated)
        {
            GameServices.IncrementAchievement(id, steps);
        }
    }

    /// <summary>Only remembers the score; <see cref="UpdateUserProperties"/> posts it.</summary>
    public void ReportScore(float score) => recordedScore = MathF.Max(recordedScore, score);

    private void OnSignInAnswered(SignInStatus status, Action? callback, bool silent)
    {
        isAuthenticating = false;
        isAuthenticatedCacheFrame = -1;
        Analytics.LogEvent(Analytics.EventLogin, "status", status.ToString());
        if (status == SignInStatus.Success)
        {
            GameServices.LoadAchievements(MergeAchievements);
            callback?.Invoke();
        }
        else if (status == SignInStatus.UiSignInRequired && silent)
        {
            Authenticate(callback, silent: false);
        }
    }

    /// <summary>Neither side loses anything: what was earned while signed out is sent now.</summary>
    private void MergeAchievements(IReadOnlyList<AchievementState> states)
    {
        foreach (var (id, isCompleted) in states)
        {
            if (isCompleted)
            {
                achievements.Add(id);
            }
            else if (achievements.Contains(id))
            {
                GameServices.ReportProgress(id, 100);
            }
        }
    }

    internal void PostBestScore()
    {
        if (recordedScore > reportedScore && Authenticated)
        {
            GameServices.ReportScore((long)MathF.Floor(recordedScore), AchievementIds.Leaderboard);
            reportedScore = recordedScore;
        }
    }
}
