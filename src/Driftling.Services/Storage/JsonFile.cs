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
        where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Options) : null;
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
            return null;
        }
    }

    public static bool TryWrite<T>(string path, T record)
        where T : class
    {
        var isWayClear = !File.Exists(path) || TryRead<T>(path) is not null || AtomicFile.TrySetAside(path);
        return isWayClear && AtomicFile.TryWrite(path, JsonSerializer.SerializeToUtf8Bytes(record, Options));
    }
}
