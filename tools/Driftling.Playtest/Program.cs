/*
 * Runs one verb of the playtest tool from the command line and turns its outcome into an exit
 * code. The campaign and saving-child verbs return early with a code of their own, before a window
 * or pilot exists. The others share one pilot, go through Play, and end with a line of JSON on
 * standard output. The code is then 0 without errors and 1 with them; a failed launch also gives
 * 1, and bad arguments give 2 and print the usage.
 */
using System.Text.Json.Nodes;
using Driftling.Desktop;
using Driftling.Desktop.Windowing;
using Driftling.Playtest;
using Driftling.Playtest.Verbs;

try
{
    var arguments = Arguments.Parse(args);
    if (arguments.Verb == "campaign")
    {
        return new Campaign(arguments).Run();
    }

    if (arguments.Verb == Arguments.SavingChild)
    {
        return SavingChild.Run(arguments);
    }

    using GameWindow? window = arguments.NeedsWindow ? new GameWindow(arguments.Width, arguments.Height) : null;
    using SoundLog? soundLog = arguments.Listen is { } path ? new SoundLog(path) : null;
    using Speakers? speakers = soundLog is null ? null : Speakers.Open(new AudioOutput(keepsLog: true));
    using var pilot = new Pilot(arguments.Seed, window);
    if (soundLog is not null)
    {
        pilot.ListenThrough(speakers ?? throw new LaunchException("No sound device to listen to."), soundLog);
    }
    // Made outside the try, so that what a verb wrote before it threw is still printed.
    JsonObject report = [];
    try
    {
        Play(arguments, pilot, report);
    }
    catch (Exception exception)
    {
        pilot.Fail(exception.ToString());
    }

    // Must come before the report: only quitting adds the last run's names to Reached, and errors
    // logged while the game closes still count.
    pilot.Quit();
    if (arguments.Verb is "soak" or "monkey" or "tour")
    {
        report["reached"] = new JsonObject(pilot.Reached.Select(list => KeyValuePair.Create<string, JsonNode?>(
            list.Key, new JsonArray([.. list.Value.Select(name => JsonValue.Create(name))]))));
    }

    report["frames"] = pilot.Frames;
    report["errors"] = pilot.Errors;
    Console.WriteLine(report.ToJsonString());
    return pilot.Errors == 0 ? 0 : 1;
}
catch (ArgumentException exception)
{
    Console.Error.WriteLine($"{exception.Message}{Environment.NewLine}{Arguments.Usage}");
    return 2;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static void Play(Arguments arguments, Pilot pilot, JsonObject report)
{
    switch (arguments.Verb)
    {
        case "soak": new Soak(pilot, arguments).Run(report); break;
        case "monkey": new Monkey(pilot, arguments).Run(report); break;
        case "tour": new Tour(pilot, arguments).Run(report); break;
        case "bench": new Bench(pilot, arguments).Run(report); break;
        case "shots": new Shots(pilot, arguments).Run(report); break;
        case "torture": new Torture(pilot, arguments).Run(report); break;
    }
}
