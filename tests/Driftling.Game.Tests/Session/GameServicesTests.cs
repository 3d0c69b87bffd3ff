/*
 * Plays the running game to check sign-in, achievements, scores, the review request, analytics
 * start-up and the desktop's render size. Most tests hand a profile to StartWith, which writes it
 * to disk, launches the game and steps it until the player is signed in. They then call Manager or
 * click, and step frames before asserting, because results may land in a later frame. Tests about
 * start-up itself call Launch and step from there, so that they can change a service or the
 * display first.
 */
using Driftling.Services;
using Driftling.Services.Local;

namespace Driftling.Game.Tests.Session;

public sealed class GameServicesTests : SessionTest
{
    [Theory]
    [InlineData(true, SignInStatus.UiSignInRequired)]
    [InlineData(false, SignInStatus.UiSignInRequired, SignInStatus.UiSignInRequired)]
    [InlineData(false, SignInStatus.NetworkError)]
    public void OnlyASilentSignInThatNeedsTheScreenIsTriedAgain(bool succeeds, params SignInStatus[] answers)
    {
        StartWith(Returning());
        SignOut();
        // Start-up has already signed in by itself, so the failures are queued only now, or it
        // could use them up. One UiSignInRequired is spent by the silent try and the second try
        // succeeds; two of them fail both tries. NetworkError must end it at once, as another try
        // would find the queue empty and succeed.
        Array.ForEach(answers, GameServices.SignInFailures.Enqueue);
        var calledBack = false;

        Manager.Authenticate(() => calledBack = true, silent: true);
        Step(5);

        Assert.Equal((succeeds, succeeds), (Manager.Authenticated, calledBack));
    }

    [Fact]
    public void SignedOutNothingIsUnlockedAndTheBestScoreWaits()
    {
        StartWith(Returning());
        Manager.ReportProgress(AchievementIds.HalfHour, 100);
        SignOut();
        // The score is reported while signed out and sent as a whole number, 120.7 becoming 120,
        // once the player is back.
        Manager.ReportScore(120.7f);
        Manager.UpdateUserProperties();
        Assert.False(Manager.HasAchievement(AchievementIds.HalfHour));

        Click("CloudLoadAuth");
        Manager.UpdateUserProperties();
        // A second update with nothing new must not send the score again, which Assert.Single
        // checks below.
        Manager.UpdateUserProperties();

        Assert.True(Manager.HasAchievement(AchievementIds.HalfHour));
        Assert.Equal(120, Assert.Single(GameServices.ScoresOf(AchievementIds.Leaderboard)).Score);
    }

    [Fact]
    public void WhatIsEarnedSignedOutOrBeforeTheListArrivesIsKeptAndSent()
    {
        StartWith(Returning());
        SignOut();
        Manager.ReportProgress(AchievementIds.HalfHour, 100);

        Manager.Authenticate(() => Manager.ReportProgress(AchievementIds.Food, 100));
        Step(5);

        string[] earned = [AchievementIds.HalfHour, AchievementIds.Food];
        Assert.All(earned, id => Assert.True(Manager.HasAchievement(id), id));
        Restart();
        Assert.All(earned, id => Assert.True(Manager.HasAchievement(id), id));
    }

