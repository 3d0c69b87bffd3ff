namespace Driftling.Services;

/// <summary>
/// Sign-in, achievements, leaderboards and cloud saves. Every answer comes later, on the main thread.
/// </summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>
    /// The provider found its record of achievements damaged and began anew. The damaged copy is kept.
    /// </summary>
    bool HasStartedOver => false;

    /// <summary>Null where cloud saves are switched off or not to be had.</summary>
    ISavedGames? SavedGames { get; }

    void Initialize(GameServicesOptions options);

    void SignIn(SignInPrompt prompt, Action<SignInStatus> answer);

    void SignOut();

    void LoadAchievements(Action<IReadOnlyList<AchievementState>> answer);

    /// <summary>Progress is 0..100 and never goes back.</summary>
    void ReportProgress(string id, double percent);

    /// <summary>Steps come every second in play, so a provider may hold them back until <see cref="Flush"/>.</summary>
    void IncrementAchievement(string id, int steps);

    void ReportScore(long score, string leaderboardId);

    /// <summary>Makes everything reported so far last.</summary>
    void Flush();

    void ShowAchievements();

    void ShowLeaderboard(string leaderboardId);
}

public sealed record GameServicesOptions(bool DebugLog, bool RequestIdToken, bool SavedGames);

public readonly record struct AchievementState(string Id, bool Completed);

/// <summary>How often the service may put its own sign-in screen before the player.</summary>
public enum SignInPrompt
{
    Once,
    Always,
}

public enum SignInStatus
{
    Success,
    UiSignInRequired,
    DeveloperError,
    NetworkError,
    InternalError,
    Canceled,
    AlreadyInProgress,
    Failed,
    NotAuthenticated,
}
