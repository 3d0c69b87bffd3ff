/*
 * Checks that the local game services keep achievements, steps and scores in a ledger file, and
 * that the ledger survives restarts, damage, a locked file and failed writes. A restart is played
 * by making another LocalGameServices on the same data folder, since the file is all that the two
 * share. Answers to sign-in and loading come through callbacks in a later frame, so the helpers at
 * the end step once before they return. Writes run behind the game, and a test that looks at the
 * file itself calls WaitForWrites first.
 */
using Driftling.Services.Local;

namespace Driftling.Services.Tests.Local;

public sealed class LocalGameServicesTests : EngineTest
{
    /// <summary>
    /// Progress() is compared in this order, boss first. The 10 is the number of steps that "kills"
    /// takes; "boss" is given none and counts a single step when it is complete.
    /// </summary>
    private static readonly AchievementDefinition[] Achievements =
        [new("boss", "Boss", ""), new("kills", "Kills", "", 10)];

    private string LedgerPath => Path.Combine(DataFolder, LocalGameServices.FileName);

    [Fact]
    public void AchievementsStepsAndScoresLastAcrossRuns()
    {
        var first = SignedIn();
        first.ReportProgress("boss", 100);
        first.ReportScore(120, "best");
        first.ReportScore(300, "best");
        first.IncrementAchievement("kills", 4);
        first.Flush();

        // Nothing waits for the flush here, so a new service must see what the first one reported
        // even so.
        var second = SignedIn();
        Assert.Equal([new("boss", true), new("kills", false)], Load(second));
        Assert.Equal([300, 120], second.ScoresOf("best").Select(entry => entry.Score));

        // 4 steps from the first run and 6 from this one make the 10 that complete it.
        second.IncrementAchievement("kills", 6);
        Assert.All(Load(SignedIn()), state => Assert.True(state.Completed));
    }

    [Fact]
    public void ProgressNeverGoesBackAndCountsOnlyWhileSignedIn()
    {
        var services = SignedIn();
        // 50 percent of 10 steps is 5, and the lower 20 percent after it takes none away. 99
        // percent of a single step is still 0, and an unknown name is passed over.
        services.ReportProgress("kills", 50);
        services.ReportProgress("kills", 20);
        services.ReportProgress("boss", 99);
        services.ReportProgress("unknown", 100);
        services.SignOut();
        // Counted, these 5 steps would bring "kills" to 10; the 5 expected below shows that they
        // are dropped after the sign-out.
        services.IncrementAchievement("kills", 5);
        services.ReportScore(1, "best");

        Assert.Equal([0, 5], services.Progress().Select(progress => progress.Steps));
        Assert.Empty(services.ScoresOf("best"));
    }

    [Fact]
    public void SignInAnswersLaterWithAnyStatusItIsSetTo()
    {
        var services = Started();
        foreach (var status in Enum.GetValues<SignInStatus>())
        {
            SignInStatus? answer = null;
            // The queue takes Success as well as the failures, so one loop covers each status. The
            // answer must still be null until a frame has passed.
            services.SignInFailures.Enqueue(status);
            services.SignIn(SignInPrompt.Once, given => answer = given);
            Assert.Null(answer);

            Step();
            Assert.Equal(status, answer);
            Assert.Equal(status == SignInStatus.Success, services.IsSignedIn);
        }
    }

    /// <summary>
    /// The cases run from empty text and cut-off JSON to valid JSON with null or impossible values.
    /// The stored -7 must count as 0: added to, it would give -4 and not the 3 expected.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"Steps":{"boss":1""")]
    [InlineData("""{"Steps":null,"Scores":null}""")]
    [InlineData("""{"Steps":{"kills":-7},"Scores":{"best":null}}""")]
    public void ADamagedFileCountsAsAFreshStart(string text)
    {
        File.WriteAllText(LedgerPath, text);

        var services = SignedIn();
        services.IncrementAchievement("kills", 3);
        services.ReportScore(5, "best");

        Assert.Equal([0, 3], SignedIn().Progress().Select(progress => progress.Steps));
    }

    [Fact]
    public void ADamagedFileIsKeptBesideTheNewOne()
    {
        const string Damaged = """{"Steps":{"boss":1""";
        File.WriteAllText(LedgerPath, Damaged);

        var services = SignedIn();

        Assert.True(services.HasStartedOver);
        Assert.Equal(Damaged, File.ReadAllText(LedgerPath + ".unreadable"));
        // A new report is needed before the next start, because it puts a readable ledger where
        // the damaged one was.
        services.ReportScore(5, "best");
        Assert.False(SignedIn().HasStartedOver);
    }

    [Fact]
    public void AFileThatWasBusyAtTheStartIsAddedToAndNotReplaced()
    {
        var first = SignedIn();
        first.ReportProgress("boss", 100);
        first.ReportScore(300, "best");
        first.WaitForWrites();
        LocalGameServices second;
        // FileShare.None keeps the second service from opening the ledger while it starts. It must
        // take this as a busy file, not a damaged one, so HasStartedOver stays false.
        using (File.Open(LedgerPath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            second = SignedIn();
        }

        second.IncrementAchievement("kills", 3);
        second.ReportScore(120, "best");
        second.ReportScore(200, "best");

        // What the file held reaches the second's own ledger too, in a frame after the write.
        second.WaitForWrites();
        Step();
        Assert.Equal([1, 3], second.Progress().Select(progress => progress.Steps));

        var third = SignedIn();
        Assert.False(second.HasStartedOver);
        Assert.Equal([1, 3], third.Progress().Select(progress => progress.Steps));
        // The 300 comes from the first run and the other two from the second, joined and sorted
        // from the highest down.
        Assert.Equal([300, 200, 120], third.ScoresOf("best").Select(entry => entry.Score));
    }

    [Fact]
    public void ACompletedAchievementIsWrittenBehindAndAFailedWriteIsTriedAgainAtTheNextFlush()
    {
        var services = SignedIn();
        // A folder under the name of the staging file makes the write fail before the ledger
        // itself is touched.
        Directory.CreateDirectory(LedgerPath + ".next");

        services.ReportProgress("boss", 100);
        services.WaitForWrites();
        Assert.False(File.Exists(LedgerPath));
        Assert.Contains(Warnings, warning => warning.Contains(LocalGameServices.FileName));

        Directory.Delete(LedgerPath + ".next");
        // No new progress is reported in between, so the flush alone must bring the failed write
        // back.
        services.Flush();
        services.WaitForWrites();
        Assert.Equal([1, 0], SignedIn().Progress().Select(progress => progress.Steps));
    }

    private static IReadOnlyList<AchievementState> Load(LocalGameServices services)
    {
        // Starts out empty so that the check below fails if the callback has not come within one
        // frame.
        IReadOnlyList<AchievementState> loaded = [];
        services.LoadAchievements(states => loaded = states);
        Step();
        Assert.NotEmpty(loaded);
        return loaded;
    }

    /// <summary>
    /// Stops short of signing in, for the test that looks at the sign-in itself.
    /// </summary>
    private LocalGameServices Started()
    {
        var services = new LocalGameServices(DataFolder, Achievements);
        services.Initialize(new GameServicesOptions(false, true, true));
        return services;
    }

    private LocalGameServices SignedIn()
    {
        var services = Started();
        services.SignIn(SignInPrompt.Once, _ => { });
        Step();
        return services;
    }
}
