using System.Globalization;

namespace Driftling.Playtest;

/// <summary>The command line.</summary>
internal sealed record Arguments(string Verb)
{
    public const string Usage = """
        Plays the real game by script, and prints one JSON object as its last line.

          soak   --seed N --minutes M [--creature ID] [--level L] [--population 0..10] [--habitat 1..3] [--window]
                 [--spend] [--stats N] [--dna N] [--video low|max] [--stay] [--listen FILE]
                 [--moments DIR [--film FRAMES] [--kinds A,B]]
          monkey --seed N --minutes M [--listen FILE]
          tour   [--seed N] [--creature ID] [--habitat 1..3] [--window] [--listen FILE]
          bench  [--window] [--minutes M] [--scale 1..8] [--allocations] [--again]
          shots  --out DIR [--size WxH]
          torture --seed N [--kills K] [--variants V]
          campaign [--report] [--minutes M] [--seed N]

        A campaign plays a fixed set of soaks side by side and fails unless, together, they reach everything that the
        game defines, less what Campaign/Unreached.cs leaves out; with --report it only says what is missing. Beside
        the soaks it takes a tour: every screen and control that a player can reach, in a fixed order.

        Minutes are simulated, at 60 frames a second. The exit code is 1 after any error or broken invariant.
        --listen plays the sound on the sound device, and so holds the run to real time; FILE then lists each sound
        as it went out, with its place in the output (see the game's --sound-log).
        torture kills a saving game K times, and starts the game on V damaged or hostile saves.
        """;

    /// <summary>The hidden verb of the process that torture kills.</summary>
    public const string SavingChild = "torture-child";

    private const int FramesPerMinute = 3600;

    public int Seed { get; private init; } = 1;

    public int Frames { get; private init; } = FramesPerMinute;

    /// <summary>As given, for a verb that passes it on.</summary>
    public double? Minutes { get; private init; }

    /// <summary>Goes shopping once in every level: mutations, waters, and a look at the other panels.</summary>
    public bool Spend { get; private init; }

    /// <summary>When shopping, the points bought of each stat while the purse lasts.</summary>
    public int PointsPerStat { get; private init; } = 1;

    /// <summary>
    /// Never claims the reproduction, as a player who would rather roam than move on: the level stays open for the
    /// whole run, and so does the clock by which its rarer visitors come.
    /// </summary>
    public bool Stay { get; private init; }

    /// <summary>The DNA that the creature starts with.</summary>
    public int? Dna { get; private init; }

    /// <summary>
    /// "low" plays at the lowest quality; "max" turns every video effect on and pauses now and then, as a player who
    /// looks at the options would. Empty leaves the settings as they are.
    /// </summary>
    public string Video { get; private init; } = "";

    /// <summary>In a window: where to photograph each screen effect as it comes on in play.</summary>
    public string? Moments { get; private init; }

    /// <summary>With <see cref="Moments"/>: also a picture every so many frames, 0 for none.</summary>
    public int FilmEvery { get; private init; }

    /// <summary>With <see cref="Moments"/>: the effect kinds to photograph when each is first made.</summary>
    public IReadOnlyList<ParticleFXType> Kinds { get; private init; } = [];

    /// <summary>Says what is missing, and succeeds all the same.</summary>
    public bool ReportOnly { get; private init; }

    public int? Creature { get; private init; }

    public int? Level { get; init; }

    public int? Population { get; init; }

    /// <summary>The level's place in the level list.</summary>
    public int? Habitat { get; private init; }

    /// <summary>For the bench: samples the types that the measured frames allocate, and why full collections came.</summary>
    public bool Allocations { get; private init; }

    /// <summary>
    /// For the bench: once all else is measured, goes back to the menu and loads the level again, to time the start of
    /// a level in a game whose code has run before, as every level after a run's first one is.
    /// </summary>
    public bool Again { get; private init; }

    /// <summary>Multiplies the population caps and spawn rates, for the growth of a frame with the crowd.</summary>
    public int Scale { get; private init; } = 1;

