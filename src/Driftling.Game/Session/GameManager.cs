using Driftling.Services;

namespace Driftling.Game.Session;

/// <summary>
/// The one object that outlives every scene: it holds the profile and the global status, starts the game up, applies
/// the settings and speaks to the platform's services.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The revision of the privacy notice; raising it asks every player again.</summary>
    public const int PrivacyRev = 1;

    private const string AchievementsLostText =
        "Your achievements could not be read, so they and the creatures they unlock start over. "
        + "The damaged file was kept beside your save.";

    private static readonly string[] AdTestDevices =
        ["SIMULATOR", "dev-desktop-1", "dev-desktop-2", "dev-laptop-1", "dev-laptop-2", "dev-tablet-1", "dev-tablet-2"];

    private static readonly RunScoped<GameManager> Run = new(() => new GameManager());

    private bool initialized;

    private GameManager()
    {
    }

    public static GameManager Instance => Run.Value;

    /// <summary>Start-up has ended and a profile is loaded. Until then nothing plays and nothing is saved.</summary>
    public static bool IsReady => Instance is { initialized: true, PlayerProfile: not null };

    public GameStatuses GameStatus
    {
        get;
        set
        {
            field = value;
            Census.Note(value);
        }
    }
    public PlayStyle PlayStyle { get; set; }
    public bool IsPlatformInitialized { get; private set; }
    public bool AdsInitialized { get; private set; }

    /// <summary>Null until start-up has loaded or made one.</summary>
    public PlayerProfile? PlayerProfile { get; private set; }

    /// <summary>The profile, for code that only runs once the game <see cref="IsReady"/>.</summary>
    public PlayerProfile Profile => PlayerProfile ?? throw new InvalidOperationException("No profile is loaded yet.");

    /// <summary>The active creature's record, for code that only runs once the game <see cref="IsReady"/>.</summary>
    public CreatureProfile ActiveCreature => Profile.ActiveCreature;

    /// <summary>The date on the player's wall, as the profile's time stamps store it.</summary>
    internal static DateTime LocalNow => Clock.UtcNow.ToLocalTime();

    /// <summary>
    /// Start-up, one step a frame. An unreadable save leaves the game not ready, and it is run again.
    /// </summary>
    public IEnumerator<Wait> MainAsync()
    {
        SetupDefaults();
        Analytics.LogEvent("GameManagerMainAsync");
        yield return Wait.EndOfFrame;

        InitGameServices();
        yield return Wait.EndOfFrame;

        InitAnalytics();
        yield return Wait.EndOfFrame;

        InitAds();
        yield return Wait.EndOfFrame;

        // The player may have given an unreadable save up since this round began.
        if (PlayerProfile is null)
        {
            LoadFromDisk();
        }

        yield return Wait.EndOfFrame;

        initialized = true;
    }

    /// <summary>Called once in every scene, when the game is ready.</summary>
    public void OnLoad() => ApplySettings();

    public void SetupDefaults()
    {
        Application.TargetFrameRate = FullFrameRate;
        Application.KeepsScreenAwake = true;
        PlayStyle = PlayStyle.Default;
        GameStatus = LevelManager.IsInMenu ? GameStatuses.MainMenu : GameStatuses.Starting;
        Application.QuitRequested = () => MayQuit(Application.Quit);
    }

    private void InitGameServices()
    {
        if (!IsPlatformInitialized)
        {
            GameServices.Initialize(new GameServicesOptions(DebugLog: false, RequestIdToken: true, SavedGames: true));
            IsPlatformInitialized = true;
            if (GameServices.HasStartedOver)
            {
                Notices.Post(AchievementsLostText);
            }
        }
    }

    private static void InitAnalytics() => PlatformServices.Current.Analytics.CheckDependencies(status =>
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Analytics cannot start: {status}");
        }
    });

    private void InitAds()
    {
        try
        {
            PlatformServices.Current.Ads.Initialize(AdTestDevices, () => AdsInitialized = true);
        }
        catch (Exception exception)
        {
            Log.Warning($"Ads did not start: {exception.Message}");
        }
    }
}
