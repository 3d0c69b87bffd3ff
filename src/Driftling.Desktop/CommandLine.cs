/*
 * Turns command-line arguments into a LaunchOptions record and holds the help text. Parse takes
 * the arguments from a queue in order, and an option with a value takes the next argument too,
 * which is then checked and converted. Bad input ends the parse with a FormatException. Asking for
 * help or the version only sets a flag, which is left to the caller to act on.
 */
using System.Globalization;

namespace Driftling.Desktop;

public static class CommandLine
{
    /// <summary>
    /// Nothing ties this text to the switch in Parse, so a new option has to be added to both.
    /// </summary>
    public const string Usage = """
        Usage: driftling [options]

          --data-dir DIR    Keep the save file in DIR (default: your application-data folder)
          --cloud-dir DIR   Keep cloud saves in DIR, such as a synced folder (default: in the data folder)
          --seed N          Start the random numbers from the whole number N
          --size WxH        Open the window at this size (default: 1280x720)
          --fullscreen      Fill the screen
          --touch           Show the touch controls, with the mouse as a finger
          --sound-log FILE  Write to FILE each sound as it went out to the sound device, with its place in the output
          --version         Print the version and exit
          --help            Print this text and exit
        """;

    private const int LargestSide = 16384;

    /// <exception cref="FormatException">An option is unknown or has a bad value; the message says which.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // Names must match exactly, case included, so "--size=800x600" counts as unknown. Each
            // match copies the options so far, so when one is repeated the last wins.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = TakeValue(option, rest) },
                "--cloud-dir" => options with { CloudFolder = TakeValue(option, rest) },
                "--seed" => options with { Seed = ParseSeed(TakeValue(option, rest)) },
                "--size" => options with { Size = ParseSize(TakeValue(option, rest)) },
                "--fullscreen" => options with { Fullscreen = true },
                "--touch" => options with { Touch = true },
                "--sound-log" => options with { SoundLog = TakeValue(option, rest) },
                "--version" => options with { ShowsVersion = true },
                "--help" => options with { ShowsHelp = true },
                _ => throw new FormatException($"Unknown option \"{option}\"."),
            };
        }

        return options;
    }

    /// <summary>
    /// Refusing a leading "--" makes "--data-dir --touch" an error instead of a folder named
    /// "--touch". A single dash passes, so "--seed -5" works.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new FormatException($"{option} needs a value.");

    private static int ParseSeed(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int seed)
            ? seed
            : throw new FormatException($"--seed needs a whole number, not \"{text}\".");

    /// <summary>
    /// "1280x720" splits into exactly two sides; "1280x720x2" gives three parts and "x720" an empty
    /// side, so both are refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var w, var h] && IsSide(w, out int width) && IsSide(h, out int height)
            ? (width, height)
            : throw new FormatException($"--size needs WxH with sides from 1 to {LargestSide}, not \"{text}\".");

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail here, though a seed may have
    /// them.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= 1 and <= LargestSide;
}
