using Driftling.Desktop.Windowing;

namespace Driftling.Desktop;

/// <summary>
/// The data folder, held for one running game. A second game would save its stale profile over the first one's.
/// </summary>
public sealed class SaveFolder : IDisposable
{
    private const string LockFileName = "running.lock";

    /// <summary>The system lets go of it however the process ends.</summary>
    private readonly FileStream? lockFile;

    public SaveFolder(string path)
    {
        FullPath = Make(path);
        lockFile = Lock(FullPath);
    }

    public string FullPath { get; }

    public void Dispose() => lockFile?.Dispose();

    /// <summary>Better to say so now than to let somebody play for an hour with nowhere to save.</summary>
    private static string Make(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Driftling cannot keep its saves in \"{path}\": {problem.Message}");
        }
    }

    /// <summary>Null in a folder that cannot be written, where no game can harm another's save either.</summary>
    private static FileStream? Lock(string folder)
    {
        string path = Path.Combine(folder, LockFileName);
        try
        {
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"Driftling is already running with the saves in \"{folder}\".");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
