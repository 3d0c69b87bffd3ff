// A process holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Driftling.Tests;

/// <summary>
/// A test inside a fresh, empty run with a temporary data folder. Any error left in the log fails it.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        FrameSeconds = 1.0 / 60;
        Runtime.Start(new HostSettings { DataFolder = DataFolder, Seed = 1, LogListener = Record });
    }

    /// <summary>The real time that each step takes. Every test starts at 60 frames a second.</summary>
    protected static double FrameSeconds { get; set; }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("driftling-test-").FullName;

    /// <summary>A test that expects an error asserts on it and then clears this list.</summary>
    protected List<string> Errors { get; } = [];

    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join(Environment.NewLine, Errors.Distinct().Take(3)));
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            FrameLoop.Step(FrameSeconds);
        }
    }

    protected static void StepSeconds(float seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    protected void StepUntil(Func<bool> condition, float withinSeconds = 10f)
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= withinSeconds)
            {
                Assert.Fail($"Still waiting after {withinSeconds} s. {Errors.FirstOrDefault()}");
            }

            Step();
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    protected void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            (level == LogLevel.Error ? Errors : Warnings).Add(message);
        }
    }
}
