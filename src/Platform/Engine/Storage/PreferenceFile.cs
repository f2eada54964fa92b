using System.Text;
using System.Text.Json;

namespace Yumvale.Engine;

/// <summary>The store on disk: the current file, its last good copy, and the lock that keeps other running copies out.</summary>
internal sealed class PreferenceFile(string folder) : IDisposable
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string lastGood = Path.Combine(folder, "preferences.last-good.json");
    private readonly string pending = Path.Combine(folder, "preferences.pending");
    private readonly string lockPath = Path.Combine(folder, "preferences.lock");
    private readonly List<string> damaged = [];
    private FileStream? heldLock;

    /// <summary>False when writing could destroy progress: another copy owns the folder, or the file could not be read.</summary>
    public bool MayWrite { get; private set; } = true;

    public static bool IsDiskFailure(Exception error) => DataFile.IsDiskFailure(error);

    public PreferenceValues Load()
    {
        if (!Attempt(TakeLock) && File.Exists(lockPath))
        {
            GiveUpWriting($"Another running copy of the game is using {folder}");
        }

        var values = Read(current) ?? Read(lastGood) ?? new PreferenceValues();
        if (MayWrite)
        {
            Attempt(SetDamagedAside);
        }

        return values;
    }

    /// <summary>Replaces the file in one step, so that a crash or a full disk leaves the previous one whole.</summary>
    public void Write(PreferenceValues values)
    {
        TakeLock();
        SetDamagedAside();
        using (var stream = File.Create(pending))
        {
            stream.Write(Encoding.UTF8.GetBytes(Json.Write(values, indented: true)));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(current))
        {
            File.Replace(pending, current, lastGood);
        }
        else
        {
            File.Move(pending, current);
        }
    }

    public void Dispose() => heldLock?.Dispose();

    // What fails here is done again before every write, which is where the failure is reported.
    private static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            return false;
        }
    }

    private void TakeLock()
    {
        Directory.CreateDirectory(folder);
        heldLock ??= new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    private PreferenceValues? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return Json.Read<PreferenceValues>(File.ReadAllText(path, StrictUtf8)) is { IsWhole: true } values
                ? values
                : throw new JsonException("It holds no preferences.");
        }
        catch (Exception error) when (error is JsonException or DecoderFallbackException)
        {
            Log.Warning($"{path} is damaged and will not be used: {error.Message}");
            damaged.Add(path);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            GiveUpWriting($"{path} cannot be read ({error.Message})");
        }

        return null;
    }

    private void SetDamagedAside()
    {
        foreach (string path in damaged.Where(File.Exists))
        {
            int number = 1;
            while (Path.Exists($"{path}.damaged-{number}"))
            {
                number++;
            }

            File.Move(path, $"{path}.damaged-{number}");
        }

        damaged.Clear();
    }

    private void GiveUpWriting(string reason)
    {
        MayWrite = false;
        Log.Warning($"{reason}: progress made in this run will not be saved.");
    }
}
