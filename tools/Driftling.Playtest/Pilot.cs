using Driftling.Content;
using Driftling.Desktop;
using Driftling.Desktop.Windowing;

namespace Driftling.Playtest;

/// <summary>Runs the game in a temporary data folder, works it as a person would, and counts what goes wrong.</summary>
internal sealed class Pilot(int seed, GameWindow? window) : IDisposable
{
    public const int FrameRate = 60;

    private const int PatienceInFrames = 30 * FrameRate;
    private const int MostErrorsShown = 12;

    /// <summary>A fixed date keeps one seed to one run.</summary>
    private static readonly DateTime FirstDay = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly HashSet<string> shownErrors = [];
    private GameRun? run;
    private (Speakers Device, SoundLog Log, FramePacer Pacer)? ears;

    public static GameStatuses Status => GameManager.Instance.GameStatus;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("driftling-playtest-").FullName;

    public GameWindow? Window => window;

    /// <summary>For a run without the game, whose errors count all the same.</summary>
    public HostSettings BareRun => new() { DataFolder = DataFolder, LogListener = WatchLog };

    public int Frames { get; private set; }

    public int Errors { get; private set; }

    public bool HasQuit => run?.HasQuit ?? true;

    /// <summary>
    /// Plays every later launch's sound on the device and lists it in the log. A frame then waits for its time, so that
    /// the sound keeps pace with the device.
    /// </summary>
    public void ListenThrough(Speakers device, SoundLog log)
    {
        ears = (device, log, new FramePacer());
        log.Listen(device.Output);
    }

    /// <summary>What the runs that have ended reached, list by list: each launch counts afresh.</summary>
    public SortedDictionary<string, SortedSet<string>> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>Starts the game at its first screen. Its files stay from any earlier launch.</summary>
    public void Launch(bool touch = false)
    {
        Quit();
        (int width, int height) = window?.PixelSize ?? (1280, 720);
        run = new GameRun(new RunOptions
        {
            DataFolder = DataFolder,
            Seed = seed + Frames,
            StartDate = FirstDay.AddSeconds(Frames / FrameRate),
            WindowWidth = width,
            WindowHeight = height,
            IsTouchSupported = touch,
            LogListener = WatchLog,
        });
        AudioEngine.Current.Output = ears?.Device.Output;
    }

    public void Quit()
    {
        if (run is not null)
        {
            run.Dispose();
            foreach ((string list, SortedSet<string> names) in Reach.Read())
            {
                Reached.TryAdd(list, new SortedSet<string>(StringComparer.Ordinal));
                Reached[list].UnionWith(names);
            }
        }

        run = null;
    }

    public void Fail(string message)
    {
        Errors++;
        if (shownErrors.Count < MostErrorsShown && shownErrors.Add(message))
        {
            Console.Error.WriteLine($"Frame {Frames}: {message}");
        }
    }

    public void Step(int frames = 1)
    {
        if (window is null)
        {
            Skip(frames);
            return;
        }

        for (int i = 0; i < frames; i++, Frames++)
        {
            KeepPace();
            window.Step(1.0 / FrameRate);
        }
    }

    /// <summary>Runs one frame in the window, and writes what it showed to a PNG file.</summary>
    public void StepAndSave(string file)
    {
        if (window is null)
        {
            Skip(1);
            return;
        }

        window.SaveScreenshot(file);
        Frames++;
    }

    /// <summary>Runs frames without drawing them, even if there is a window.</summary>
    public void Skip(int frames)
    {
        Rendering.Device = null;
        for (int i = 0; i < frames; i++, Frames++)
        {
            KeepPace();
            run?.Step(1.0 / FrameRate);
        }
    }

    /// <summary>A frame still counts as a sixtieth of a second, however late, so that one seed plays one way.</summary>
    private void KeepPace()
    {
        if (ears is var (_, log, pacer))
        {
            pacer.WaitForFrame(FrameRate);
            log.Write();
        }
    }

    public void StepUntil(Func<bool> condition, string awaited)
    {
        for (int waited = 0; !condition(); waited++)
        {
            if (waited == PatienceInFrames)
            {
                string offered = string.Join(", ", UiProbe.Pressable().Select(entry => entry.Control.Name));
                throw new TimeoutException($"Waited in vain for {awaited}. The status is {Status}, with: {offered}.");
            }

            Skip(1);
        }
    }

    /// <summary>Clicks a control if the pointer can reach it now. The game sees it in the next two frames.</summary>
    public static bool TryPress(string control)
    {
        if (UiProbe.PointOn(control) is not { } point)
        {
            return false;
        }

        Click(point);
        return true;
    }

    public static void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        UserInput.Post(new InputEvent.MouseMoved(point));
        UserInput.Post(new InputEvent.MouseButtonChanged(button, true));
        UserInput.Post(new InputEvent.MouseButtonChanged(button, false));
    }

    public void WaitFor(string control) => StepUntil(() => UiProbe.PointOn(control) is not null, control);

    public void Press(string control)
    {
        StepUntil(() => TryPress(control), control);
        Skip(2);
    }

    public void PassFirstScreens()
    {
        Press("ButtonOKPrivacy");
        WaitFor("ButtonOptions");
    }

    public void WaitForPlay() => WaitFor("AutomationButton");

    public void Dispose()
    {
        Quit();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void WatchLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Fail(message);
        }
    }
}
