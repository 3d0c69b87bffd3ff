/*
 * Plays a new player's whole first session by pressing buttons, from the privacy notice through a
 * victory and a defeat to quitting, then launches again to see what was kept. The private methods
 * are stages of that one run and depend on their order, as each begins on the screen where the one
 * before ended. Win and Lose shorten the levels.
 */
namespace Driftling.Game.Tests.Menu;

public sealed class NewPlayerTests : MenuTest
{
    [Fact]
    public void ANewPlayerGetsFromThePrerollThroughAVictoryAndADefeatToQuitWithThePointerAlone()
    {
        Launch();
        PassTheOpening();
        ChooseCreatureAndLevel();
        Press("ButtonOptions");
        Press("ToggleVignette");
        Press("ButtonOptionsOK");
        Assert.True(Profile.Settings.Video.Vignette);

        Press("ButtonPlay");
        WaitForPlay();
        // The second card was chosen in ChooseCreatureAndLevel, so scene 2 shows that the choice
        // reached the loader.
        Assert.Equal(2, SceneLoader.ActiveIndex);
        PauseAndResume();
        WinAndPlayOn();
        LoseAndTryAgain();

        Press("MenuPause");
        Press("ButtonQuit");
        Press("ButtonRestartLevel");
        Press("ButtonQuit2");
        StepUntil(() => Application.IsQuitting);

        int dna = Profile.ActiveCreature.DNA;
        Launch();
        // The short limit, with nothing pressed, shows that the privacy notice does not come up a
        // second time.
        WaitFor("ButtonPlay", withinSeconds: 1.5f);
        Assert.Equal((dna, true), (Profile.ActiveCreature.DNA, Profile.Settings.Video.Vignette));
    }

    private void PassTheOpening()
    {
        StepSeconds(1.5f);
        Assert.Equal("DRIFTLING", string.Concat(UiProbe.VisibleTexts().Select(text => text.Value)));
        Press("ButtonMorePrivacy");
        // A new player has no older consent, so the notice must not speak of a changed policy.
        Assert.Null(Shown("PrivacyPolicyUpdated"));
        Press("ButtonAcceptPrivacy");
        // Accepting alone does not open the menu; ButtonOKPrivacy has to follow.
        Assert.Null(UiProbe.PointOn("ButtonPlay"));
        Press("ButtonOKPrivacy");
    }

    private void ChooseCreatureAndLevel()
    {
        WaitFor("ButtonPlay");
        string? first = Shown("CreatureText");
        Press("ButtonSkinNext");
        Assert.NotEqual(first, Shown("CreatureText"));
        Press("ButtonSkinPrev");
        Assert.Equal(first, Shown("CreatureText"));

        Press("ButtonSelectScene");
        StepSeconds(0.5f);
        Click(UiProbe.Pressable().Where(entry => entry.Control.Name == "LevelButton").ElementAt(1).Point);
        Press("ButtonBack");
    }

    private void PauseAndResume()
    {
        Press("MenuPause");
        WaitFor("ButtonContinue");
        Assert.Equal(("PAUSED", true), (Shown("ScreenText"), World.IsFrozen));
        Press("ButtonScore");
        // On the score opened from the pause this button leads back to the pause panel, where
        // ButtonContinue is pressed next.
        Press("ButtonRestartLevel");
        Press("ButtonContinue");
        StepSeconds(0.5f);
        Assert.Equal(1, Clock.Scale);
    }

    private void WinAndPlayOn()
    {
        World water = World.Instance;
        Win();
        StepSeconds(0.5f);
        Assert.Equal("STAGE COMPLETED", Shown("GameStatusText"));

        WaitFor("ButtonRewardClaim", withinSeconds: 15);
        int before = Profile.ActiveCreature.DNA;
        Press("ButtonRewardClaim");
        WaitFor("ButtonRestartLevel");
        Assert.Equal(before + 2, Profile.ActiveCreature.DNA);

        Press("ButtonRestartLevel");
        WaitForPlay();
        // After a victory the same world plays on, whereas a defeat builds a new one for the same
        // scene.
        Assert.Same(water, World.Instance);
    }

    private void LoseAndTryAgain()
    {
        World water = World.Instance;
        Lose();
        StepSeconds(0.5f);
        Assert.Equal("POISONED", Shown("GameStatusText"));

        WaitFor("ButtonRestartLevel", withinSeconds: 15);
        Assert.Contains("poisoned", Shown("ScoreText"));
        Press("ButtonRestartLevel");
        WaitForPlay();
        Assert.NotSame(water, World.Instance);
        Assert.Equal(2, SceneLoader.ActiveIndex);
    }
}
