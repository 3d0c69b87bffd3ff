using System.Globalization;
using Driftling.Desktop.Windowing;
using Driftling.Engine.Audio;

namespace Driftling.Desktop;

/// <summary>
/// Lists, as they finish, the sounds that went out to the sound device, each with its place in the output: beside a
/// recording of that output, it says what can be heard where. Tab-separated, one sound a line.
/// </summary>
public sealed class SoundLog : IDisposable
{
    private readonly StreamWriter writer;
    private readonly List<HeardSound> heard = [];
    private AudioOutput? output;

    /// <exception cref="LaunchException">The file cannot be written.</exception>
    public SoundLog(string path)
    {
        try
        {
            writer = new StreamWriter(path, append: false);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write the sound log \"{path}\": {problem.Message}");
        }

        writer.WriteLine(
            $"# Frames count from the first sample that the device took from the game, {AudioOutput.SampleRate} a second. "
            + "A device may play silence of its own before it (as it opens) and while the game is minimized: "
            + "the first sound logged is the first sound heard. "
            + "peak: the largest sample that the sound added, before the limiter. from: where in the clip it began. pitch: its speed then.");
        writer.WriteLine("start_frame\tend_frame\tstart_s\tend_s\tpeak\tfrom_s\tpitch\tclip");
        writer.Flush();
    }

    /// <param name="device">The output that the device plays; null when there is no device.</param>
    public void Listen(AudioOutput? device)
    {
        output = device;
        if (device is null)
        {
            writer.WriteLine("# No sound device was opened, so no sound went out.");
            writer.Flush();
        }
    }

    /// <summary>Adds the sounds that have finished since the last call.</summary>
    public void Write() => Write(andPlaying: false);

    /// <summary>Adds the sounds still playing as they stand, and the length of the whole output.</summary>
    public void Dispose()
    {
        Write(andPlaying: true);
        if (output is not null)
        {
            writer.WriteLine(Invariant($"# {output.FramesRead} frames went out in all."));
        }

        writer.Dispose();
    }

    private void Write(bool andPlaying)
    {
        output?.TakeHeard(heard, andPlaying);
        if (heard.Count == 0)
        {
            return;
        }

        foreach (HeardSound sound in heard)
        {
            writer.WriteLine(Invariant(
                $"{sound.StartFrame}\t{sound.EndFrame}\t{sound.StartSeconds:F4}\t{sound.EndSeconds:F4}\t{sound.Peak:F4}\t{sound.FromSeconds:F3}\t{sound.Pitch:F3}\t{sound.Clip}"));
        }

        heard.Clear();
        writer.Flush();
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
