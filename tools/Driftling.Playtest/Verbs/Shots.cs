/*
 * Takes the game along one fixed route, from the first screens through the main menu and the
 * editor to a level that is won, restarted and lost, saving a picture at each stop. Each part
 * begins on the screen where the one before it ended, so their order in Run matters. Visit handles
 * screens that open and close with a button, and Shoot lets the picture settle, saves it and
 * records its path. The body and effect sheets are written after the game has quit, and their
 * paths join the same list for the report.
 */
using System.Text.Json.Nodes;
using Driftling.Desktop.Windowing;
using Driftling.Playtest.Sheets;

namespace Driftling.Playtest.Verbs;

/// <summary>
/// Walks through the game in a real window and photographs every screen, then prints the contact sheets.
/// </summary>
internal sealed class Shots(Pilot pilot, Arguments arguments)
{
    private const int SettleFrames = Pilot.FrameRate;

    /// <summary>
    /// Checked on construction, so a pilot without a window is refused before anything is launched
    /// or written.
    /// </summary>
    private readonly GameWindow window = pilot.Window ?? throw new ArgumentException("Shots need a window.");
    private readonly List<string> files = [];

    public void Run(JsonObject report)
    {
        Directory.CreateDirectory(arguments.Out);
        pilot.Launch();
        FirstScreens();
        MainMenu();
        Editor();
        Level();
        pilot.Quit();
        files.AddRange(new BodySheets(window, pilot.BareRun).WriteAll(arguments.Out));
        files.AddRange(new EffectSheets(window, pilot.BareRun).WriteAll(arguments.Out));
        report["files"] = new JsonArray([.. files.Select(file => JsonValue.Create(file))]);
    }

    private void FirstScreens()
    {
        Shoot("preroll");
        pilot.WaitFor("ButtonOKPrivacy");
        Shoot("privacy");
        Visit("privacy-policy", "ButtonMorePrivacy", "ButtonAcceptPrivacy");
        // The result goes unused; the wait for the options button is what proves that the main
        // menu was reached.
        Pilot.TryPress("ButtonOKPrivacy");
        pilot.WaitFor("ButtonOptions");
        Autoplay.Prepare(pilot, arguments);
        pilot.Skip(2 * SettleFrames);
    }

    private void MainMenu()
    {
        Shoot("main-menu");
        Visit("levels", "ButtonSelectScene", "ButtonBack");
        Visit("credits", "ButtonCredits", "CreditsTextButton");
        Visit("environments", "EnvironmentMenuButton", "ButtonExitDNAProduct");
        Visit("customize", "PhenotypeMenuButton", "ButtonCutomizeOK");
        Visit("options", "ButtonOptions", "ButtonOptionsCancel");
    }

    private void Editor()
    {
        pilot.Press("MutationsMenuButton");
        Shoot("mutations");
        Visit("mutation", "Mutation_Strength", "ButtonMutationClose");
        Visit("abilities", "ButtonAbilities", "ButtonAbilitiesOK");
        Visit("store", "ButtonMutationStore", "ButtonExitMutationStore");
        pilot.Press("ButtonOK");
    }

    private void Level()
    {
        pilot.Press("ButtonPlay");
        pilot.WaitForPlay();
        Shoot("level-start");
        for (int fight = 1; fight <= 3; fight++)
        {
            PlayUntilABite();
            // Six frames in all, four skipped and two stepped, because a full second of settling
            // could miss the bite.
            Shoot($"fight-{fight}", settleFrames: 4);
        }

        Visit("pause", "MenuPause", "ButtonContinue");
        pilot.Press(Autoplay.DnaRing);
        Visit("rewards", "ButtonRewards", "ButtonExitReward");
        pilot.Press("ButtonOK");
        pilot.WaitForPlay();
        // The filled ring comes first, then a second of frames, and only then the press that leads
        // to the victory picture.
        Autoplay.FillDnaRing();
        pilot.Skip(SettleFrames);
        Autoplay.PressNext();
        Shoot("victory");
        pilot.WaitFor("ButtonRewardClaim");
        Shoot("score-reward");
        pilot.Press("ButtonRewardClaim");
        pilot.WaitFor("AchievementsButton");
        Shoot("score");
        Visit("achievements", "AchievementsButton", "ButtonServiceClose");
        Visit("leaderboard", "LeaderBoardButton", "ButtonServiceClose");
        // The level has been won by now, so the defeat needs a new start.
        pilot.Press("ButtonRestartLevel");
        pilot.WaitForPlay();
        Autoplay.Succumb();
        pilot.StepUntil(() => Pilot.Status == GameStatuses.Defeat, "the defeat");
        Shoot("defeat");
    }

    private void PlayUntilABite()
    {
        Autoplay.PressNext(reproduce: false);
        pilot.Skip(20 * Pilot.FrameRate);
        // The twenty seconds skipped before this keep the fight pictures apart. A missing creature
        // counts as not fighting, so the wait goes on.
        pilot.StepUntil(() => World.Instance.activePlayer is { IsInCombat: true }, "a fight");
    }

    /// <summary>
    /// The closer doubles as the sign that the screen has opened, so it must not be pressable
    /// beforehand. The last skip lets the screen go before the next press.
    /// </summary>
    private void Visit(string screen, string opener, string closer)
    {
        pilot.Press(opener);
        pilot.WaitFor(closer);
        Shoot(screen);
        pilot.Press(closer);
        pilot.Skip(SettleFrames);
    }

    private void Shoot(string name, int settleFrames = SettleFrames)
    {
        pilot.Skip(settleFrames);
        pilot.Step(2);
        // The name alone sets the file, "fight-2" giving fight-2.png, so two shots with one name
        // would share a path.
        files.Add(Path.Combine(arguments.Out, $"{name}.png"));
        window.SaveScreenshot(files[^1]);
    }
}
