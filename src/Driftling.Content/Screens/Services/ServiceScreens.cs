/*
 * Listens to the local game and ad services and opens a panel for each request they raise. Open
 * builds the shared frame of dimmed backdrop, title and close button, and the matching screen
 * class fills the panel it returns. The shown field holds the one open screen, which goes by
 * Dismiss when the player closes it, by Withdraw when an ad's count ends, or by the next Open.
 */
using Driftling.Content.Art;
using Driftling.Services;
using Driftling.Services.Local;

namespace Driftling.Content.Screens;

/// <summary>
/// Draws what the local providers would leave to a platform's own overlay: one screen at a time, over the menus.
/// </summary>
public sealed class ServiceScreens : Component
{
    private const int SortOrder = 40;

    /// <summary>
    /// Null when the platform supplies another provider; the null-conditional subscriptions below
    /// then do nothing, and no screen opens for that service.
    /// </summary>
    private readonly LocalGameServices? games = PlatformServices.Current.GameServices as LocalGameServices;
    private readonly LocalAdService? ads = PlatformServices.Current.Ads as LocalAdService;

    private SceneObject? shown;

    public static void Build() => Widgets.NewCanvas(nameof(ServiceScreens), SortOrder).Add<ServiceScreens>();

    protected override void OnEnable()
    {
        games?.AchievementsRequested += ShowAchievements;
        games?.LeaderboardRequested += ShowLeaderboard;
        ads?.CardRequested += ShowAd;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable, so that switching the component off and on again never leaves a
        // handler subscribed twice.
        games?.AchievementsRequested -= ShowAchievements;
        games?.LeaderboardRequested -= ShowLeaderboard;
        ads?.CardRequested -= ShowAd;
    }

    private void ShowAchievements(IReadOnlyList<AchievementProgress> achievements) =>
        AchievementsScreen.Fill(Open("ACHIEVEMENTS", new Vector2(1080, 656)), achievements);

    private void ShowLeaderboard(IReadOnlyList<ScoreEntry> scores) =>
        LeaderboardScreen.Fill(Open("BEST SCORES", new Vector2(560, 624)), scores);

    private void ShowAd(AdCard card) =>
        AdCardScreen.Fill(Open("PLAY TIP", new Vector2(640, 400), 0.9f), card, Withdraw);

    private SceneObject Open(string title, Vector2 size, float dimming = 0.7f)
    {
        // The old screen must go before the field is overwritten, or nothing here could close it
        // any more. An ad card replaced this way is closed by its own OnDestroy.
        Close();
        shown = SceneObject.AddScrim("ServiceScreen", dimming);
        var (panel, header) = shown.AddSheet(title, Theme.Dialog);
        header.AddIconButton("ButtonServiceClose", Icons.Close).Clicked += Dismiss;
        // Back takes the same path as the close button, sound included.
        shown.Add(new ModalLayer { Back = Dismiss });
        return panel.Place(Anchor.Center, 0, 0, size.X, size.Y);
    }

    private void Dismiss()
    {
        MenuManager.Current?.FXButtonClickAlt();
        Close();
    }

    /// <summary>The ad card goes when its count ends, with nothing pressed.</summary>
    private void Withdraw()
    {
        MenuManager.Current?.FXPanelOut();
        Close();
    }

    private void Close()
    {
        // Clearing the field makes a repeated call harmless, as when Open runs with no screen up.
        shown?.Destroy();
        shown = null;
    }
}
