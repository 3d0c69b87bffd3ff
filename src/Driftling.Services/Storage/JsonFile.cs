using System.Text.Json;

namespace Driftling.Services.Storage;

/// <summary>A provider's record on disk. A damaged file reads as no file, but is never written over.</summary>
internal static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T? TryRead<T>(string path)
        where T : class => TryRead<T>(path, out _);

    /// <param name="path">The file.</param>
    /// <param name="isDamaged">The file is there and could be read, but holds no such record.</param>
    public static T? TryRead<T>(string path, out bool isDamaged)
        where T : class
    {
        isDamaged = false;
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
            return null;
        }

        try
        {
            var record = JsonSerializer.Deserialize<T>(bytes, Options);
            isDamaged = record is null;
            return record;
        }
        catch (JsonException exception)
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
            isDamaged = true;
            return null;
        }
    }

    /// <summary>
    /// Writes <paramref name="sample"/> out and reads it back in memory, touching no file, so that the code that
    /// turns such a record into text and back is ready before a write falls in the middle of play.
    /// </summary>
    public static void Prepare<T>(T sample)
        where T : class => _ = JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(sample, Options), Options);

    public static bool TryWrite<T>(string path, T record)
        where T : class
    {
        var isWayClear = !File.Exists(path) || TryRead<T>(path) is not null || AtomicFile.TrySetAside(path);
        return isWayClear && AtomicFile.TryWrite(path, JsonSerializer.SerializeToUtf8Bytes(record, Options));
    }
}
