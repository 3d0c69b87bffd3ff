using System.Diagnostics;
using System.Text.Json.Nodes;
using Driftling.Desktop;

namespace Driftling.Playtest.Verbs;

/// <summary>
/// Kills a game while it saves, and starts the game on damaged and hostile saves. Whatever happens, the save must
/// load as the old or the new one, and whatever loads must play.
/// </summary>
internal sealed class Torture(Pilot pilot, Arguments arguments)
{
    /// <summary>Games saving side by side, each in a folder of its own. The machine has other work too.</summary>
    private const int Killers = 4;

    /// <summary>Long enough for a few saves of any size, so that the kill can land in any part of one.</summary>
    private const int LongestWaitMs = 40;

    /// <summary>One save in so many that load is played in a level, from a fresh start.</summary>
    private const int PlayedEvery = 250;

    private static readonly TimeSpan HangAfter = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ChildPatience = TimeSpan.FromSeconds(60);

    private readonly Lock loading = new();
    private long variantStarted;
    private int kills;
    private int lost;
    private int variants;
    private int loaded;
    private int crashes;
    private int hangs;
    private int outOfRange;
    private int played;

    public void Run(JsonObject report)
    {
        SaveCatalogue.Current = Driftling.Content.Progression.SessionObjects.Catalogue();
        Parallel.For(0, Killers, new ParallelOptions { MaxDegreeOfParallelism = Killers }, KillWhileSaving);
        StartOnVariants();

        report["kills"] = kills;
        report["lost"] = lost;
        report["variants"] = variants;
        report["loaded"] = loaded;
        report["played"] = played;
        report["crashes"] = crashes;
        report["hangs"] = hangs;
        report["outOfRange"] = outOfRange;
        if (lost + crashes + hangs + outOfRange > 0)
        {
            pilot.Fail($"Torture: {lost} lost, {crashes} crashes, {hangs} hangs, {outOfRange} out of range.");
        }
    }

    private void KillWhileSaving(int killer)
    {
        var folder = Path.Combine(pilot.DataFolder, $"killed-{killer}");
        var save = Path.Combine(folder, GameManager.PlayerDataKey);
        Directory.CreateDirectory(folder);
        var random = new RandomStream(arguments.Seed * 31 + killer);
        var onDisk = 0;
        for (var kill = killer; kill < arguments.Kills; kill += Killers)
        {
            var acknowledged = KillOne(folder, onDisk + 1, arguments.Seed + kill, random.Range(0, LongestWaitMs));
            Interlocked.Increment(ref kills);
            var found = ProgressIn(save);
            var last = acknowledged ?? onDisk;

            // The save under way when the kill came may have landed, and nothing else.
            if (found != last && found != last + 1)
            {
                Interlocked.Increment(ref lost);
                pilot.Fail($"Killed after save {last}, the file holds {found?.ToString() ?? "nothing readable"}.");
            }

            onDisk = found ?? onDisk;
        }
    }

    /// <returns>The last progress that the child said it had saved, or null if it said none.</returns>
    private int? KillOne(string folder, int from, int seed, int waitMs)
    {
        var program = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            start.ArgumentList.Add(typeof(Torture).Assembly.Location);
        }

        foreach (var word in new[]
        {
            Arguments.SavingChild, "--data-dir", folder, "--from", $"{from}", "--seed", $"{seed}",
        })
        {
            start.ArgumentList.Add(word);
        }

        using var child = Process.Start(start) ?? throw new InvalidOperationException("The saving child did not start.");
        int? acknowledged = null;
        using var firstSave = new ManualResetEventSlim();
        child.OutputDataReceived += (_, line) =>
        {
            if (int.TryParse(line.Data, out var progress))
            {
                acknowledged = progress;
                firstSave.Set();
            }
        };
        child.BeginOutputReadLine();
        if (!firstSave.Wait(ChildPatience))
        {
            child.Kill();
            throw new TimeoutException("The saving child never saved.");
        }

