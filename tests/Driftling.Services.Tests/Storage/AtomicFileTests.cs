using Driftling.Services.Storage;

namespace Driftling.Services.Tests.Storage;

public sealed class AtomicFileTests : EngineTest
{
    private string FilePath => Path.Combine(DataFolder, "new folder", "file.dat");

    [Fact]
    public void ReplacesTheFileAndLeavesNothingBeside()
    {
        Assert.True(AtomicFile.TryWrite(FilePath, "a long first text"u8));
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
    public void AReaderWhoOpenedTheOldFileStillSeesAllOfIt()
    {
        AtomicFile.TryWrite(FilePath, "old"u8);
        using var reader = new StreamReader(
            new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        AtomicFile.TryWrite(FilePath, "new"u8);

        Assert.Equal("old", reader.ReadToEnd());
        Assert.Equal("new", File.ReadAllText(FilePath));
    }
}