    public bool NeedsWindow { get; private init; } = Verb == "shots";

    public string Out { get; private init; } = "shots";

    public int Width { get; private init; } = 1280;

    public int Height { get; private init; } = 720;

    public int Kills { get; private init; } = 200;

    public int Variants { get; private init; } = 2000;

    /// <summary>For the saving child: its folder, and the first progress that it saves.</summary>
    public string DataFolder { get; private init; } = "";

    public int From { get; private init; }

    /// <summary>Where to list the sounds heard on the sound device, for a run that plays them there.</summary>
    public string? Listen { get; private init; }

    /// <exception cref="ArgumentException">The verb, an option or a value is not understood.</exception>
    public static Arguments Parse(string[] args)
    {
        var words = new Queue<string>(args);
        if (!words.TryDequeue(out string? verb) || verb is not ("soak" or "monkey" or "tour" or "bench" or "shots"
            or "campaign" or "torture" or SavingChild))
        {
            throw new ArgumentException("Give one of the verbs.");
        }

        var parsed = new Arguments(verb);
        while (words.TryDequeue(out string? option))
        {
            parsed = option switch
            {
                "--window" => parsed with { NeedsWindow = true },
                "--report" => parsed with { ReportOnly = true },
                "--spend" => parsed with { Spend = true },
                "--stay" => parsed with { Stay = true },
                "--allocations" => parsed with { Allocations = true },
                "--again" => parsed with { Again = true },
                _ => parsed.With(option, words.TryDequeue(out string? value) ? value : ""),
            };
        }

        return parsed;
    }

    private static T Number<T>(string option, string text, T min, T max) where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out T? value) && value >= min && value <= max
            ? value
            : throw new ArgumentException($"{option} takes a number from {min} to {max}, not \"{text}\".");

    private static ParticleFXType Kind(string name) =>
        Enum.TryParse(name, ignoreCase: false, out ParticleFXType kind) && Enum.IsDefined(kind)
            ? kind
            : throw new ArgumentException($"--kinds takes names of effect kinds, not \"{name}\".");

    private Arguments WithMinutes(double minutes) =>
        this with { Minutes = minutes, Frames = (int)(minutes * FramesPerMinute) };

    private Arguments With(string option, string value) => option switch
    {
        "--seed" => this with { Seed = Number(option, value, int.MinValue, int.MaxValue) },
        "--minutes" => WithMinutes(Number(option, value, 0.01, 10000)),
        "--creature" => this with { Creature = Number(option, value, 0, PlayerProfile.CreatureSlots - 1) },
        "--level" => this with { Level = Number(option, value, 1, 1000) },
        "--population" => this with { Population = Number(option, value, 0, 10) },
        "--habitat" => this with { Habitat = Number(option, value, 1, 3) },
        "--stats" => this with { PointsPerStat = Number(option, value, 1, 10_000) },
        "--dna" => this with { Dna = Number(option, value, 0, 1_000_000) },
        "--video" when value is "low" or "max" => this with { Video = value },
        "--scale" => this with { Scale = Number(option, value, 1, World.MostCrowding) },
        "--out" when value != "" => this with { Out = value },
        "--moments" when value != "" => this with { Moments = value, NeedsWindow = true },
        "--film" => this with { FilmEvery = Number(option, value, 1, 1_000_000) },
        "--kinds" => this with { Kinds = [.. value.Split(',').Select(Kind)] },
        "--kills" => this with { Kills = Number(option, value, 0, 10_000_000) },
        "--variants" => this with { Variants = Number(option, value, 0, 100_000_000) },
        "--data-dir" when value != "" => this with { DataFolder = value },
        "--from" => this with { From = Number(option, value, 0, int.MaxValue) },
        "--listen" when value != "" && Verb is "soak" or "monkey" or "tour" => this with { Listen = value },
        "--size" when value.Split('x') is [var width, var height] =>
            this with { Width = Number(option, width, 1, 8192), Height = Number(option, height, 1, 8192) },
        _ => throw new ArgumentException($"\"{option} {value}\" is not understood."),
    };
}
