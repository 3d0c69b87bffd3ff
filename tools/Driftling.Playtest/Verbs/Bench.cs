using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Driftling.Playtest.Verbs;

/// <summary>Times the frames of a fight in a level at its largest population.</summary>
internal sealed class Bench(Pilot pilot, Arguments arguments)
{
    private const int LargestPopulation = 10;
    private const int LevelOfAllSpecies = 30;
    private const int WarmUpFrames = 60 * Pilot.FrameRate;

    public void Run(JsonObject report)
    {
        pilot.Launch();
        pilot.StepUntil(() => GameManager.IsReady, "the first screen");
        report["firstScreenMs"] = Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        pilot.PassFirstScreens();
        int level = arguments.Level ?? LevelOfAllSpecies;
        Autoplay.Prepare(pilot, arguments with { Population = LargestPopulation, Level = level });
        report["levelLoadMs"] = Math.Round(LoadLevel());
        WarmUp();
        Measure(report);
        report["residentMb"] = Environment.WorkingSet >> 20;
    }

    /// <summary>The frame that changes scene and the first frame of the level, which fills the pools.</summary>
    private double LoadLevel()
    {
        pilot.Press("ButtonPlay");
        long start = 0;
        pilot.StepUntil(
            () =>
            {
                start = LevelManager.IsInMenu ? Stopwatch.GetTimestamp() : start;
                return !LevelManager.IsInMenu && World.Instance is { IsLoaded: true, activePlayer: not null };
            },
            "the level");
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void WarmUp()
    {
        pilot.WaitForPlay();
        Autoplay.PressNext(reproduce: false);
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            KeepPlayerAlive();
            pilot.Skip(1);
        }

        pilot.Step(Pilot.FrameRate);
    }

    private void Measure(JsonObject report)
    {
        double[] milliseconds = new double[arguments.Frames];
        long entities = 0;
        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < milliseconds.Length; frame++)
        {
            KeepPlayerAlive();
            long start = Stopwatch.GetTimestamp();
            pilot.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            entities += World.Instance.GameObjects.Count;
        }

        report["bytesPerFrame"] = (GC.GetAllocatedBytesForCurrentThread() - allocated) / milliseconds.Length;
        report["fullCollections"] = GC.CollectionCount(GC.MaxGeneration) - fullCollections;
        report["entities"] = entities / milliseconds.Length;
        Array.Sort(milliseconds);
        report["frameMs"] = new JsonObject
        {
            ["p50"] = Math.Round(milliseconds[milliseconds.Length / 2], 2),
            ["p99"] = Math.Round(milliseconds[milliseconds.Length * 99 / 100], 2),
            ["max"] = Math.Round(milliseconds[^1], 2),
        };
    }

    private static void KeepPlayerAlive()
    {
        if (World.Instance.activePlayer is { } player)
        {
            player.health = player.maxHealth;
        }
    }
}
