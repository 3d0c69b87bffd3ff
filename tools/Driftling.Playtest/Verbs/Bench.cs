using System.Diagnostics;
using System.Text.Json.Nodes;
using Driftling.Desktop;
using Driftling.Engine.Physics;

namespace Driftling.Playtest.Verbs;

/// <summary>
/// Times the frames of a fight in a level at its largest population, and holds them against the physics floor: the
/// solver alone stepping copies of a normal level's bodies, measured in the same minute, so that a busy machine shows
/// in both.
/// </summary>
/// <remarks>
/// The runtime goes on compiling the game's code into faster forms for the first minutes of play, and while it does,
/// the frames and the floor alike run well slower than they will for the rest of the game. So every run, crowded or
/// not, plays the same way before it measures: a warm-up, a normal stretch as long as the measured one, whose bodies
/// the floor copies, and a second warm-up. A floor is stepped all the while, so that the solver's code is as ready as
/// the game's.
/// <para>
/// The measured minute can hold quite another world than the normal one, bigger bodies or more of them, so a second
/// floor, the live one, copies the measured minute's own bodies at as many moments, and is stepped beside the first.
/// The usual floor says how a crowd grows against the usual population; the live one says what the measured frames
/// cost against the solver alone on the very bodies they moved.
/// </para>
/// </remarks>
internal sealed class Bench(Pilot pilot, Arguments arguments)
{
    private const int LargestPopulation = 10;
    private const int LevelOfAllSpecies = 30;
    private const int WarmUpFrames = 60 * Pilot.FrameRate;

    /// <summary>
    /// One step of the floor is timed after every few frames, with its caches as cold as the game's; now and then its
    /// bodies go back to where they started, so that they do not drift apart over the minute.
    /// </summary>
    private const int FramesPerFloorStep = 10;

    private const int FloorStepsPerReset = 60;

    /// <summary>
    /// The level's bodies are copied afresh at this many moments spread over the minute, each copy stepped in its own
    /// stretch of it, so that the floor does not hang on how full the water happened to be at one moment.
    /// </summary>
    private const int FloorCopies = 8;

    /// <summary>A level's first frames, about its first quarter-minute, which a player meets at every level.</summary>
    private const int LevelStartFrames = 1000;

    /// <summary>Every frame played since the level began, the warm-up's too, and what they allocated.</summary>
    private (int Frames, long Bytes) sinceLevel;

    /// <summary>The first frame since the level began whose pools were warm, if one was.</summary>
    private int? warmFrame;

    /// <summary>The frames since the level began in which a full collection came.</summary>
    private readonly JsonArray fullSinceLevel = [];

    private int fullCollectionsSeen;

    /// <summary>The times of the level's first frames, as many as have been played.</summary>
    private readonly List<double> levelStart = new(LevelStartFrames);

