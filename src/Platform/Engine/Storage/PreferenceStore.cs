namespace Yumvale.Engine;

/// <summary>Typed values by key, held in memory and written to the data folder, when there is one, off the frame.</summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(0.5);

    // Two locks, so that the frame never waits for the disk.
    private readonly Lock valuesGate = new();
    private readonly Lock fileGate = new();
    private readonly PreferenceFile? file;
    private readonly ITimer? saveTimer;
    private readonly HashSet<string> mismatched = [];
    private PreferenceValues values = new();
    private long changes;
    private long savedChanges;
    private bool failing;
    private bool closed;
    private bool isSealed;

    /// <param name="folder">The data folder; none keeps the values in memory only.</param>
    /// <param name="time">What paces the background writes; the system's clock by default.</param>
    public PreferenceStore(string? folder = null, TimeProvider? time = null)
    {
        if (folder == null)
        {
            return;
        }

        file = new PreferenceFile(folder);
        values = file.Load();
        saveTimer = (time ?? TimeProvider.System).CreateTimer(_ => Save(), null, SaveInterval, SaveInterval);
    }

    // Only the main thread changes the values, so its reads need no lock.
    public int GetInt(string key, int fallback = 0) => Get(values.ints, key, fallback, "a whole number");

    public float GetFloat(string key, float fallback = 0) => Get(values.floats, key, fallback, "a number");

    public string GetText(string key, string fallback = "") => Get(values.texts, key, fallback, "a text");

    public bool HasKey(string key) => values.Has(key);

    public void SetInt(string key, int value) => Set(values.ints, key, value, "a whole number");

    public void SetFloat(string key, float value) => Set(values.floats, key, value, "a number");

    public void SetText(string key, string? value) => Set(values.texts, key, value ?? "", "a text");

    public void Delete(string key)
    {
        if (isSealed)
        {
            return;
        }

        lock (valuesGate)
        {
            changes += values.Remove(key) ? 1 : 0;
        }
    }

    public void DeleteAll()
    {
        if (isSealed)
        {
            return;
        }

        lock (valuesGate)
        {
            values = new PreferenceValues();
            changes++;
        }
    }

    /// <summary>From now on every change is ignored, so that what is stored stays as it is until the store closes.</summary>
    public void Seal() => isSealed = true;

    /// <summary>Starts the next background write now.</summary>
    public void Flush() => saveTimer?.Change(TimeSpan.Zero, SaveInterval);

    /// <summary>Writes what is unsaved and frees the folder for the next run.</summary>
    public void Dispose()
    {
        saveTimer?.Dispose();
        lock (fileGate)
        {
            Save();
            closed = true;
            file?.Dispose();
        }
    }

    /// <summary>A key stored as another kind of value reads as the fallback, and the log says so once.</summary>
    private T Get<T>(Dictionary<string, T> table, string key, T fallback, string kind)
    {
        if (table.TryGetValue(key, out var value))
        {
            return value;
        }

        if (values.Has(key) && mismatched.Add(key))
        {
            Log.Warning($"\"{key}\" is stored as another kind of value than {kind}: it reads as {fallback} until it is set again.");
        }

        return fallback;
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value, string kind)
    {
        if (isSealed || (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)))
        {
            return;
        }

        if (!table.ContainsKey(key) && values.Has(key) && mismatched.Add(key))
        {
            Log.Warning($"\"{key}\" was stored as another kind of value and now holds {kind}.");
        }

        lock (valuesGate)
        {
            values.Remove(key);
            table[key] = value;
            changes++;
        }
    }

    private void Save()
    {
        lock (fileGate)
        {
            if (closed || file is not { MayWrite: true } || TakeUnsaved() is not var (snapshot, upTo))
            {
                return;
            }

            try
            {
                file.Write(snapshot);
                savedChanges = upTo;
                failing = false;
            }
            catch (Exception error) when (PreferenceFile.IsDiskFailure(error))
            {
                // One line for a spell of failures, not two a second.
                if (!failing)
                {
                    Log.Warning($"Progress could not be saved and will be tried again: {error.Message}");
                }

                failing = true;
            }
        }
    }

    private (PreferenceValues Snapshot, long UpTo)? TakeUnsaved()
    {
        lock (valuesGate)
        {
            return changes == savedChanges ? null : (values.Copy(), changes);
        }
    }
}
