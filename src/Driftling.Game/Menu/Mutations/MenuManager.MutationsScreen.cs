/*
 * Opens and closes the mutation screen and its sub-panels by assigning GameManager's GameStatus,
 * and animates the DNA counter. Opening sets the status at once; leaving passes a ReturnTo action
 * along with PanelDelay, so the status changes later. While the screen is open,
 * UpdateMutationsScreen refreshes the counter and both boxes each frame.
 */
namespace Driftling.Game.Menu;

// The screen where DNA is spent, and the panels that open from it.
public sealed partial class MenuManager
{
    /// <summary>Progress per real second: the counter lands within two seconds of a change.</summary>
    private const float DnaCountRate = 0.5f;

    private int lastCreatureDNA;
    /// <summary>
    /// Progress of the running count, finished once above 1, and not a speed. It returns to 0 when
    /// the shown figure has arrived.
    /// </summary>
    private float currentCreatureDNAVelocity;
    /// <summary>
    /// Where HideEnvironment leads back to; the other sub-panels return to Mutations.
    /// </summary>
    private GameStatuses environmentSourcePanel;

    /// <summary>The DNA that the counter shows; -1 makes it count up from nothing.</summary>
    private int lastCreatureDNAText = -1;

    public void ShowMutations()
    {
        editor.MutationBoxMask.SceneObject.SetActive(false);
        editor.StatsBoxMask.SceneObject.SetActive(false);
        editor.RewaredAdDNA10.Bind(editor.RewaredAdDNA10.RewardItem);
        HideMutationBox();
        HideStatBox();
        FXMenuShow();
        FXMutationsShow();

        editor.MenuCreatureStatsController.SetCreature(World.Instance.activePlayer);
        editor.ReadOnlyStatsPanel.SetCreature(World.Instance.activePlayer);
        // Taken here so that opening the screen does not itself count as a change and fire the DNA
        // effect.
        lastCreatureDNA = GameManager.Instance.ActiveCreature.DNA;
        GameManager.Instance.GameStatus = GameStatuses.Mutations;
        Analytics.LogEvent("ShowMutations", "dna", lastCreatureDNA);
    }

    public void ExitMutations()
    {
        if (World.Instance.activePlayer is { } player)
        {
            // Flashes go back to the player's own renderer and to scaled time, since the part
            // editor aims them at a part on unscaled time.
            player.SetMaterialFlashSource(player.selfRenderer, player.MainMaterialIndex, unscaledTime: false);
        }

        BeforeExitMutations();
        FXMutationsHide();
        FXButtonClickAlt(
            ReturnTo(LevelManager.IsInMenu ? GameStatuses.MainMenu : GameStatuses.Playing), PanelDelay);
        Analytics.LogEvent("ExitMutations", "dna", lastCreatureDNA);
    }

    public void RefreshStats()
    {
        editor.MenuCreatureStatsController.UpdateValues();
        editor.ReadOnlyStatsPanel.UpdateValues();
    }

    public void ShowAbilities() => ShowSubPanel(GameStatuses.Abilities, "ShowAbilities");

    public void ExitAbilities() => ExitSubPanel("ExitAbilities");

    public void ShowMutationStore() => ShowSubPanel(GameStatuses.MutationStore, "ShowMutationStore");

    public void ExitMutationStore() => ExitSubPanel("ExitMutationStore");

    public void ShowRewardPanel() => ShowSubPanel(GameStatuses.Reward, "ShowRewardPanel");

    public void ExitRewardPanel() => ExitSubPanel("ExitRewardPanel");

    public void ShowEnvironment()
    {
        // A second press, while the screen behind is still fading, must not make this panel its own way back.
        if (GameManager.Instance.GameStatus != GameStatuses.Environment)
        {
            environmentSourcePanel = GameManager.Instance.GameStatus;
        }

        ShowSubPanel(GameStatuses.Environment, "ShowEnvironment");
    }

    public void HideEnvironment()
    {
        Analytics.LogEvent("HideEnvironment");
        FXButtonClick(ReturnTo(environmentSourcePanel), PanelDelay);
    }

    /// <summary>A delayed way back. It lapses if the player has meanwhile gone somewhere else.</summary>
    private static Action ReturnTo(GameStatuses status)
    {
        var game = GameManager.Instance;
        // Captured when the exit is pressed, not when the action runs. On the way from Mutations
        // to Playing, the action sets Playing if the status is still Mutations; if it has become
        // Abilities, it assigns Abilities again and the player stays there.
        var left = game.GameStatus;
        return () => game.GameStatus = game.GameStatus == left ? status : game.GameStatus;
    }

    private void BeforeExitMutations() => editor.MutationsPanel.Get<UI_TweenScale>()?.PlayReverse();

    private void ShowSubPanel(GameStatuses status, string eventName)
    {
        FXMenuShow();
        GameManager.Instance.GameStatus = status;
        Analytics.LogEvent(eventName);
    }

    private void ExitSubPanel(string eventName)
    {
        FXButtonClickAlt(ReturnTo(GameStatuses.Mutations), PanelDelay);
        Analytics.LogEvent(eventName);
    }

    /// <summary>Runs late in each frame while the screen is open.</summary>
    private void UpdateMutationsScreen()
    {
        UpdateDnaCounter(GameManager.Instance.ActiveCreature.DNA);
        UpdateStatBox();
        UpdateMutationBox();
    }

    private void UpdateDnaCounter(int dna)
    {
        if (dna != lastCreatureDNA)
        {
            editor.DnaMenuFX.Restart();
            lastCreatureDNA = dna;
        }

        if (dna == lastCreatureDNAText)
        {
            currentCreatureDNAVelocity = 0f;
            return;
        }

        currentCreatureDNAVelocity += Clock.RealDelta * DnaCountRate;
        // Each frame eases from the figure shown last, not from the one the count began with, and
        // -1 is raised to 0 first. With 40 shown, 100 owned and progress 0.5, the next figure is
        // 70; past 1 it snaps to the exact amount.
        lastCreatureDNAText = currentCreatureDNAVelocity > 1f
            ? dna
            : Mathx.RoundToInt(Mathx.SmoothStep(Math.Max(0, lastCreatureDNAText), dna, currentCreatureDNAVelocity));
        // A figure with no ready-made text in Numbers gives null here and is formatted instead.
        editor.DNACount.Value =
            WorldConstants.Numbers.ElementAtOrDefault(lastCreatureDNAText) ?? $"{lastCreatureDNAText}";
    }
}
