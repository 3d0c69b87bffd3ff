/*
 * Ends a level by victory, defeat or a named cause of death and checks the score screen and the
 * DNA that reaches the profile. The constructor launches the level; tests then shape the session
 * before they end it, because the score is worked out from it. The balance is noted before the
 * step that may pay, so a reward lost or paid twice shows up as a wrong difference.
 */
using Driftling.Game.Tests.Menu;

namespace Driftling.Game.Tests.Hud;

public sealed class ScoreTests : MenuTest
{
    public ScoreTests() => LaunchToLevel();

    private static int Dna => Profile.ActiveCreature.DNA;

    [Fact]
    public void BackOnlyCutsTheCountShortAndEnterClaimsBeforeItRestarts()
    {
        // Moving the start back 3725 s gives 1 h, 2 min and 5 s; the check leaves the last digit
        // open for the time that passes meanwhile.
        Level.Session.sessionStart -= 3725;
        Win();
        StepUntil(() => Status == GameStatuses.Score);
        StepSeconds(0.4f);
        int before = Dna;
        Assert.StartsWith("Time: 01:02:0", Shown("TextScoreTime"));

        // Back ends the running count at its final total but does not leave the score screen.
        Press(Key.Escape);
        Assert.Equal((GameStatuses.Score, $"{(long)Level.Session.sessionScore}"), (Status, Shown("TextTotalScore")));

        WaitFor("ButtonRewardClaim");
        Assert.Equal($"Best Score: <color=#80ff00>{(long)Profile.BestScore}</color>", Shown("TextRecordScore"));
        // A click beside the buttons must not claim the reward.
        Click(new Vector2(5, 5));
        StepSeconds(2);
        Assert.Equal(before, Dna);

        Press(Key.Enter);
        // Two presses in quick succession must still pay the reward of 2 exactly once.
        Press(Key.Enter);
        WaitFor("ButtonRestartLevel");
        Assert.Equal(before + 2, Dna);
    }

    [Theory]
    [InlineData(GameStatuses.Victory, 1)]
    [InlineData(GameStatuses.Score, 9)]
    public void QuittingBeforeTheRewardIsClaimedLosesNothing(GameStatuses status, float secondsAfterWinning)
    {
        Win();
        StepSeconds(secondsAfterWinning);
        Assert.Equal(status, Status);
        int before = Dna;

        LaunchToMainMenu();

        Assert.Equal(before + 2, Dna);
    }

    /// <summary>
    /// The offer grows far more slowly than the cells taken, and null stands for a defeat after
    /// which no offer is shown.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(40, 3)]
    [InlineData(190, 5)]
    [InlineData(500, 6)]
    public void ADefeatPaysNothingButAGoodOneOffersAnExtraReward(int dnaCellsTaken, int? offered)
    {
        Level.Session.sessionDNA = dnaCellsTaken;
        Lose();
        int before = Dna;
        WaitFor("ButtonRestartLevel", withinSeconds: 15);

        Assert.Equal(before, Dna);
        Assert.Equal(offered is null ? null : $"<color=cyan>+{offered}</color> DNA", Shown("ScoreRewardDescription"));
    }

    [Fact]
    public void TheButtonsStayWhereTheyAreWhenTheRewardBoxCloses()
    {
        Level.Session.sessionDNA = 500;
        Lose();
        Vector2 wayOn = WaitFor("ButtonRestartLevel", withinSeconds: 15);
        Assert.NotNull(Shown("ScoreRewardDescription"));

        // A click in the corner closes the reward box; the restart button may not shift when it
        // goes.
        Click(new Vector2(5, 5));
        StepSeconds(1);

        Assert.Null(Shown("ScoreRewardDescription"));
        Assert.Equal(wayOn, UiProbe.PointOn("ButtonRestartLevel"));
    }

    [Theory]
    [InlineData(DeathTypes.Poisoned, "toxin")]
    [InlineData(DeathTypes.Detonated, "a blast")]
    public void ADeathThatNoCreatureDealtSaysWhatItWas(DeathTypes cause, string slayer)
    {
        // No killer is passed, so the headline has to name the cause itself.
        Player.Die(cause, null, 0);
        StepUntil(() => Status == GameStatuses.Score, withinSeconds: 15);
        StepSeconds(0.5f);

        string? headline = Shown("ScoreText");
        Assert.True(headline?.EndsWith($"by</color> <color=#00ffff>{slayer}</color>", StringComparison.Ordinal), headline);
    }

    [Fact]
    public void AnEarnedExtraRewardIsPaidInFullThoughThePlayerLeavesAtOnce()
    {
        Level.Session.sessionDNA = 500;
        Lose();
        WaitFor("ButtonExitMenu", withinSeconds: 15);
        int before = Dna;

        // If there were no panel, the call would be skipped and the missing 6 DNA would fail the
        // last check.
        ScorePanelController.Current?.TakeAdReward();
        Press("ButtonExitMenu");
        WaitFor("ButtonPlay");

        Assert.Equal(before + 6, Dna);
    }
}
