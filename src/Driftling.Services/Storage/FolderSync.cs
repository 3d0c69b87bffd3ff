using System.Runtime.InteropServices;

namespace Driftling.Services.Storage;

/// <summary>
/// Writes a folder's own record of its entries to the disk. A file's content can be flushed through its stream, but
/// a rename or a new name is only in the folder, which .NET offers no way to flush.
/// </summary>
public static partial class FolderSync
{
    private const int ReadOnly = 0;
    private const int LinuxDirectory = 0x1_0000;
    private const int MacDirectory = 0x10_0000;

    /// <summary>
    /// False where the folder could not be flushed. Windows commits a rename with the folder's metadata itself.
    /// </summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        var handle = Open(folder, ReadOnly | (OperatingSystem.IsMacOS() ? MacDirectory : LinuxDirectory));
        if (handle < 0)
        {
            Log.Warning($"Could not open {folder} to flush it: error {Marshal.GetLastPInvokeError()}");
            return false;
        }

        var isFlushed = Sync(handle) == 0;
        if (!isFlushed)
        {
            Log.Warning($"Could not flush {folder}: error {Marshal.GetLastPInvokeError()}");
        }

        _ = Close(handle);
        return isFlushed;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);
}
