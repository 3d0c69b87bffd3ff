namespace Driftling.Services.Storage;

/// <summary>Why a file could not be written, in the terms that the player is told.</summary>
public enum WriteFailure
{
    None,
    DiskFull,
    ReadOnly,
    Other,
}

/// <summary>
/// Replaces a file so that a crash or a power cut leaves the old one or the new one, never half of either.
/// </summary>
public static class AtomicFile
{
    // Error numbers as the runtime reports them: the system's own on Unix, wrapped in a result code on Windows.
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x8007_0070);
    private const int WindowsHandleDiskFull = unchecked((int)0x8007_0027);
    private const int WindowsWriteProtected = unchecked((int)0x8007_0013);

    public static bool TryWrite(string path, ReadOnlySpan<byte> content) => TryWrite(path, path + ".next", content);

    public static bool TryWrite(string path, string stagingPath, ReadOnlySpan<byte> content) =>
        TryWrite(path, stagingPath, content, out _);

    /// <summary>A failure is logged and leaves <paramref name="path"/> as it was.</summary>
    /// <param name="path">The file to replace.</param>
    /// <param name="stagingPath">Where the content is put together first; it must be in the same folder.</param>
    /// <param name="content">The whole new file.</param>
    /// <param name="failure">What went wrong, or <see cref="WriteFailure.None"/>.</param>
    public static bool TryWrite(string path, string stagingPath, ReadOnlySpan<byte> content, out WriteFailure failure)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var isStaged = false;
        try
        {
            Directory.CreateDirectory(folder);
            using (var staging = new FileStream(stagingPath, FileMode.Create, FileAccess.Write))
            {
                isStaged = true;
                staging.Write(content);
                staging.Flush(flushToDisk: true);
            }

            File.Move(stagingPath, path, overwrite: true);
            isStaged = false;

            // The rename lives in the folder, and until the folder reaches the disk a power cut can undo it.
            FolderSync.Flush(folder);
            failure = WriteFailure.None;
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
            failure = Classify(exception);
            if (isStaged)
            {
                // Half a file on a full disk takes the room that the next try needs.
                TryDelete(stagingPath);
            }

            return false;
        }
    }

    /// <summary>Whether a file can be made in the folder at all, without touching anything that is there.</summary>
    public static WriteFailure Probe(string stagingPath)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(stagingPath)) ?? ".");
            new FileStream(stagingPath, FileMode.Create, FileAccess.Write).Dispose();
            File.Delete(stagingPath);
            return WriteFailure.None;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return Classify(exception);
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

    private static WriteFailure Classify(Exception exception) => exception switch
    {
        UnauthorizedAccessException => WriteFailure.ReadOnly,
        IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } =>
            WriteFailure.DiskFull,
        IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected } => WriteFailure.ReadOnly,
        _ => WriteFailure.Other,
    };

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"Could not remove {path}: {exception.Message}");
        }
    }
}
