/*
 * Matches the panels and their texts to Status. UpdateInGameUI works only when the status has
 * changed: it logs the screen and, in a level, writes titles and the score headline through
 * WriteLevelTexts. UpdateMenuUI sets the visibility of the panels on each call, whether or not the
 * status has changed. An open options screen hides the main menu, pause and several other panels
 * without changing Status.
 */
namespace Driftling.Game.Menu;

// Which panels each status shows, and what they say about the level.
public sealed partial class MenuManager
{
    /// <summary>
    /// Word goes into the score headline and Title onto the pause panel. Detonated, Lasered and
    /// Eaten take the general "killed", although CauseOf has a phrase for each.
    /// </summary>
    private static (string Word, string Title) DescribeDeath(DeathTypes cause) => cause switch
    {
        DeathTypes.Crushed => ("<color=#00ff00>crushed</color>", "CRUSHED"),
        DeathTypes.Electrocuted => ("<color=#00c8ff>electrocuted</color>", "ELECTROCUTED"),
        DeathTypes.Poisoned => ("<color=#ff0000>poisoned</color>", "POISONED"),
        _ => ("killed", "KILLED"),
    };

    /// <summary>What a death that no creature can be named for was dealt by.</summary>
    private static string CauseOf(DeathTypes cause) => cause switch
    {
        DeathTypes.Crushed => "a blow",
        DeathTypes.Electrocuted => "a charge in the water",
        DeathTypes.Poisoned => "toxin",
        DeathTypes.Detonated => "a blast",
        DeathTypes.Lasered => "a beam",
        DeathTypes.Eaten => "something hungry",
        _ => "the deep",
    };

    /// <summary>
    /// Three outcomes: a victory gets congratulations, a suicide or any other end without defeat
    /// gets "Statistics", and a remaining defeat names the slayer. For example, Poisoned with an
    /// empty slayer name reads "You have been poisoned by toxin", colour tags aside.
    /// </summary>
    private static string ScoreHeadline(World world)
    {
        if (!world.IsDefeat || world.Suicide)
        {
            return world.IsVictory
                ? "<color=#80FF00>Congratulations! You have completed the stage!</color>"
                : "Statistics";
        }

        string slayer = string.IsNullOrEmpty(world.PlayerSlayerName)
            ? CauseOf(world.PlayerDeathType)
            : world.PlayerSlayerName;
        return $"<color=#dcdcdc>You have been</color> {DescribeDeath(world.PlayerDeathType).Word} "
            + $"<color=#dcdcdc>by</color> <color=#00ffff>{slayer}</color>";
    }

    private void UpdateInGameUI()
    {
        // lastGameStatus is only read here. It has to be brought up to date after this call, not
        // before, or the change would go unseen.
        if (Status == lastGameStatus)
        {
            return;
        }

        // Logged ahead of the in-game check, so that menu screens are counted too.
        Analytics.LogEvent(Analytics.EventScreenView, Analytics.ParameterScreenName, Status.ToString());
        World world = World.Instance;
        if (!world.IsInGame)
        {
            return;
        }

        // Must run before the copy below, which takes its title from ScreenText. After a victory
        // all three texts read "STAGE COMPLETED".
        WriteLevelTexts(world);
        bool showsResult = Status is GameStatuses.Victory or GameStatuses.Defeat;
        widgets.ScreenScoreText.SceneObject.SetActive(showsResult);
        widgets.GameStatusText.SceneObject.SetActive(showsResult);
        if (showsResult)
        {
            widgets.ScreenScoreText.Value = widgets.GameStatusText.Value = widgets.ScreenText.Value;
        }
    }

    private void WriteLevelTexts(World world)
    {
        // A status without a case, such as Customize, leaves the texts and buttons as they were.
        switch (Status)
        {
            case GameStatuses.Starting or GameStatuses.Playing:
                DressPausePanel("PAUSED", mayContinue: true, offersScore: true);
                break;
            case GameStatuses.Victory:
                // Passes the score button's present state back in, so a victory neither offers nor
                // withdraws it.
                DressPausePanel("STAGE COMPLETED", mayContinue: true, offersScore: widgets.ButtonScore.ActiveSelf);
                break;
            case GameStatuses.Defeat:
                DressPausePanel(DescribeDeath(world.PlayerDeathType).Title, mayContinue: false, offersScore: false);
                break;
            case GameStatuses.Score:
                // The level brings its score up to date before the headline is written.
                world.Level?.UpdateScore();
                widgets.ScoreText.Value = ScoreHeadline(world);
                widgets.ButtonScore.SetActive(true);
                break;
            case GameStatuses.Mutations:
                widgets.ScreenText.Value = "";
                break;
        }
    }

    /// <summary>
    /// Sets the title and both optional buttons together, so nothing lingers from the previous
    /// status. ButtonRestart is hidden in every case.
    /// </summary>
    private void DressPausePanel(string title, bool mayContinue, bool offersScore)
    {
        widgets.ScreenText.Value = title;
        widgets.ButtonContinue.SetActive(mayContinue);
        widgets.ButtonScore.SetActive(offersScore);
        widgets.ButtonRestart.SetActive(false);
    }

    private void UpdateMenuUI()
    {
        // The options screen can lie over the main menu or the pause menu while Status stays the
        // same, so the panels that give way to it need this second condition.
        bool isUncovered = !widgets.OptionsPanel.ActiveSelf;
        widgets.MainMenuPanel.SetActive(isUncovered && Status == GameStatuses.MainMenu);
        widgets.ScenePanel.SetActive(isUncovered && Status == GameStatuses.SceneSelect);
        widgets.CreditsPanel.SetActive(isUncovered && Status == GameStatuses.Credits);
        widgets.MutationsPanel.SetVisible(isUncovered && Status == GameStatuses.Mutations);
        widgets.ScorePanel.SetVisible(isUncovered && Status == GameStatuses.Score);
        // Playing alone is not enough: the pause panel also needs a paused world.
        widgets.InGamePanel.SetVisible(isUncovered && Status == GameStatuses.Playing && World.Instance.Paused);
        // From here on visibility follows Status alone, and an open options screen does not hide
        // these panels.
        widgets.CustomizePanel.SetVisible(Status == GameStatuses.Customize);
        widgets.AbilitiesPanel.SetVisible(Status == GameStatuses.Abilities);
        widgets.MutationShopPanel.SetVisible(Status == GameStatuses.MutationStore);
        widgets.RewardPanel.SetVisible(Status == GameStatuses.Reward);
        editor.EnvironmentPanel.SetVisible(Status == GameStatuses.Environment);
        widgets.ButtonRewards.SetActive(!LevelManager.IsInMenu);

        if (!World.Instance.IsInGame)
        {
            UpdateMainMenuButtons();
        }

        if (Status == GameStatuses.Mutations)
        {
            UpdateMutationsScreen();
        }

        // Happens once, after the panels above have been set, so the interface does not first
        // appear with panels in the wrong state.
        if (!isOnScreenActivated)
        {
            isOnScreenActivated = true;
            widgets.OnScreenMenuPanel.SceneObject.SetActive(true);
        }
    }

    private void UpdateMainMenuButtons()
    {
        // OnSubmit reads this same flag, so a locked showcase also keeps the submit key from
        // starting play.
        widgets.ButtonPlay.Interactable = IsShowcaseUnlocked;
        foreach (SceneObject button in widgets.CloudButtons)
        {
            button.SetActive(GameManager.Instance.Authenticated);
        }
    }
}
