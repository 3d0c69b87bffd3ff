using System.Text.Json;

namespace Driftling.Engine.Hosting;

/// <summary>Small named texts that outlast the run, in a file of their own in the data folder.</summary>
public static class Preferences
{
    private static readonly RunScoped<Dictionary<string, string>> Entries = new(Read);

    private static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");

    public static string? Get(string key) => Entries.Value.GetValueOrDefault(key);

    /// <summary>The file is replaced whole, so a crash while writing keeps the old entries.</summary>
    public static void Set(string key, string value)
    {
        Entries.Value[key] = value;
        var next = FilePath + ".next";
        Directory.CreateDirectory(Application.DataFolder);
        File.WriteAllText(next, JsonSerializer.Serialize(Entries.Value));
        File.Move(next, FilePath, overwrite: true);
    }

    private static Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The preferences are unreadable and start afresh: {error.Message}");
            return [];
        }
    }
}
