using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Driftling.Content;

namespace Driftling.Playtest.Verbs;

/// <summary>
/// Plays a fixed set of soaks side by side, each in a process of its own, and holds what they reached together against
/// everything that the game defines. A name that is neither reached nor left out with a reason is missing.
/// </summary>
internal sealed class Campaign(Arguments arguments)
{
    /// <summary>Long enough for most levels to be won or lost.</summary>
    public const double DefaultMinutes = 4;

    /// <summary>
    /// Every creature that a player can choose, one to a soak, spread over the three waters and the levels 1, 10, 20
    /// and 30. The deep levels lose their lives often enough for a defeat. Three go shopping: one with what it earns,
    /// and two with a purse that buys the whole shop, one of them deep enough down to be hurt between its fights,
    /// where what mends out of combat is felt. One plays at the lowest quality, and one with every video effect on and
    /// a pause now and then. One takes a dart-shooter into the deep, where its darts meet the capsules and darts
    /// that the deep's own shooters send back. Then a dart-shooter with a purse that builds up every stat meets the
    /// giants that come for a player of its level, and can win; it plays longer, to meet more than one. Last, a player
    /// built up for level 10 roams its first water without moving on, where the only giant that comes is the Kraken,
    /// and lives through its maelstrom often enough to see and hear the whole of it; it plays longest, for the Kraken's
    /// slow clock.
    /// </summary>
    private static readonly (int Habitat, int Level, string[] Extra)[] Soaks =
    [
        (1, 1, []), (2, 10, []), (3, 20, []), (1, 30, []), (2, 1, []), (3, 25, ["--spend", "--dna", "2000"]),
        (1, 10, []),
        (2, 20, []), (3, 1, ["--video", "low"]), (1, 20, []), (2, 30, []), (3, 10, ["--video", "max"]),
        (1, 1, ["--spend"]), (2, 1, ["--spend", "--dna", "2000"]),
        (3, 25, ["--creature", "1"]),
        (3, 20, ["--creature", "1", "--spend", "--stats", "40", "--dna", "20000", "--minutes", "8"]),
        (1, 10, ["--creature", "1", "--spend", "--stats", "20", "--dna", "20000", "--stay", "--minutes", "10"]),
    ];

    /// <summary>
    /// Each soak is played twice, with seeds of its own, so that a moment that one run meets only by luck (a rare
    /// species, a boss's last attack, two darts meeting) does not leave the campaign when the world changes a little.
    /// </summary>
    private const int Rounds = 2;

    public int Run()
    {
        double minutes = arguments.Minutes ?? DefaultMinutes;
        IEnumerable<string[]> commands = Enumerable.Range(0, Rounds).SelectMany(round =>
            Soaks.Select((options, i) => SoakCommand(options, i, (round * (Soaks.Length + 1)) + i, minutes)));
        List<Soaked> soaked = [.. Task.WhenAll(commands.Select(Play).Append(Play(TourCommand))).Result];
        IReadOnlyDictionary<string, IReadOnlyList<string>> defined = DefinedNames.Read();
        Dictionary<string, SortedSet<string>> reached = Union(soaked);

        var missing = new JsonObject();
        var counts = new JsonObject();
        Console.WriteLine(
            $"Campaign of {Soaks.Length} soaks, each in {Rounds} rounds of {minutes} minutes, and a tour of the screens:");
        foreach (Soaked soak in soaked)
        {
            Console.WriteLine($"  {string.Join(' ', soak.Options)}: {soak.Summary}");
        }

        Console.WriteLine("Not reached, and not left out:");
        foreach ((string list, IReadOnlyList<string> names) in defined)
        {
            var allowed = Unreached.Names.Where(entry => entry.List == list).Select(entry => entry.Name).ToHashSet();
            string[] gone = [.. names.Where(name => !reached[list].Contains(name) && !allowed.Contains(name))];
            int hits = names.Count(reached[list].Contains);
            counts[list] = $"{hits} of {names.Count}";
            missing[list] = new JsonArray([.. gone.Select(name => JsonValue.Create(name))]);
            Console.WriteLine($"  {list} ({hits} of {names.Count} reached, {gone.Length} missing): {string.Join(", ", gone)}");
        }

        string[] stale = [.. Unreached.Names
            .Where(entry => !defined.TryGetValue(entry.List, out IReadOnlyList<string>? names) || !names.Contains(entry.Name))
            .Select(entry => $"{entry.List} {entry.Name}")];
        string[] needless = [.. Unreached.Names
            .Where(entry => reached.GetValueOrDefault(entry.List)?.Contains(entry.Name) ?? false)
            .Select(entry => $"{entry.List} {entry.Name}")];
        Console.WriteLine($"Left out, but defined nowhere: {string.Join(", ", stale)}");
        Console.WriteLine($"Left out, yet reached: {string.Join(", ", needless)}");

        int errors = soaked.Sum(soak => soak.Errors);
        bool lostALife = soaked.Any(soak => soak.Outcomes.Contains("defeat"));
        if (!lostALife)
        {
            Console.WriteLine("No soak lost a level.");
        }

        bool complete = missing.All(list => list.Value!.AsArray().Count == 0);
        Console.WriteLine(new JsonObject
        {
            ["soaks"] = new JsonArray([.. soaked.Select(soak => soak.Report())]),
            ["reached"] = counts,
            ["missing"] = missing,
            ["staleAllowed"] = new JsonArray([.. stale.Select(name => JsonValue.Create(name))]),
            ["errors"] = errors,
        }.ToJsonString());
        return arguments.ReportOnly || (complete && stale.Length == 0 && errors == 0 && lostALife) ? 0 : 1;
    }

