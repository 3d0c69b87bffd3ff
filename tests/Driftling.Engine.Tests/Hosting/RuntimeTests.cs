/*
 * Checks how a run starts, continues and ends under the settings its host passes in. Several tests
 * call Runtime.Start again with settings of their own, replacing the run they were in. They cover
 * the clock, the seed, waiting for background writes, and a frame that survives a failing effect.
 */
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Tests.Hosting;

public class RuntimeTests : EngineTest
{
    [Fact]
    public void TheHostHearsTheFirstLineOfTheLogAndItsDateMovesWithoutFrames()
    {
        DateTime today = DateTime.UnixEpoch;
        Runtime.Start(new HostSettings { DataFolder = DataFolder, Calendar = () => today, LogListener = Record });

        Log.Warning("Early");
        // The calendar delegate reads this variable when the clock is asked, so the date moves on
        // without a step.
        today = today.AddDays(1);

        Assert.Equal(["Early"], Warnings);
        Assert.Equal(today, Clock.UtcNow);
    }

    [Fact]
    public void IdentifiersComeFromTheHostOrElseFollowTheSeedWithoutRepeatingAnEarlierRun()
    {
        var given = new Guid("0f1e2d3c-4b5a-4968-8776-a5b4c3d2e1f0");
        Runtime.Start(new HostSettings { DataFolder = DataFolder, Seed = 7, NewGuid = () => given });
        Assert.Equal(given, Rng.NewGuid());

        Runtime.Start(new HostSettings { DataFolder = DataFolder, Seed = 7 });
        Guid[] first = [Rng.NewGuid(), Rng.NewGuid()];
        float draw = Rng.Value;
        Runtime.Start(new HostSettings { DataFolder = DataFolder, Seed = 7 });
        Guid[] second = [Rng.NewGuid(), Rng.NewGuid()];

        // Both runs have seed 7, yet their identifiers differ, while the number drawn after them
        // repeats.
        Assert.Equal(4, first.Concat(second).Distinct().Count());
        Assert.All(first, id => Assert.Equal(4, id.Version));
        Assert.Equal(draw, Rng.Value);
        // With no calendar given, the clock stands at the default first day.
        Assert.Equal(HostSettings.FirstDay, Clock.UtcNow);
    }

    [Fact]
    public void ARunEndsAndTheNextBeginsOnlyOnceEveryWriteHandedInHasRun()
    {
        var written = new List<string>();
        using var isWriting = new ManualResetEventSlim();
        WriteBehind.Enqueue(() =>
        {
            isWriting.Set();
            Thread.Sleep(200);
            written.Add("quit");
        });
        // Waits until the write is under way, so that Stop meets a job already running and not one
        // still in the queue.
        isWriting.Wait();

        Runtime.Stop();
        Assert.Equal(["quit"], written);

        // Handed in between two runs, this write must be finished by Start before it returns.
        WriteBehind.Enqueue(() =>
        {
            Thread.Sleep(200);
            written.Add("late");
        });
        Runtime.Start(new HostSettings { DataFolder = DataFolder });
        Assert.Equal(["quit", "late"], written);
    }

    [Fact]
    public void AFailingImageEffectDoesNotEndTheRun()
    {
        Rendering.Device = new NullGraphicsDevice();
        new SceneObject("Camera").Add<Camera>().SceneObject.Add<FaultyEffect>();

        Step();

        // The error is logged under the effect's name instead of leaving the step as an exception.
        Assert.Contains(nameof(FaultyEffect), Assert.Single(Errors));
        Errors.Clear();
    }

    private sealed class FaultyEffect : ImageEffect
    {
        public override void OnRenderImage(RenderTarget source, RenderTarget destination) =>
            throw new InvalidOperationException();
    }
}