    [Fact]
    public void ADamagedAchievementsFileIsKeptAndThePlayerToldOnce()
    {
        const string Lost = "Your achievements could not be read";
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, LocalGameServices.FileName), "{\"Steps\":{");

        StartWith(Returning());
        Answer(Lost);
        Restart();
        // A second message would need time to appear, so its absence means something only after a
        // while.
        StepSeconds(1);

        Assert.False(Shows(Lost));
        Assert.True(File.Exists(Path.Combine(DataFolder, LocalGameServices.FileName + ".unreadable")));
    }

    [Fact]
    public void ALevelReportsItsMilestonesAfterTenSecondsAndEnduranceAfterHalfAnHour()
    {
        StartWith(Returning());
        EnterLevel();
        (Player.EntityFields.Level, Player.EntityFlags.IsGod) = (21, true);
        int[] Earned() =>
            [.. AchievementIds.Levels.Where(step => Manager.HasAchievement(step.Id)).Select(step => step.Level)];

        StepSeconds(2);
        Assert.Empty(Earned());

        // Two and nine seconds make eleven, just past the ten the milestones wait for. Level 21
        // then earns 5, 10 and 20 together.
        StepSeconds(9);
        Assert.Equal([5, 10, 20], Earned());
        Assert.False(Manager.HasAchievement(AchievementIds.HalfHour));

        // Moving the start back 1800 seconds makes the session half an hour old without stepping
        // through it.
        World.Instance.Level?.Session.sessionStart -= 1800;
        StepSeconds(2);
        Assert.True(Manager.HasAchievement(AchievementIds.HalfHour));
    }

    [Fact]
    public void AModelIsPlayableAfterARestartOnlyOnceItIsEarned()
    {
        var profile = Returning();
        profile.CreatureId = PlayerProfile.CreatureSlots - 1;
        StartWith(profile);
        StepSeconds(1);
        Assert.Null(UiProbe.PointOn("ButtonPlay"));
        var model = Player.creatureTemplate!;

        Manager.ReportProgress(model.AchievementId!, 100);
        Restart();
        EnterLevel();

        Assert.Equal(model.Name, Player.creatureTemplate?.Name);
    }

    [Theory]
    [InlineData("CloudAchievements", "0 OF")]
    [InlineData("CloudLeaderboard", "No score yet")]
    public void BackClosesAProvidersScreenAndNotTheGame(string button, string text)
    {
        StartWith(Returning());
        Click(button);
        Assert.True(Shows(text));

        Post(new InputEvent.KeyChanged(Key.Escape, true));
        Step(2);

        Assert.False(Shows(text));
        Assert.Equal(GameStatuses.MainMenu, Manager.GameStatus);
    }

    /// <summary>
    /// The first row meets the conditions for play time, days since the last request and kills; the
    /// others each lower one of them and so expect no launch.
    /// </summary>
    [Theory]
    [InlineData(600, 4, 10, 1)]
    [InlineData(200, 4, 10, 0)]
    [InlineData(600, 2, 10, 0)]
    [InlineData(600, 4, 2, 0)]
    public void AReviewIsAskedForOnceAndOnlyWhenDue(float secondsPlayed, int daysSinceLast, int kills, int launches)
    {
        var profile = Returning();
        profile.TotalTimePlayed = secondsPlayed;
        profile.ReviewRequested = HostSettings.FirstDay.ToLocalTime().AddDays(-daysSinceLast).Ticks;
        profile.ActiveCreature.Kills = profile.ActiveCreature.HonorableKills = kills;
        StartWith(profile);

        StepSeconds(17);

        Assert.Equal(launches, Recorded("review_launch"));
    }

    [Theory]
    [InlineData(ReviewFault.RequestThrows)]
    [InlineData(ReviewFault.RequestRefused)]
    [InlineData(ReviewFault.LaunchThrows)]
    public void AReviewThatFailsIsNotAskedForAgain(ReviewFault fault)
    {
        StartWith(Returning());
        (Manager.Profile.TotalTimePlayed, Creature.Kills) = (600, 10);
        Services.Review.Fault = fault;

        StepSeconds(17);

        // One request and no launch shows that the failure was not followed by another try within
        // the 17 seconds.
        Assert.Equal((1, 0), (Recorded("RequestReview"), Recorded("review_launch")));
    }

    [Fact]
    public void AnalyticsThatCannotStartAreLoggedAndStopNothing()
    {
        Launch();
        Services.Analytics.Dependencies = DependencyStatus.UpdateRequired;

        StepUntil(() => GameManager.IsReady);

        Assert.Contains(nameof(DependencyStatus.UpdateRequired), Assert.Single(Errors));
        Errors.Clear();
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(1920)]
    [InlineData(2560)]
    public void TheDesktopDrawsAtFullSizeUntilTheOptionLowersIt(int width)
    {
        Launch();
        // Resized before the first step, so that start-up already works with this width.
        Display.Resize(width, 1080);
        StepUntil(() => GameManager.IsReady);
        var video = Manager.Profile.Settings.Video;
        Assert.Equal((10, width), (video.Resolution, Display.RenderWidth));

        video.Resolution = 7;
        Manager.ApplySettings();
        // Resolution counts tenths of the width: 7 turns 1280 into 896.
        Assert.Equal(width * 7 / 10, Display.RenderWidth);
    }

    private static void SignOut()
    {
        Manager.SignOut();
        Step();
    }
}
