/*
 * Checks that AtomicFile replaces a file as a whole or leaves the old one as it was. New content
 * goes to a staging file beside the target, named with ".next", and then takes the target's place.
 * The tests make writing fail by putting something else under the staging name, and also cover
 * Probe and the flushing of a folder.
 */
using Driftling.Services.Storage;

namespace Driftling.Services.Tests.Storage;

public sealed class AtomicFileTests : EngineTest
{
    /// <summary>
    /// The folder is not there when a test starts, so the first write has to create it.
    /// </summary>
    private string FilePath => Path.Combine(DataFolder, "new folder", "file.dat");

    [Fact]
    public void ReplacesTheFileAndLeavesNothingBeside()
    {
        Assert.True(AtomicFile.TryWrite(FilePath, "a long first text"u8));
        // Shorter than the first text, so that writing over the old bytes in place would leave a
        // tail and show up.
        Assert.True(AtomicFile.TryWrite(FilePath, "short"u8));

        Assert.Equal("short", File.ReadAllText(FilePath));
        Assert.Single(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsLogged()
    {
        AtomicFile.TryWrite(FilePath, "old"u8);
        Directory.CreateDirectory(FilePath + ".next");

        Assert.False(AtomicFile.TryWrite(FilePath, "new"u8));

        Assert.Equal("old", File.ReadAllText(FilePath));
        Assert.Single(Warnings);
    }

    [Fact]
    public void AFullDiskIsNamedAndTheHalfWrittenFileRemoved()
    {
        AtomicFile.TryWrite(FilePath, "old"u8);
        var staging = FilePath + ".next";
        // Linux lets /dev/full be opened but answers each write with "no space left", which gives
        // a full disk without filling one.
        File.CreateSymbolicLink(staging, "/dev/full");

        Assert.False(AtomicFile.TryWrite(FilePath, staging, "new"u8, out var failure));

        Assert.Equal((WriteFailure.DiskFull, "old", false), (failure, File.ReadAllText(FilePath), Exists(staging)));
        // A folder cannot be opened as a file for writing, which Probe reports as ReadOnly. On the
        // free name it must succeed and leave no file behind.
        Directory.CreateDirectory(staging);
        Assert.Equal(WriteFailure.ReadOnly, AtomicFile.Probe(staging));
        Assert.Equal(WriteFailure.None, AtomicFile.Probe(staging + "2"));
        Assert.False(Exists(staging + "2"));

        // LinkTarget finds the link itself, whatever it points to.
        static bool Exists(string path) => new FileInfo(path).LinkTarget is not null || File.Exists(path);
    }

    [Fact]
    public void AFolderIsFlushedAfterARenameAndAFolderThatIsNotThereIsNamed()
    {
        Assert.True(AtomicFile.TryWrite(FilePath, "new"u8));

        Assert.True(FolderSync.Flush(Path.GetDirectoryName(FilePath)!));
        Assert.False(FolderSync.Flush(Path.Combine(DataFolder, "missing")));
        Assert.Contains(Warnings, warning => warning.Contains("missing"));
    }

    [Fact]
    public void AReaderWhoOpenedTheOldFileStillSeesAllOfIt()
    {
        AtomicFile.TryWrite(FilePath, "old"u8);
        // FileShare.Delete allows the file to be replaced on Windows while it is open. Nothing is
        // read until after the second write, so the old text has to come from the file that was
        // opened.
        using var reader = new StreamReader(
            new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        AtomicFile.TryWrite(FilePath, "new"u8);

        Assert.Equal("old", reader.ReadToEnd());
        Assert.Equal("new", File.ReadAllText(FilePath));
    }
}
