/*
 * Opens what a game needs, runs the frame loop and closes it all again. Each pass either naps,
 * when the window is minimised, or paces and steps one frame, and then writes the sound log if
 * there is one. The loop checks for an end only between passes.
 */
using Driftling.Content;
using Driftling.Desktop.Windowing;
using Driftling.Engine.Audio;

namespace Driftling.Desktop;

/// <summary>Plays the game in a window until the player, or a signal, ends it.</summary>
internal static class GameHost
{
    private static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(50);

    public static void Play(LaunchOptions options)
    {
        // These are disposed in reverse order, so the run ends while its window, speakers and save
        // folder are still open.
        using var saves = new SaveFolder(options.DataFolder);
        using var signals = new QuitSignals();
        using var window = new GameWindow(options.Size, options.Fullscreen);
        using SoundLog? soundLog = options.SoundLog is { } path ? new SoundLog(path) : null;
        using Speakers? speakers = Speakers.Open(new AudioOutput(keepsLog: soundLog is not null));
        using var run = new GameRun(RunOptionsFor(options, saves, window));
        AudioEngine.Current.Output = speakers?.Output;
        soundLog?.Listen(speakers?.Output);
        DisplayLoss.SaveFirst(run.Dispose);

        var pacer = new FramePacer();
        while (!run.HasQuit && !signals.WasReceived)
        {
            speakers?.SetPaused(window.IsMinimized);
            if (window.IsMinimized)
            {
                Thread.Sleep(MinimizedNap);
                window.PumpEvents();
                // Keeps the pacer's clock current, so that the first frame after the window
                // returns does not count the whole time spent minimised.
                pacer.Restart();
            }
            else
            {
                int rate = Application.TargetFrameRate;
                // At 120 Hz and a target of 60, a frame waits for 2 refreshes. At 144 Hz it is
                // also 2, which alone would give 72 frames a second, so the pacer's sleep holds
                // back the rest.
                int refreshes = FramePacer.RefreshesPerFrame(window.RefreshRate, rate);
                window.SetSwapInterval(Display.VSyncCount > 0 ? refreshes : 0);
                window.Step(pacer.WaitForFrame(rate));
            }

            soundLog?.Write();
        }
    }

    private static RunOptions RunOptionsFor(LaunchOptions options, SaveFolder saves, GameWindow window) => new()
    {
        DataFolder = saves.FullPath,
        CloudFolder = options.CloudFolder,
        Seed = options.Seed ?? OutsideWorld.NewSeed(),
        WindowWidth = window.PixelSize.Width,
        WindowHeight = window.PixelSize.Height,
        IsTouchSupported = options.Touch || window.PrefersTouch,
        Calendar = () => OutsideWorld.UtcNow,
        NewGuid = OutsideWorld.NewGuid,
        LogListener = PrintProblem,
    };

    private static void PrintProblem(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
