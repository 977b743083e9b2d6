namespace Ringfall.Engine.Storage;

/// <summary>
/// Writes the newest snapshot of the store on a thread of its own, so a slow disk never costs a frame. A snapshot
/// that fails is tried again a second later, unless a newer one has come meanwhile, which is tried in its place.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    /// <summary>How long a quit waits for a save: many times what one takes, even on a slow disk.</summary>
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(5);

    private readonly object gate = new();
    private readonly SaveFile file;
    private readonly SaveEncoder encoder = new();
    private readonly Thread? thread;
    private KeyValuePair<string, Preference>[]? pending;
    private bool closing;
    private volatile string? failure;
    private int outages;

    public SaveWriter(SaveFile file)
        : this(file, isThreaded: true)
    {
    }

    private SaveWriter(SaveFile file, bool isThreaded)
    {
        this.file = file;
        if (isThreaded)
        {
            thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
            thread.Start();
        }
    }

    /// <summary>Why the last attempt to write failed; null when it did not.</summary>
    public string? Failure => failure;

    /// <summary>How many times in this run saving began to fail: the first failure, and each after saving worked again.</summary>
    public int Outages => Volatile.Read(ref outages);

    /// <summary>
    /// A writer with no thread, whose passes the caller makes one at a time with <see cref="Turn"/>, the quit's with
    /// <see cref="Dispose"/>: to measure a save, and to test the writer's passes free of a thread's timing.
    /// </summary>
    public static SaveWriter TurnedByHand(SaveFile file) => new(file, isThreaded: false);

    /// <summary>Queues a snapshot in place of any that is still waiting. The writer may put it in order.</summary>
    public void Submit(KeyValuePair<string, Preference>[] snapshot)
    {
        lock (gate)
        {
            pending = snapshot;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>
    /// One pass, as the thread makes them but without waiting: the snapshot waiting is written, or is put back to be
    /// tried again unless a newer one came meanwhile.
    /// </summary>
    public void Turn() => Pass(waits: false);

    /// <summary>The quit: the snapshot waiting is given one last try.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }

        if (thread is null)
        {
            Pass(waits: false);
        }
        else if (!thread.Join(MostWait))
        {
            // A disk that stopped answering holds the writer; a save that a kill cuts short costs nothing.
            Log.Warning($"The save is still being written after {MostWait.TotalSeconds:0} s; quitting without it.");
            Fail("the disk did not answer in time");
        }
    }

    private void Run()
    {
        while (Pass(waits: true))
        {
        }
    }

    /// <summary>False once the quit's pass is made.</summary>
    private bool Pass(bool waits)
    {
        var (snapshot, isLast) = Take(waits);
        var written = snapshot is null || TryWrite(snapshot);
        if (!written && !isLast)
        {
            PutBack(snapshot!, waits);
        }

        return !isLast;
    }

    private (KeyValuePair<string, Preference>[]? Snapshot, bool IsLast) Take(bool waits)
    {
        lock (gate)
        {
            while (waits && pending is null && !closing)
            {
                Monitor.Wait(gate);
            }

            var snapshot = pending;
            pending = null;
            return (snapshot, closing);
        }
    }

    private void PutBack(KeyValuePair<string, Preference>[] snapshot, bool waits)
    {
        lock (gate)
        {
            // What came while this one was being written is newer.
            pending ??= snapshot;
            if (waits && !closing)
            {
                Monitor.Wait(gate, RetryDelay);
            }
        }
    }

    private bool TryWrite(KeyValuePair<string, Preference>[] snapshot)
    {
        try
        {
            file.Write(encoder.Encode(snapshot));
            if (failure is not null)
            {
                Log.Info("Saving works again.");
            }

            failure = null;
            return true;
        }
        catch (Exception error)
        {
            // Whatever the cause, it must not escape this thread: that would end the game.
            var isTaken = error is FolderTakenException;
            if (failure is null || isTaken)
            {
                var cause = error.InnerException is { } inner ? $" ({inner.Message})" : "";
                Log.Warning(isTaken
                    ? $"Could not save, and will not try again: {error.Message}"
                    : $"Could not save, and will keep trying: {error.Message}{cause}");
            }

            Fail(error.Message, isTaken);
            return false;
        }
    }

    /// <summary>
    /// Saving fails: a new outage, if it worked until now, or if it has met another copy of the game in the folder,
    /// which ends saving for the run whatever failed before, and must be told of as such.
    /// </summary>
    private void Fail(string reason, bool isFinal = false)
    {
        if (failure is null || isFinal)
        {
            Interlocked.Increment(ref outages);
        }

        failure = reason;
    }
}
