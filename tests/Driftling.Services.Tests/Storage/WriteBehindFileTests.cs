/*
 * Checks the queue that writes files behind the game's back. Write hands over a value and returns,
 * the writer given to the constructor runs elsewhere, and WaitForWrites or TryTakeOutcome tells
 * how it went. The tests replace the writer with one that blocks, fails or throws, to control what
 * happens while a write is under way.
 */
using Driftling.Services.Storage;

namespace Driftling.Services.Tests.Storage;

public sealed class WriteBehindFileTests : EngineTest
{
    private string FilePath => Path.Combine(DataFolder, "file.dat");

    [Fact]
    public void WhatComesWhileTheDiskIsBusyLandsOnceAndOnlyTheNewest()
    {
        // The first event tells the test that the writer has begun, and the second holds the
        // writer until the test lets it go.
        using var isWriting = new ManualResetEventSlim();
        using var diskIsFree = new ManualResetEventSlim();
        var landed = new List<string>();
        var file = new WriteBehindFile<string>(text =>
        {
            isWriting.Set();
            diskIsFree.Wait();
            landed.Add(text);

            return AtomicFile.TryWrite(FilePath, System.Text.Encoding.UTF8.GetBytes(text))
                ? WriteFailure.None
                : WriteFailure.Other;
        });

        file.Write("first");
        // Without this wait "second" could replace "first" before the writer took it, and the list
        // at the end would differ.
        isWriting.Wait();
        foreach (var text in new[] { "second", "third", "fourth" })
        {
            file.Write(text);
        }

        Assert.False(File.Exists(FilePath));
        diskIsFree.Set();

        // The writer fills the landed list from outside the test's thread, so it is read only
        // after this wait. "second" and "third" were replaced while they waited and never reach
        // the writer.
        Assert.Equal(WriteFailure.None, file.WaitForWrites());
        Assert.False(WriteBehind.IsBusy);
        Assert.Equal("fourth", File.ReadAllText(FilePath));
        Assert.Equal(["first", "fourth"], landed);
    }

    [Fact]
    public void EachFinishedWriteIsToldOnceAndAFailureIsNeverToldAsSuccess()
    {
        // One result for each write, in order: the first fails and the second succeeds.
        var failures = new Queue<WriteFailure>([WriteFailure.DiskFull, WriteFailure.None]);
        var file = new WriteBehindFile<string>(_ => failures.Dequeue());
        Assert.False(file.TryTakeOutcome(out _));

        file.Write("full disk");
        Assert.Equal(WriteFailure.DiskFull, file.WaitForWrites());
        Assert.True(file.HasFailed);
        Assert.True(file.TryTakeOutcome(out var failure));
        Assert.Equal(WriteFailure.DiskFull, failure);
        // Taking the outcome uses it up, while HasFailed stays until a later write succeeds.
        Assert.False(file.TryTakeOutcome(out _));

        file.Write("room again");
        file.WaitForWrites();
        Assert.True(file.TryTakeOutcome(out failure));
        Assert.Equal((WriteFailure.None, false), (failure, file.HasFailed));
    }

    [Fact]
    public void AWriteThatThrowsCountsAsFailedAndLeavesTheQueueWorking()
    {
        var file = new WriteBehindFile<string>(_ => throw new InvalidOperationException("broken writer"));
        var after = false;

        file.Write("anything");
        // Queued behind the write that throws, so it runs only if the queue outlives the
        // exception.
        WriteBehind.Enqueue(() => after = true);
        WriteBehind.WaitForAll();

        Assert.True(file.TryTakeOutcome(out var failure));
        Assert.Equal(WriteFailure.Other, failure);
        Assert.True(after);
        Assert.Contains(Errors, error => error.Contains("broken writer"));
        // The exception is expected in the log, and an error left there would fail the test in
        // Dispose.
        Errors.Clear();
    }
}
