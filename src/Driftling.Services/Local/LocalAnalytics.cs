using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Driftling.Services.Storage;

namespace Driftling.Services.Local;

/// <summary>
/// Analytics that go no further than a file of JSON lines. A full file becomes the one older file, so the two never
/// hold more than twice <see cref="MaxFileBytes"/>.
/// </summary>
/// <param name="folder">Where the files go; null records nothing.</param>
public sealed class LocalAnalytics(string? folder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MaxFileBytes = 256 * 1024;

    private const int MaxTextLength = 4000;

    private bool hasFailed;

    /// <summary>What the dependency check answers; another value tries the game with a failure.</summary>
    public DependencyStatus Dependencies { get; set; }

    public void CheckDependencies(Action<DependencyStatus> answer) => MainThread.Post(() => answer(Dependencies));

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            values[parameter.Name] = ToJson(parameter.Value);
        }

        Append(new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) =>
        Append(new JsonObject { ["property"] = name, ["value"] = ToJson(value) });

    public void ReportCrash(string description) => Append(new JsonObject { ["crash"] = ToJson(description) });

    private static JsonNode ToJson(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return value switch
        {
            int number => number,
            long number => number,
            float number when float.IsFinite(number) => number,
            double number when double.IsFinite(number) => number,
            _ => text[..Math.Min(text.Length, MaxTextLength)],
        };
    }

    private void Append(JsonObject entry)
    {
        if (folder is null || hasFailed)
        {
            return;
        }

        entry.Insert(0, "time", Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
        var line = Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n");
        var file = new FileInfo(Path.Combine(folder, FileName));
        try
        {
            Directory.CreateDirectory(folder);
            if (file.Exists && file.Length + line.Length > MaxFileBytes)
            {
                File.Move(file.FullName, Path.Combine(folder, OlderFileName), overwrite: true);
            }

            File.AppendAllBytes(file.FullName, line);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // Said once: a folder that cannot be written would otherwise fill the log with one line for each event.
            hasFailed = true;
            Log.Warning($"Analytics are off for this run: {exception.Message}");
        }
    }
}