    public void Run(JsonObject report)
    {
        pilot.Launch();
        World.Crowding = arguments.Scale;
        pilot.StepUntil(() => GameManager.IsReady, "the first screen");
        report["firstScreenMs"] = Math.Round((OutsideWorld.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds);
        pilot.PassFirstScreens();
        int level = arguments.Level ?? LevelOfAllSpecies;
        Autoplay.Prepare(pilot, arguments with { Population = LargestPopulation, Level = level });
        (double loadMs, int loadFrames) = LoadLevel();
        report["levelLoadMs"] = Math.Round(loadMs);
        report["levelLoadFrames"] = loadFrames;
        fullCollectionsSeen = GC.CollectionCount(GC.MaxGeneration);
        double warmUpStart = Clock.Time;
        List<PhysicsFloor> floors = [];
        List<PhysicsFloor> liveFloors = [];
        using var sampler = arguments.Allocations ? new AllocationSampler() : null;
        try
        {
            // A crowded level is held against the floor of the same level at its usual population, whatever the
            // crowd: its pools are filled for the crowd, but it plays a normal minute first, whose bodies the floor
            // copies. A normal level plays that minute too, so that every scale measures the same moment of the run.
            Recrowd(1);
            WarmUp();
            CopyNormalFloors(floors);
            Recrowd(arguments.Scale);
            WarmUp();
            report["warmUpSeconds"] = Math.Round(Clock.Time - warmUpStart);
            report["scale"] = arguments.Scale;
            double floorMs = Measure(report, (floors, liveFloors), sampler);
            ReportLevelStart(report, floorMs);
        }
        finally
        {
            floors.Concat(liveFloors).ToList().ForEach(floor => floor.Dispose());
        }

        report["bytesPerFrameSinceLevel"] = sinceLevel.Bytes / Math.Max(1, sinceLevel.Frames);
        report["poolsWarmAtFrame"] = warmFrame;
        report["fullCollectionsSinceLevelAtFrames"] = fullSinceLevel;
        sampler?.Report(report);
        report["residentMb"] = Environment.WorkingSet >> 20;
        if (pilot.Window is { } window)
        {
            report["renderer"] = window.Renderer;
            report["edges"] = window.SmoothsEdgesByFilter ? "filtered" : "multisampled";
        }

        if (arguments.Again)
        {
            ReportLevelAgain(report);
        }
    }

    /// <summary>
    /// Leaves the level for the menu and loads it again, then times its load and first frames as the first level's,
    /// against the same floor: a later level starts in a game whose code has run before.
    /// </summary>
    private void ReportLevelAgain(JsonObject report)
    {
        double floorMs = report["floorMs"]!.GetValue<double>();
        MenuManager.Instance.NewGame();
        pilot.StepUntil(() => LevelManager.IsInMenu && UiProbe.PointOn("ButtonPlay") is not null, "the menu");
        levelStart.Clear();
        (double loadMs, int loadFrames) = LoadLevel();
        WaitForPlay();
        Autoplay.PressNext(reproduce: false);
        while (levelStart.Count < LevelStartFrames)
        {
            KeepPlayerAlive();
            Play(drawn: false);
        }

        var again = new JsonObject();
        ReportLevelStart(again, floorMs);
        JsonObject start = again["levelStart"]!.AsObject();
        start["loadMs"] = Math.Round(loadMs);
        start["loadFrames"] = loadFrames;
        report["levelAgain"] = start.DeepClone();
    }

    private static JsonArray BodiesRange(List<PhysicsFloor> floors) =>
        new(floors.Min(floor => floor.Bodies), floors.Max(floor => floor.Bodies));

    private static double Percentile(double[] sorted, int centile) => sorted[sorted.Length * centile / 100];

    private static void MeasureFloor(PhysicsFloor floor, ref int steps, List<double> samples)
    {
        ReadyFloor(floor, ref steps);
        long start = OutsideWorld.Timestamp;
        floor.StepOnce();
        samples.Add(OutsideWorld.SecondsSince(start) * 1000);
    }

    private static void ReadyFloor(PhysicsFloor floor, ref int steps)
    {
        if (steps++ % FloorStepsPerReset == 0)
        {
            // Putting every body back moves them far, and the solver's first steps after that are not typical.
            floor.Reset();
            floor.StepOnce();
            floor.StepOnce();
        }
    }

    /// <summary>Plays a stretch without timing it, and steps a floor as the measured minute will.</summary>
    private void PlayStretch(int frames, PhysicsFloor floor, ref int floorSteps)
    {
        for (int frame = 1; frame <= frames; frame++)
        {
            KeepPlayerAlive();
            Play(drawn: false);
            if (frame % FramesPerFloorStep == 0)
            {
                ReadyFloor(floor, ref floorSteps);
                floor.StepOnce();
            }
        }
    }

    private static void KeepPlayerAlive()
    {
        if (World.Instance.activePlayer is { } player)
        {
            player.health = player.maxHealth;
        }
    }

    /// <summary>
    /// The frame that changes scene, which fills the pools, and the level's opening, in which its copies rehearse.
    /// </summary>
    private (double Milliseconds, int Frames) LoadLevel()
    {
        pilot.Press("ButtonPlay");
        long start = 0;
        int frames = 0;
        pilot.StepUntil(
            () =>
            {
                start = LevelManager.IsInMenu ? OutsideWorld.Timestamp : start;
                frames = LevelManager.IsInMenu ? 0 : frames + 1;
                return !LevelManager.IsInMenu && World.Instance is { IsLoaded: true, IsOpening: false, activePlayer: not null };
            },
            "the level");
        return (OutsideWorld.SecondsSince(start) * 1000, frames);
    }

    private void WarmUp()
    {
        WaitForPlay();
        Autoplay.PressNext(reproduce: false);
        using var floor = new PhysicsFloor();
        int floorSteps = 0;
        PlayStretch(WarmUpFrames, floor, ref floorSteps);

        for (int frame = 0; frame < Pilot.FrameRate; frame++)
        {
            Play(drawn: true);
        }
    }

    /// <summary>Waits for the controls of play, timing the frames as the level's first.</summary>
    private void WaitForPlay()
    {
        while (levelStart.Count < LevelStartFrames && UiProbe.PointOn("AutomationButton") is null)
        {
            long start = OutsideWorld.Timestamp;
            pilot.Skip(1);
            levelStart.Add(OutsideWorld.SecondsSince(start) * 1000);
        }

        pilot.WaitForPlay();
    }

    /// <summary>
    /// The level's first frames against the floor of its measured minute: whatever the level does as it opens, its
    /// first spawns and the code that runs for the first time, shows here and nowhere else.
    /// </summary>
    private void ReportLevelStart(JsonObject report, double floorMs)
    {
        double[] sorted = [.. levelStart.Order()];
        report["levelStart"] = new JsonObject
        {
            ["frames"] = sorted.Length,
            ["frameMs"] = new JsonObject
            {
                ["p50"] = Math.Round(Percentile(sorted, 50), 2),
                ["p99"] = Math.Round(Percentile(sorted, 99), 2),
                ["max"] = Math.Round(sorted[^1], 2),
            },
            ["frameRatio"] = new JsonObject
            {
                ["p50"] = Math.Round(Percentile(sorted, 50) / floorMs, 2),
                ["p99"] = Math.Round(Percentile(sorted, 99) / floorMs, 2),
                ["max"] = Math.Round(sorted[^1] / floorMs, 2),
            },
            ["over16Ms"] = sorted.Count(ms => ms > 1000.0 / Pilot.FrameRate),
        };
    }

    /// <summary>Plays one frame, drawn or skipped, and counts what it allocated on this thread.</summary>
    private long Play(bool drawn)
    {
        if (warmFrame is null && World.Instance.ArePoolsWarm)
        {
            warmFrame = sinceLevel.Frames;
        }

        long start = OutsideWorld.Timestamp;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        if (drawn)
        {
            pilot.Step();
        }
        else
        {
            pilot.Skip(1);
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (levelStart.Count < LevelStartFrames)
        {
            levelStart.Add(OutsideWorld.SecondsSince(start) * 1000);
        }

        if (GC.CollectionCount(GC.MaxGeneration) != fullCollectionsSeen)
        {
            fullCollectionsSeen = GC.CollectionCount(GC.MaxGeneration);
            fullSinceLevel.Add(sinceLevel.Frames);
        }

        sinceLevel = (sinceLevel.Frames + 1, sinceLevel.Bytes + bytes);
        return bytes;
    }

    private static void Recrowd(int crowding)
    {
        World.Crowding = crowding;
        World.Instance.Level?.TakeCrowding();
    }

    /// <summary>Plays a minute of the level as the measured minute would be played, copying its bodies as it goes.</summary>
    private void CopyNormalFloors(List<PhysicsFloor> floors)
    {
        for (int copy = 0; copy < FloorCopies; copy++)
        {
            floors.Add(new PhysicsFloor());
            int floorSteps = 0;
            PlayStretch(arguments.Frames / FloorCopies, floors[^1], ref floorSteps);
        }
    }

    /// <summary>
    /// Times the frames, and between them the floors: each stretch of the minute steps the copy made at the same
    /// stretch of the normal minute, and beside it the live copy made as the stretch began. The live one steps halfway
    /// between the usual one's steps, so that each comes after a frame, with its caches as cold as the game leaves
    /// them, and never after the other.
    /// </summary>
    /// <returns>The floor of the normal minute.</returns>
    private double Measure(
        JsonObject report, (List<PhysicsFloor> Usual, List<PhysicsFloor> Live) floors, AllocationSampler? sampler)
    {
        double[] milliseconds = new double[arguments.Frames];
        double[] mainThread = new double[arguments.Frames];
        var floorSamples = new List<double>((milliseconds.Length / FramesPerFloorStep) + 1);
        var liveSamples = new List<double>(floorSamples.Capacity);
        int liveCopyCollections = 0;
        (int stretch, int floorSteps, int liveSteps) = (-1, 0, 0);
        long entities = 0;
        long allocated = 0;
        (int frames, long bytes) warm = (0, 0);
        var fullFrames = new JsonArray();
        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        TimeSpan processorTime = Process.GetCurrentProcess().TotalProcessorTime;
        for (int frame = 0; frame < milliseconds.Length; frame++)
        {
            if (frame * FloorCopies / milliseconds.Length != stretch)
            {
                (stretch, floorSteps, liveSteps) = (frame * FloorCopies / milliseconds.Length, 0, 0);
                liveCopyCollections += CopyLiveFloor(floors.Live);
            }

            if (frame % FramesPerFloorStep == 0)
            {
                MeasureFloor(floors.Usual[stretch], ref floorSteps, floorSamples);
            }
            else if (frame % FramesPerFloorStep == FramesPerFloorStep / 2)
            {
                MeasureFloor(floors.Live[stretch], ref liveSteps, liveSamples);
            }

            KeepPlayerAlive();
            bool isWarm = World.Instance.ArePoolsWarm;
            sampler?.Start();

            // The processor clock is read outside the frame's own time, since reading it costs a call into the system.
            double cpuStart = OutsideWorld.ThreadCpuSeconds;
            long start = OutsideWorld.Timestamp;
            long bytes = Play(drawn: true);
            milliseconds[frame] = OutsideWorld.SecondsSince(start) * 1000;
            mainThread[frame] = (OutsideWorld.ThreadCpuSeconds - cpuStart) * 1000;
            sampler?.Stop();
            allocated += bytes;
            warm = isWarm ? (warm.frames + 1, warm.bytes + bytes) : warm;
            if (GC.CollectionCount(GC.MaxGeneration) != fullCollections + liveCopyCollections + fullFrames.Count)
            {
                fullFrames.Add(frame);
            }
            entities += World.Instance.GameObjects.Count;
        }

        processorTime = Process.GetCurrentProcess().TotalProcessorTime - processorTime;
        double[] floorSorted = [.. floorSamples.Order()];
        double floorMs = Percentile(floorSorted, 50);
        report["bytesPerFrame"] = allocated / milliseconds.Length;
        report["bytesPerFrameWarm"] = warm.frames > 0 ? warm.bytes / warm.frames : null;
        report["fullCollections"] = GC.CollectionCount(GC.MaxGeneration) - fullCollections - liveCopyCollections;
        report["fullCollectionFrames"] = fullFrames;
        report["entities"] = entities / milliseconds.Length;
        report["floorBodies"] = (int)Math.Round(floors.Usual.Average(floor => floor.Bodies));
        report["floorBodiesRange"] = BodiesRange(floors.Usual);
        report["floorMs"] = Math.Round(floorMs, 3);
        double liveFloorMs = Percentile([.. liveSamples.Order()], 50);
        report["liveFloorBodies"] = (int)Math.Round(floors.Live.Average(floor => floor.Bodies));
        report["liveFloorBodiesRange"] = BodiesRange(floors.Live);
        report["liveFloorMs"] = Math.Round(liveFloorMs, 3);
        report["liveFloorFullCollections"] = liveCopyCollections;
        Array.Sort(milliseconds);
        report["frameMs"] = new JsonObject
        {
            ["p50"] = Math.Round(Percentile(milliseconds, 50), 2),
            ["p99"] = Math.Round(Percentile(milliseconds, 99), 2),
            ["max"] = Math.Round(milliseconds[^1], 2),
        };
        report["frameRatio"] = new JsonObject
        {
            ["p50"] = Math.Round(Percentile(milliseconds, 50) / floorMs, 2),
            ["p99"] = Math.Round(Percentile(milliseconds, 99) / floorMs, 2),
        };
        report["frameRatioLive"] = new JsonObject
        {
            ["p50"] = Math.Round(Percentile(milliseconds, 50) / liveFloorMs, 2),
            ["p99"] = Math.Round(Percentile(milliseconds, 99) / liveFloorMs, 2),
        };
        ReportMainThread(report, mainThread, milliseconds, floorMs);

        // All the process's threads, the driver's too, so that it counts the work of drawing even when a busy machine
        // makes everyone wait for a processor. The floor's steps are a small part of it.
        report["processorMsPerFrame"] = Math.Round(processorTime.TotalMilliseconds / milliseconds.Length, 2);
        return floorMs;
    }

    /// <summary>
    /// Copies the bodies of the water as it stands into a live floor, between frames, so that neither the frames'
    /// times nor their allocations count it.
    /// </summary>
    /// <returns>The full collections that came while copying, which are the bench's and not the game's.</returns>
    private int CopyLiveFloor(List<PhysicsFloor> liveFloors)
    {
        int collections = GC.CollectionCount(GC.MaxGeneration);
        liveFloors.Add(new PhysicsFloor());
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        fullCollectionsSeen += collections;
        return collections;
    }

    /// <summary>
    /// The time that the game's own thread spent on a processor in a frame. In a window the rest of the frame is the
    /// driver's threads, or waiting for them, so this says how much of the frame one core has to carry.
    /// </summary>
    private static void ReportMainThread(JsonObject report, double[] mainThread, double[] sortedFrames, double floorMs)
    {
        if (double.IsNaN(mainThread[0]))
        {
            return;
        }

        Array.Sort(mainThread);
        double median = Percentile(mainThread, 50);
        report["mainThreadMs"] = new JsonObject
        {
            ["p50"] = Math.Round(median, 2),
            ["p99"] = Math.Round(Percentile(mainThread, 99), 2),
            ["ratio"] = Math.Round(median / floorMs, 2),
            ["shareOfFrame"] = Math.Round(mainThread.Average() / sortedFrames.Average(), 2),
        };
    }
}
