namespace Driftling.Services.Storage;

/// <summary>
/// A file that is written away from the main thread. The main thread hands in a finished record of what the file
/// is to hold, and may go on changing its own state at once. A record that is still waiting when a newer one comes
/// is dropped for the newer, and since one job writes at a time, an older record never lands after a newer one.
/// </summary>
/// <param name="write">
/// Puts one record on the disk, on the writing thread, and says what went wrong, if anything.
/// </param>
public sealed class WriteBehindFile<T>(Func<T, WriteFailure> write)
    where T : class
{
    private readonly Lock gate = new();
    private T? waiting;
    private bool isQueued;
    private bool hasNews;
    private WriteFailure lastFailure;

    /// <summary>The last write that has finished failed; a later one may yet be under way.</summary>
    public bool HasFailed
    {
        get
        {
            lock (gate)
            {
                return lastFailure != WriteFailure.None;
            }
        }
    }

    /// <summary>Hands in what the file is to hold. It must not be changed afterwards.</summary>
    public void Write(T record)
    {
        lock (gate)
        {
            waiting = record;
            if (isQueued)
            {
                return;
            }

            isQueued = true;
        }

        WriteBehind.Enqueue(WriteWaiting);
    }

    /// <summary>Blocks until every record handed in has been written, and says how the last write went.</summary>
    public WriteFailure WaitForWrites()
    {
        WriteBehind.WaitForAll();
        lock (gate)
        {
            return lastFailure;
        }
    }

    /// <summary>
    /// How the latest write went, once for each write that finished since the last call: false when none has.
    /// </summary>
    public bool TryTakeOutcome(out WriteFailure failure)
    {
        lock (gate)
        {
            failure = lastFailure;
            var isNew = hasNews;
            hasNews = false;
            return isNew;
        }
    }

    private void WriteWaiting()
    {
        T record;
        lock (gate)
        {
            record = waiting!;
            waiting = null;
            isQueued = false;
        }

        // A write that throws is reported by the queue, and did not reach the disk.
        var failure = WriteFailure.Other;
        try
        {
            failure = write(record);
        }
        finally
        {
            lock (gate)
            {
                (lastFailure, hasNews) = (failure, true);
            }
        }
    }
}