    private static Dictionary<string, SortedSet<string>> Union(List<Soaked> soaked)
    {
        Dictionary<string, SortedSet<string>> union = Reach.Lists.ToDictionary(
            list => list, _ => new SortedSet<string>(StringComparer.Ordinal));
        foreach (Soaked soak in soaked)
        {
            foreach ((string list, SortedSet<string> names) in soak.Reached)
            {
                union[list].UnionWith(names);
            }
        }

        return union;
    }

    private string[] SoakCommand(
        (int Habitat, int Level, string[] Extra) options, int index, int seedOffset, double minutes) =>
    [
        "soak", "--seed", $"{arguments.Seed + seedOffset}", "--minutes", minutes.ToString(CultureInfo.InvariantCulture),
        "--habitat", $"{options.Habitat}", "--level", $"{options.Level}", "--creature", $"{index % PlayerProfile.CreatureSlots}",
        .. options.Extra,
    ];

    /// <summary>The interface, which the soaks pass through only on their way to play.</summary>
    private string[] TourCommand => ["tour", "--seed", $"{arguments.Seed + Soaks.Length}"];

    /// <summary>Runs one soak or the tour in a child process of this same tool.</summary>
    private async Task<Soaked> Play(string[] command)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Started as "dotnet tool.dll", the child needs the tool's own file.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        {
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        }

        foreach (string word in command)
        {
            start.ArgumentList.Add(word);
        }

        using Process child = Process.Start(start)!;
        Task<string> output = child.StandardOutput.ReadToEndAsync();
        Task<string> complaints = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync();
        return Soaked.From(command, await output, await complaints);
    }

    private sealed record Soaked(string[] Options, JsonObject? Json, string Complaints)
    {
        public int Errors => Json?["errors"]?.GetValue<int>() ?? 1;

        public string[] Outcomes => Json?["sessions"] is JsonArray sessions
            ? [.. sessions.Select(session => session?["outcome"]?.GetValue<string>() ?? "")]
            : [];

        public IEnumerable<(string List, SortedSet<string> Names)> Reached =>
            (Json?["reached"] as JsonObject ?? []).Select(list => (list.Key, new SortedSet<string>(
                list.Value!.AsArray().Select(name => name!.GetValue<string>()), StringComparer.Ordinal)));

        public string Summary => Json is null
            ? $"gave no report: {Complaints.Split('\n').FirstOrDefault()}"
            : $"{(Json["steps"] is JsonArray steps ? $"{steps.Count} steps" : string.Join(", ", Outcomes.GroupBy(outcome => outcome).Select(group => $"{group.Key} {group.Count()}")))}; "
                + $"errors {Errors}{(Errors > 0 ? $": {Complaints.Split('\n').FirstOrDefault()}" : "")}";

        public static Soaked From(string[] options, string output, string complaints)
        {
            string? last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
            JsonObject? json = null;
            try
            {
                json = last is null ? null : JsonNode.Parse(last) as JsonObject;
            }
            catch (System.Text.Json.JsonException)
            {
            }

            return new Soaked(options, json, complaints);
        }

        public JsonObject Report() => new()
        {
            ["options"] = string.Join(' ', Options),
            ["outcomes"] = new JsonArray([.. Outcomes.Select(outcome => JsonValue.Create(outcome))]),
            ["errors"] = Errors,
        };
    }
}
