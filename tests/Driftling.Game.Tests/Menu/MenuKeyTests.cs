/*
 * Checks what Escape, Enter, the arrows and the gamepad do on the menu's screens, in play, on
 * results and during transitions. The tests launch to the menu or a level, press keys and compare
 * the game's status, its pause and the focused control. Timing matters throughout: some presses
 * follow each other without a wait to hit a fade, while others wait so that the fade is over.
 */
namespace Driftling.Game.Tests.Menu;

public sealed class MenuKeyTests : MenuTest
{
    [Fact]
    public void BackLeavesEachScreenOfTheMainMenuAndThenTheGame()
    {
        LaunchToMainMenu();
        string[] doors =
        [
            "ButtonSelectScene", "MutationsMenuButton", "PhenotypeMenuButton", "EnvironmentMenuButton", "ButtonOptions",
            "ButtonCredits",
        ];
        foreach (string door in doors)
        {
            Press(door);
            StepSeconds(0.3f);
            // ButtonPlay has to be out of reach here, or the wait for it after Escape would
            // succeed with nothing closed.
            Assert.Null(UiProbe.PointOn("ButtonPlay"));
            Press(Key.Escape);
            WaitFor("ButtonPlay");
            Assert.Equal(GameStatuses.MainMenu, Status);
        }

        Press("CloudAchievements");
        StepSeconds(0.3f);
        Press(GamepadButton.Back);
        Assert.Equal(GameStatuses.MainMenu, Status);

        // The first Back only closed the achievements; this one, on the bare main menu, quits.
        Press(GamepadButton.Back);
        StepUntil(() => Application.IsQuitting);
    }

    [Fact]
    public void StartPlaysAndOpensTheMutationsAndBackPauses()
    {
        LaunchToMainMenu();
        Press(GamepadButton.Start);
        WaitForPlay();
        // Enter depends on the screen: in play it opens the mutations, where the main menu would
        // start a game.
        Press(Key.Enter);
        Assert.Equal(GameStatuses.Mutations, Status);
        Press(Key.Escape);
        WaitForPlay();

        Press(Key.Escape);
        Press("ButtonOptions2");
        WaitFor("ButtonOptionsOK");
        Press(Key.Escape);
        WaitFor("ButtonContinue");
        // Escape goes back one level only, from the options to the pause panel, and the game stays
        // paused.
        Assert.True(World.Instance.Paused);

        // The first Escape resumes and the second arrives during the fade, where it must not pause
        // again. After a second the fade is over and Escape pauses as usual.
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.False(World.Instance.Paused, "Back does nothing while the pause panel fades out.");
        StepSeconds(1);
        Press(Key.Escape);
        Assert.True(World.Instance.Paused);
    }

    [Fact]
    public void BackLeavesEachPanelOfTheMutationsScreen()
    {
        LaunchToLevel();
        Press(Key.Enter);
        (string, GameStatuses)[] panels =
        [
            ("ButtonAbilities", GameStatuses.Abilities), ("ButtonMutationStore", GameStatuses.MutationStore),
            ("ButtonRewards", GameStatuses.Reward), ("ButtonEnvironment", GameStatuses.Environment),
            ("ButtonPhenotype", GameStatuses.Customize),
        ];
        foreach ((string door, GameStatuses panel) in panels)
        {
            StepSeconds(0.5f);
            Press(door);
            StepSeconds(0.5f);
            Assert.Equal((panel, true), (Status, World.IsFrozen));

            // Two presses in a row, yet only the panel may close: the second must not carry on and
            // leave the mutations screen too.
            Press(Key.Escape);
            Press(GamepadButton.Back);
            StepSeconds(0.5f);
            Assert.Equal(GameStatuses.Mutations, Status);
        }
    }

    [Fact]
    public void TheEnvironmentPanelGivesWayToOneOpenedFromTheFadingScreenBehindIt()
    {
        LaunchToMainMenu();
        Press("MutationsMenuButton");
        Press("ButtonEnvironment");
        // Called on the manager with no wait after the press, while the mutations screen behind
        // the panel is still fading.
        MenuManager.Instance.ShowAbilities();
        StepSeconds(1);

        Assert.Null(SceneObject.Find("EnvironmentPanel"));
    }

    [Theory]
    [InlineData(GameStatuses.Victory)]
    [InlineData(GameStatuses.Defeat)]
    public void KeysLeaveAResultToRunOnToItsScore(GameStatuses result)
    {
        LaunchToLevel();
        Action finish = result == GameStatuses.Victory ? Win : Lose;
        finish();
        // None of the four may pause the game or cut the result short. The overload of Press is
        // picked by the array's element type, Key here and GamepadButton below.
        Array.ForEach([Key.Escape, Key.Enter], Press);
        Array.ForEach([GamepadButton.Back, GamepadButton.Start], Press);

        Assert.Equal((result, false), (Status, World.Instance.Paused));
        StepUntil(() => Status == GameStatuses.Score);
    }

