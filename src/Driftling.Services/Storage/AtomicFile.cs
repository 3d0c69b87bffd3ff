namespace Driftling.Services.Storage;

/// <summary>
/// Replaces a file so that a crash or a power cut leaves the old one or the new one, never half of either.
/// </summary>
public static class AtomicFile
{
    public static bool TryWrite(string path, ReadOnlySpan<byte> content) => TryWrite(path, path + ".next", content);

    /// <summary>A failure is logged and leaves <paramref name="path"/> as it was.</summary>
    /// <param name="path">The file to replace.</param>
    /// <param name="stagingPath">Where the content is put together first; it must be in the same folder.</param>
    /// <param name="content">The whole new file.</param>
    public static bool TryWrite(string path, string stagingPath, ReadOnlySpan<byte> content)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            using (var staging = new FileStream(stagingPath, FileMode.Create, FileAccess.Write))
            {
                staging.Write(content);
                staging.Flush(flushToDisk: true);
            }

            File.Move(stagingPath, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way of the next write. Someone may yet mend it, or a later version
    /// of the game understand it.
    /// </summary>
    public static bool TrySetAside(string path)
    {
        try
        {
            File.Move(path, path + ".unreadable", overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"Could not set {path} aside: {exception.Message}");
            return false;
        }
    }

    internal static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