        Thread.Sleep(waitMs);
        child.Kill();
        child.WaitForExit();
        return acknowledged;
    }

    /// <summary>The progress in the save, read as the game reads it; null for no file or one that does not load.</summary>
    private int? ProgressIn(string save)
    {
        if (!File.Exists(save))
        {
            return null;
        }

        lock (loading)
        {
            try
            {
                return ProfileText.Read(File.ReadAllText(save)).ActiveCreature.DNA;
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"A killed save does not load: {exception.Message}");
                return null;
            }
        }
    }

    private void StartOnVariants()
    {
        var random = new RandomStream(arguments.Seed);
        var makeVariant = new SaveVariants(random);
        using var watchdog = new Timer(_ => EndIfStuck(), null, HangAfter, HangAfter);
        pilot.Launch();
        pilot.StepUntil(() => GameManager.IsReady, "the first start");
        for (var variant = 0; variant < arguments.Variants; variant++)
        {
            var text = makeVariant.Next();
            variants++;
            long started = OutsideWorld.Timestamp;
            Volatile.Write(ref variantStarted, started);
            var errorsBefore = pilot.Errors;
            var problem = Load(text, played: variant % PlayedEvery == 0);
            double seconds = OutsideWorld.SecondsSince(started);
            if (seconds > HangAfter.TotalSeconds)
            {
                hangs++;
                problem ??= $"took {seconds:0} s";
            }

            if (pilot.Errors > errorsBefore && problem is null)
            {
                crashes++;
                problem = "errors were logged";
            }

            if (problem is not null)
            {
                Console.Error.WriteLine($"Variant {variant}: {problem}: {Shorten(text)}");
            }
        }

        Volatile.Write(ref variantStarted, 0);
    }

    /// <summary>A save that the game never gets past cannot be waited out, so it ends the run.</summary>
    private void EndIfStuck()
    {
        var started = Volatile.Read(ref variantStarted);
        if (started != 0 && OutsideWorld.SecondsSince(started) > 4 * HangAfter.TotalSeconds)
        {
            Console.Error.WriteLine($"Variant {variants - 1} hangs.");
            Console.WriteLine(new JsonObject
            {
                ["kills"] = kills, ["lost"] = lost, ["variants"] = variants, ["crashes"] = crashes,
                ["hangs"] = hangs + 1, ["outOfRange"] = outOfRange,
            }.ToJsonString());
            Environment.Exit(1);
        }
    }

    /// <summary>Starts the game on the text, through the game's loader. Returns what went wrong, or null.</summary>
    private string? Load(string text, bool played)
    {
        try
        {
            File.WriteAllText(GameManager.SaveDataPath, text);
            var before = GameManager.Instance.PlayerProfile;
            if (played)
            {
                try
                {
                    return Play();
                }
                finally
                {
                    // The next variants load into a game that has started on a sound save.
                    if (!GameManager.IsReady)
                    {
                        File.WriteAllText(GameManager.SaveDataPath, ProfileText.Write(TortureProfiles.Fresh()));
                        pilot.Launch();
                        pilot.StepUntil(() => GameManager.IsReady, "a start on a sound save");
                    }
                }
            }

            GameManager.Instance.LoadFromDisk();
            if (GameManager.Instance.PlayerProfile is not { } profile || profile == before)
            {
                return null;
            }

            loaded++;
            if (SaveRanges.FirstOutOfRange(profile) is { } field)
            {
                outOfRange++;
                return $"{field} is out of range";
            }

            MenuManager.Instance.ResetPlayerModel();
            pilot.Skip(2);
            return null;
        }
        catch (Exception exception)
        {
            crashes++;
            return exception.ToString();
        }
    }

    /// <summary>A start from nothing on the save, and a few seconds in a level if it loads.</summary>
    private string? Play()
    {
        pilot.Launch();
        pilot.StepUntil(() => GameManager.IsReady || IsAsking, "the save to load or be refused");
        if (!GameManager.IsReady)
        {
            return null;
        }

        loaded++;
        played++;
        if (SaveRanges.FirstOutOfRange(GameManager.Instance.Profile) is { } field)
        {
            outOfRange++;
            return $"{field} is out of range";
        }

        GameManager.Instance.Profile.Privacy = true;
        GameManager.Instance.Profile.PrivacyRev = GameManager.PrivacyRev;
        pilot.WaitFor("ButtonOptions");
        Autoplay.Prepare(pilot, arguments);
        pilot.Press("ButtonPlay");
        pilot.WaitForPlay();
        pilot.Skip(3 * Pilot.FrameRate);
        if (World.Instance.activePlayer is not { } player || !(player.health > 0f && float.IsFinite(player.health)))
        {
            outOfRange++;
            return "the player began the level without health";
        }

        File.WriteAllText(GameManager.SaveDataPath, ProfileText.Write(TortureProfiles.Fresh()));
        pilot.Launch();
        pilot.StepUntil(() => GameManager.IsReady, "the next start");
        return null;
    }

    private static bool IsAsking => SceneSingleton<MenuManager>.Current is { IsMsgBoxShown: true };

    private static string Shorten(string text) => text.Length <= 300 ? text : $"{text[..300]}... ({text.Length} chars)";
}
