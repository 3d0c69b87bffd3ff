/*
 * Starts the built game through dotnet as a child process and judges it from outside: by exit
 * code, output streams, and the save, recording and sound log it leaves on disk. Each test has a
 * temporary folder, which Start passes as the data folder. Start also keeps the process in a
 * field, so that Dispose can end it before it deletes the folder. Tests that interrupt play first
 * poll the recording or the log until sound shows that the game is running.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Driftling.Desktop.Tests;

/// <summary>Runs the built game as a process of its own.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// Counted in frames, not samples: the slack allowed both before the first sound and after the
    /// last frame fed.
    /// </summary>
    private const int DeviceSilence = 4096;

    /// <summary>
    /// An upper limit for a first sound or an exit; a passing test goes on as soon as the event
    /// comes.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder = Directory.CreateTempSubdirectory("driftling-test-").FullName;
    private Process? game;

    public void Dispose()
    {
        // Some tests leave the game running on purpose. Kill only asks for the end, so the wait
        // keeps the game from writing into the folder while it is deleted.
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("--version", 0, @"^Driftling \d+\.\d+\.\d+\n$", "^$")]
    [InlineData("--help", 0, "^Usage", "^$")]
    [InlineData("--wrong", 2, "^$", "^Unknown option \"--wrong\".\nUsage")]
    public void ItAnswersOnTheRightStreamWithTheRightCode(string arguments, int code, string output, string errors)
    {
        Process process = Start(arguments);

        // Waiting for the exit first puts a time limit on the test; ReadToEnd alone would block
        // for as long as the game kept its streams open.
        Assert.Equal(code, ExitCodeOf(process));
        Assert.Matches(output, process.StandardOutput.ReadToEnd());
        Assert.Matches(errors, process.StandardError.ReadToEnd());
    }

    [Fact]
    public void AMachineWithoutADisplayIsToldInOneLine()
    {
        Process process = Start("", ("DISPLAY", ""));

        Assert.Equal(1, ExitCodeOf(process));
        // TrimEnd drops the last line break, which would otherwise split off an empty second line
        // and fail Single.
        Assert.Contains("no display", Assert.Single(process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    /// <summary>A player who started the game from the desktop has no console, so the line also comes in a box.</summary>
    [Theory]
    [InlineData("--data-dir /dev/null/saves", "Driftling cannot keep its saves in \"/dev/null/saves\"")]
    [InlineData("", "Driftling is already running")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void AGameThatCannotStartWaitsUntilThePlayerHasReadWhy(string how, string problem)
    {
        using SaveFolder? first = how == "" ? new SaveFolder(folder) : null;
        // The case's text picks the obstacle: options if it starts with dashes, a save folder
        // already held by this test if empty, otherwise a variable, split at "=" into name and
        // value.
        Process process = how.StartsWith("--", StringComparison.Ordinal) ? Start(how)
            : how == "" ? Start("")
            : Start("", (how.Split('=')[0], how.Split('=')[1]));

        // Only one line is read, because the game is still running and reading to the end would
        // not return.
        Assert.Contains(problem, process.StandardError.ReadLine());
        Assert.False(process.WaitForExit(TimeSpan.FromSeconds(2)), "The game left before the box was closed.");
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalSavesTheGameAndEndsItCleanly(string signal)
    {
        string recording = Path.Combine(folder, "sound.raw");
        string save = Path.Combine(folder, "player.dat");
        Process process = Start(
            "--size 320x180", ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        Assert.True(SpinWait.SpinUntil(() => IsPlaying(recording), Patience), "The game never made a sound.");
        // Taken before the signal, so a save made earlier in play cannot pass for the one made on
        // quitting.
        DateTime signalled = OutsideWorld.UtcNow;

        // Process.Kill would end the game with no chance to save, so the shell sends the signal.
        // The wait is for the shell, not the game.
        Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]).WaitForExit();

        Assert.Equal(0, ExitCodeOf(process));
        Assert.True(File.GetLastWriteTimeUtc(save) >= signalled, "The game did not save as it quit.");
        Assert.DoesNotContain("Error", process.StandardError.ReadToEnd());
    }

    /// <summary>The log and the recording count the same frames, and the first sound logged is the first heard.</summary>
    [Fact]
    public void TheSoundLogSaysWhereTheRecordingHoldsEachSound()
    {
        string recording = Path.Combine(folder, "sound.raw");
        string log = Path.Combine(folder, "sounds.tsv");
        Process process = Start(
            $"--size 320x180 --sound-log \"{log}\"",
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        Assert.True(SpinWait.SpinUntil(() => SoundsIn(log).Length > 0, Patience), "No sound was logged.");

        Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
        Assert.Equal(0, ExitCodeOf(process));

        // The recording is raw floats, two to a frame, so a sample's index is halved to get its
        // frame.
        float[] samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        string[][] sounds = SoundsIn(log);
        // The device may write a buffer or two of its own silence as it opens, and one as it closes.
        long first = sounds.Min(sound => long.Parse(sound[0], CultureInfo.InvariantCulture));
        int firstHeard = Array.FindIndex(samples, sample => MathF.Abs(sample) > 1e-6f) / 2;
        Assert.InRange(firstHeard - first, 0, DeviceSilence);
        // The second word of the log's last line is the number of frames fed to the device.
        long fed = long.Parse(File.ReadLines(log).Last().Split(' ')[1], CultureInfo.InvariantCulture);
        // Shifts the fed count by the device's opening silence. With a first sound logged at 1000
        // but heard at 3048, and 50000 frames fed, the end is 52048.
        long end = fed + firstHeard - first;
        Assert.InRange(samples.Length / 2, end - 1, end + DeviceSilence);
        Assert.All(samples.Skip((int)(2 * (end + 1))), sample => Assert.Equal(0f, sample));
        Assert.All(sounds, sound => Assert.Matches(@"^[A-Z][\w ]+$", sound[^1]));
    }

    [Fact]
    public void ADisplayThatGoesAwaySavesTheGameFirst()
    {
        using Process server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 640x480x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("No X server started.");
        // Xvfb picks a free display and prints its number once it is ready, so this read also
        // holds the game back until then.
        string display = ":" + server.StandardOutput.ReadLine();
        string recording = Path.Combine(folder, "sound.raw");
        string save = Path.Combine(folder, "player.dat");
        Process process = Start(
            "--size 320x180",
            ("DISPLAY", display),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        Assert.True(SpinWait.SpinUntil(() => IsPlaying(recording), Patience), "The game never made a sound.");
        DateTime lost = OutsideWorld.UtcNow;

        server.Kill();
        server.WaitForExit();

        // The exit code is left open here; the call only makes sure that the game ends in time.
        ExitCodeOf(process);
        Assert.True(File.GetLastWriteTimeUtc(save) >= lost, "The game did not save as its display went.");
        Assert.Contains("Your progress was saved", process.StandardError.ReadToEnd());
    }

    [Fact]
    public void ASecondGameOnTheSameSavesIsTurnedAway()
    {
        using var first = new SaveFolder(folder);

        // Without a desktop to show a box on, the game is expected to exit at once instead of
        // waiting for the player.
        Process second = Start("", ("SDL_VIDEO_DRIVER", "offscreen"));

        Assert.Equal(1, ExitCodeOf(second));
        Assert.StartsWith("Driftling is already running", second.StandardError.ReadToEnd());
    }

    /// <summary>The lines of the log that name a sound, split at their tabs.</summary>
    private static string[][] SoundsIn(string log)
    {
        // Paces the polling loop, which would otherwise reread the file without a pause.
        Thread.Sleep(200);
        // A log not yet created counts as no sounds. The first two lines and those starting with #
        // name none.
        return File.Exists(log)
            ? [.. File.ReadLines(log).Skip(2).Where(line => !line.StartsWith('#')).Select(line => line.Split('\t'))]
            : [];
    }

    private static bool IsPlaying(string recording)
    {
        Thread.Sleep(200);
        // Silence is recorded as zero bytes, so the file's existence proves nothing; a byte other
        // than zero does.
        return File.Exists(recording) && File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0);
    }

    private static int ExitCodeOf(Process process)
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return process.ExitCode;
    }

    /// <summary>
    /// Call it once per test, since Dispose ends only the process started last.
    /// </summary>
    private Process Start(string arguments, params (string Name, string Value)[] environment)
    {
        string program = typeof(CommandLine).Assembly.Location;
        // The test's arguments come last, so a second --data-dir among them can take the place of
        // this one.
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" --data-dir \"{folder}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "x11,offscreen" },
        };
        // Applied after the defaults, so a test can replace the video driver too.
        foreach ((string name, string value) in environment)
        {
            start.Environment[name] = value;
        }

        return game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
    }
}
