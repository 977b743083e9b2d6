namespace Ringfall.Engine.Storage;

/// <summary>
/// The player's saved numbers and texts, by key. Whatever is set between two calls of <see cref="Commit"/> reaches
/// the disk together or not at all. A value of the wrong kind reads as missing. For the main loop only.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly Dictionary<string, Preference> values;
    private readonly SaveFile? file;
    private readonly SaveWriter? writer;
    private bool changed;
    private int outagesTold;
    private bool hasToldOfDamage;

    private PreferenceStore(SaveFile? file, Func<SaveFile, SaveWriter>? writing = null)
    {
        this.file = file;
        values = file?.Load() ?? [];
        writer = file is null ? null : (writing ?? (static file => new SaveWriter(file)))(file);
        changed = file is { IsDamaged: true };
    }

    /// <summary>A store that never touches the disk.</summary>
    public static PreferenceStore InMemory() => new(null);

    /// <summary>
    /// The store kept as save.json in <paramref name="folder"/>. No state of the disk makes it throw.
    /// </summary>
    /// <param name="padlock">
    /// The folder's lock, which must be held before anything is saved: taken now if the launch could, or else before
    /// the first save that could be made.
    /// </param>
    public static PreferenceStore Open(string folder, IFolderLock? padlock = null) =>
        new(new SaveFile(folder, padlock: padlock));

    /// <summary>
    /// Raised on the thread that commits, each time that saving begins to fail: the first time in a run, and the first
    /// time after it worked again. It gives what is wrong, in words for the player that end with the path they are
    /// about. The store keeps trying; this is for telling the player that progress is not being kept.
    /// </summary>
    public event Action<string>? SavingFailed;

    /// <summary>
    /// Raised on the thread that commits, once, when the save found could not be used at all, so that the profile
    /// started afresh: with the path where the damaged file is now kept, once a save has put it there.
    /// </summary>
    public event Action<string>? DamagedSaveKept;

    /// <inheritdoc cref="Open(string, IFolderLock)"/>
    /// <param name="disk">Stands in for the disk.</param>
    /// <param name="writing">Makes the writer, where it is not to be the usual one.</param>
    internal static PreferenceStore Open(
        string folder, IDisk disk, IFolderLock? padlock = null, Func<SaveFile, SaveWriter>? writing = null) =>
        new(new SaveFile(folder, disk, padlock), writing);

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        Find(key, static value => value.IsInt) is { } found ? (int)found.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Find(key, static value => value.IsFloat) is { } found ? (float)found.Number : fallback;

    public string GetString(string key, string fallback = "") =>
        Find(key, static value => value.Text is not null)?.Text ?? fallback;

    /// <summary>
    /// The record saved as JSON text under the key; an empty one when it is missing or broken. What it holds that
    /// makes no sense is reported and then repaired with the next save, so that the damage is met only once.
    /// </summary>
    public JsonRecord GetRecord(string key)
    {
        var text = GetString(key);
        JsonRecord? record = null;
        record = JsonRecord.Parse(text, fault =>
        {
            ReportDamage(key, fault);
            if (GetString(key) != text)
            {
                // The key has a new value since, which the repair must not undo.
                return;
            }

            if (record is null)
            {
                Delete(key);
            }
            else
            {
                SetString(key, text = record.ToString());
            }
        });
        return record;
    }

    public void SetInt(string key, int value) => Set(key, Preference.Of(value));

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"\"{key}\" must be a finite number.");
        }

        Set(key, Preference.Of(value));
    }

    public void SetString(string key, string value) => Set(key, Preference.Of(value));

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>
    /// For a reader that can make no sense of a value: logs it, and has the file set aside as it was found before
    /// anything is written over it.
    /// </summary>
    public void ReportDamage(string key, string fault)
    {
        Log.Warning($"Saved \"{key}\": {fault}; using the default.");
        file?.MarkDamaged();
        changed = true;
    }

    /// <summary>
    /// For a reader that, making no sense of a value, falls back on what a missing one gives: reports it, and drops
    /// it, so that it is met only once.
    /// </summary>
    public void Discard(string key, string fault)
    {
        values.Remove(key);
        ReportDamage(key, fault);
    }

    /// <summary>Hands the changes so far to the background writer. Free when there are none.</summary>
    public void Commit()
    {
        if (changed)
        {
            changed = false;
            writer?.Submit([.. values]);
        }

        TellOfFailure();
    }

    /// <summary>Commits, and waits until the file is written or a last attempt has failed.</summary>
    public void Dispose()
    {
        Commit();
        writer?.Dispose();
        TellOfFailure();
    }

    private void TellOfFailure()
    {
        // An outage that is over by now cost nothing, since the save after it was made.
        if (writer is { Outages: var outages } && outages != outagesTold)
        {
            outagesTold = outages;
            if (writer.Failure is { } reason)
            {
                SavingFailed?.Invoke(reason);
            }
        }

        if (!hasToldOfDamage && file?.LostSaveCopy is { } copy)
        {
            hasToldOfDamage = true;
            DamagedSaveKept?.Invoke(copy);
        }
    }

    private Preference? Find(string key, Func<Preference, bool> isOfKind)
    {
        if (!values.TryGetValue(key, out var value))
        {
            return null;
        }

        if (isOfKind(value))
        {
            return value;
        }

        values.Remove(key);
        ReportDamage(key, "it is the wrong kind of value");
        return null;
    }

    private void Set(string key, Preference value)
    {
        if (!values.TryGetValue(key, out var old) || old != value)
        {
            values[key] = value;
            changed = true;
        }
    }
}