    [Fact]
    public void EnterOnThePrivacyNoticeWhichSaysWhenThePolicyHasChangedAcceptsItAndPlaysNothing()
    {
        Launch();
        // The revision has to be set after the profile exists and before the notice is shown.
        // Consent that is one revision old is what brings up the text about the changed policy.
        StepUntil(() => GameManager.Instance.PlayerProfile is not null);
        (Profile.Privacy, Profile.PrivacyRev) = (true, GameManager.PrivacyRev - 1);
        WaitFor("ButtonOKPrivacy");
        Assert.NotNull(Shown("PrivacyPolicyUpdated"));
        Assert.Equal("ButtonOKPrivacy", UiFocus.Focused?.Name);

        Press(Key.Enter);
        StepSeconds(2);

        // Still on the main menu after two seconds: the Enter that accepted the notice must not
        // also press ButtonPlay, which takes the focus next.
        Assert.Equal((GameStatuses.MainMenu, GameManager.PrivacyRev), (Status, Profile.PrivacyRev));
        Assert.Equal("ButtonPlay", UiFocus.Focused?.Name);
    }

    [Fact]
    public void WhereSubmitMeansNothingOfItsOwnItPressesTheControlThatTheArrowsFocused()
    {
        LaunchToLevel();
        Press(Key.Escape);
        WaitFor("ButtonContinue");
        Assert.Equal("ButtonContinue", UiFocus.Focused?.Name);

        // One step by key and one by gamepad, undone below by the same two upwards, so both
        // devices must move the same focus.
        Press(Key.Down);
        Press(GamepadButton.DpadDown);
        string focused = UiFocus.Focused!.Name;
        Assert.NotEqual("ButtonContinue", focused);
        Press(Key.Up);
        Press(GamepadButton.DpadUp);
        Assert.Equal("ButtonContinue", UiFocus.Focused?.Name);

        Press(Key.Enter);
        StepSeconds(1);
        Assert.False(World.Instance.Paused);
        Assert.Null(UiFocus.Focused);
    }

    [Fact]
    public void PressesDuringATransitionDoNotTurnItBack()
    {
        LaunchToMainMenu();
        // Both points are taken now, since the buttons cannot be found once another screen covers
        // them; the later clicks go to the bare positions.
        Vector2 play = WaitFor("ButtonPlay");
        Vector2 options = WaitFor("ButtonOptions");
        Press("ButtonCredits");
        Click(play);
        // Has no step of its own: the clicks and key presses move the game on until the level is
        // entered, and the status must hold at EnterWorld all the while.
        while (LevelManager.IsInMenu)
        {
            Assert.Equal(GameStatuses.EnterWorld, Status);
            Click(play);
            Click(options);
            Press(Key.Escape);
            Press(Key.Enter);
        }

        WaitForPlay();
        Press(Key.Escape);
        Press("ButtonOptions2");
        // Sent while the options are still opening, so it must be ignored. If it closed them, the
        // Escape a second later would act on the pause panel instead and resume the game.
        Press(Key.Escape);
        StepSeconds(1);
        Press(Key.Escape);
        WaitFor("ButtonContinue");
    }

    [Fact]
    public void LeavingInCombatAsksFirstAndCostsExperienceOnce()
    {
        LaunchToLevel();

        // A cell of the first meal may have fallen at the player's mouth, and would pay experience of its own.
        foreach (CreatureBehaviour cell in World.Instance.Food)
        {
            cell.Die(DeathTypes.System, null, 0);
        }

        // Damage taken just now makes leaving count as leaving in combat, which brings up the
        // question.
        Player.timings.LastDamageTime = Clock.Time;
        float full = Player.EntityFields.ExperienceMax;
        Player.EntityFields.Experience = full / 2;
        // Held in a local so that the last check reads the creature that left, whatever Player
        // returns by then.
        PlayerCreatureBehavior player = Player;
        Press(Key.Escape);
        Press("ButtonQuit");
        // Escape answers the question with no: the game stays paused and nothing is given up.
        Press(Key.Escape);
        Assert.Equal((true, false), (World.Instance.Paused, World.Instance.Suicide));

        Press("ButtonQuit");
        Vector2 ok = WaitFor("ButtonMsgOK");
        Click(ok);
        // The second click on the same point must not charge again. Half of the maximum less one
        // loss of 0.05 leaves 0.45; a second loss would leave less.
        Click(ok);
        WaitFor("ButtonRestartLevel");

        Assert.Equal(full * 0.45f, player.EntityFields.Experience, 0.001f);
        Assert.Equal("Statistics", Shown("ScoreText"));
        Assert.Null(UiProbe.PointOn("ButtonExitMenu"));
    }
}
