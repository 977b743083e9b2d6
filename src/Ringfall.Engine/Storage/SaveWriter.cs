namespace Ringfall.Engine.Storage;

/// <summary>
/// Writes the newest snapshot of the store on a thread of its own, so a slow disk never costs a frame.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    /// <summary>How long a quit waits for a save: many times what one takes, even on a slow disk.</summary>
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(5);

    private readonly object gate = new();
    private readonly SaveFile file;
    private readonly Thread thread;
    private KeyValuePair<string, Preference>[]? pending;
    private bool closing;
    private volatile string? failure;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the last attempt to write failed; null when it did not.</summary>
    public string? Failure => failure;

    /// <summary>Queues a snapshot in place of any that is still waiting.</summary>
    public void Submit(KeyValuePair<string, Preference>[] snapshot)
    {
        lock (gate)
        {
            pending = snapshot;
            Monitor.Pulse(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }

        if (!thread.Join(MostWait))
        {
            // A disk that stopped answering holds the writer; a save that a kill cuts short costs nothing.
            Log.Warning($"The save is still being written after {MostWait.TotalSeconds:0} s; quitting without it.");
            failure ??= "the disk did not answer in time";
        }
    }

    private void Run()
    {
        while (true)
        {
            var (snapshot, isLast) = Take();
            var written = snapshot is null || TryWrite(snapshot);
            if (isLast)
            {
                Settle();
                return;
            }

            if (!written)
            {
                PutBackAndWait(snapshot!);
            }
        }
    }

    /// <summary>What the host does to make the last save durable must not end the game as it quits.</summary>
    private void Settle()
    {
        try
        {
            file.Settle();
        }
        catch (Exception error)
        {
            Log.Warning($"Could not make the last save durable: {error.Message}");
        }
    }

    private (KeyValuePair<string, Preference>[]? Snapshot, bool IsLast) Take()
    {
        lock (gate)
        {
            while (pending is null && !closing)
            {
                Monitor.Wait(gate);
            }

            var snapshot = pending;
            pending = null;
            return (snapshot, closing);
        }
    }

    private void PutBackAndWait(KeyValuePair<string, Preference>[] snapshot)
    {
        lock (gate)
        {
            pending ??= snapshot;
            if (!closing)
            {
                Monitor.Wait(gate, RetryDelay);
            }
        }
    }

    private bool TryWrite(KeyValuePair<string, Preference>[] snapshot)
    {
        try
        {
            file.Write(SaveFormat.Encode(snapshot));
            if (failure is not null)
            {
                Log.Info("Saving works again.");
            }

            failure = null;
            return true;
        }
        catch (Exception error)
        {
            // Whatever the cause, it must not escape this thread: that would end the game. One line for each outage.
            if (failure is null)
            {
                var cause = error.InnerException is { } inner ? $" ({inner.Message})" : "";
                Log.Warning($"Could not save, and will keep trying: {error.Message}{cause}");
            }

            failure = error.Message;
            return false;
        }
    }
}
