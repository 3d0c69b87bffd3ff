/*
 * Sign-in is handled in two ways here. A press on achievements or the leaderboard goes through
 * WhenSignedIn, which signs the player in if need be, while ApproachServices runs in each late
 * update of the main menu or the start of a level, once the intro is over, and acts when enough
 * time has passed since introEndTime.
 */
namespace Driftling.Game.Menu;

// Signing in, and the buttons that lead to the game services.
public sealed partial class MenuManager
{
    /// <summary>Game seconds after the intro before the player is signed in.</summary>
    private const float SignInDelay = 1;

    /// <summary>Game seconds after the intro before a review may be asked for.</summary>
    private const float ReviewDelay = 15;

    private float introEndTime;

    public void ShowAchievments() => WhenSignedIn(GameManager.Instance.ShowAchievementsUI);

    public void ShowLeaderboard() => WhenSignedIn(GameManager.Instance.ShowLeaderboardUI);

    public void ToggleAuth()
    {
        if (GameManager.Instance.Authenticated)
        {
            GameManager.Instance.SignOut();
        }
        else
        {
            GameManager.Instance.Authenticate(silent: false);
        }
    }

    /// <summary>
    /// A signed-in player gets the screen at once. Otherwise the step is handed to Authenticate and
    /// not run here.
    /// </summary>
    private static void WhenSignedIn(Action show)
    {
        if (GameManager.Instance.Authenticated)
        {
            show();
        }
        else
        {
            GameManager.Instance.Authenticate(show);
        }
    }

    private void BindServices()
    {
        OnClick("CloudLoadAuth", ToggleAuth);
        // Saving and loading skip WhenSignedIn, as their buttons are among those that only a
        // signed-in player has.
        OnClick("CloudSaveButton", () => GameManager.Instance.ShowSaveUI(GameManager.SaveGameRequest.Save));
        OnClick("CloudLoadButton", () => GameManager.Instance.ShowSaveUI(GameManager.SaveGameRequest.Load));
        OnClick("CloudLeaderboard", ShowLeaderboard);
        OnClick("LeaderBoardButton", ShowLeaderboard);
        OnClick("CloudAchievements", ShowAchievments);
        OnClick("AchievementsButton", ShowAchievments);
    }

    private void ApproachServices()
    {
        GameManager game = GameManager.Instance;
        float waited = Clock.Time - introEndTime;
        // The flag belongs to the run and not to the scene, so coming back to the menu starts no
        // second sign-in.
        if (waited > SignInDelay && !Run.Value.HasStartedSignIn)
        {
            // Set before the call, so that the next frame does not start another attempt while
            // this one is pending.
            Run.Value.HasStartedSignIn = true;
            game.Authenticate();
        }

        // This method also runs while a level is starting, hence the check for the main menu.
        if (waited > ReviewDelay && Status == GameStatuses.MainMenu && game.Authenticated)
        {
            game.RequestReview();
        }
    }
}
