using System.Text;

namespace Yumvale.Services;

/// <summary>
/// A file of JSON lines in the data folder, one record a line, appended off the frame in the order given. At the size of the
/// setting "eventFiles.kilobytes" it becomes "name.1" (replacing the older one) and a new file begins, so the two never hold
/// much more than twice that. Without a data folder nothing is written. The end of a run waits briefly for what is still
/// being written, so that the last events of a session are kept.
/// </summary>
internal sealed class EventFile
{
    public const string CapKey = "eventFiles.kilobytes";

    private static readonly TimeSpan LongestWaitAtEnd = TimeSpan.FromSeconds(2);
    private static readonly List<EventFile> Files = [];

    private readonly string name;
    private readonly Lock gate = new();
    private readonly List<string> pending = [];
    private bool writing;
    private Task lastWrite = Task.CompletedTask;

    public EventFile(string name)
    {
        this.name = name;
        Files.Add(this);
    }

    public void Append(string recordName, IEnumerable<AnalyticsParameter> parameters)
    {
        if (App.DataFolder is not { } folder)
        {
            return;
        }

        var line = EventLine.Of(recordName, parameters);
        var cap = (long)(Math.Max(1, Settings.Number(CapKey)) * 1024);
        lock (gate)
        {
            pending.Add(line);
            if (writing)
            {
                return;
            }

            writing = true;
        }

        var path = Path.Combine(folder, name);
        var write = Task.Run(() => WriteAll(path, cap));
        lastWrite = write;
        Worker.Adopt(write).Forget();
    }

    [RunHook(RunStage.Shutdown)]
    private static void FinishWriting()
    {
        foreach (var file in Files)
        {
            file.lastWrite.Wait(LongestWaitAtEnd);
        }

        Files.Clear();
    }

    private bool WriteAll(string path, long cap)
    {
        while (true)
        {
            string[] lines;
            lock (gate)
            {
                if (pending.Count == 0)
                {
                    writing = false;
                    return true;
                }

                lines = [.. pending];
                pending.Clear();
            }

            try
            {
                Write(path, lines, cap);
            }
            catch (Exception error)
            {
                // A file that cannot be written loses these lines, and the next ones try again.
                Log.Warning($"[{name}] cannot be written: {error.Message}");
            }
        }
    }

    private static void Write(string path, string[] lines, long cap)
    {
        var size = File.Exists(path) ? new FileInfo(path).Length : 0;
        var text = new StringBuilder();
        foreach (var line in lines)
        {
            var length = Encoding.UTF8.GetByteCount(line) + 1;
            if (size > 0 && size + length > cap)
            {
                DataFile.Append(path, text.ToString());
                File.Move(path, path + ".1", overwrite: true);
                text.Clear();
                size = 0;
            }

            text.Append(line).Append('\n');
            size += length;
        }

        DataFile.Append(path, text.ToString());
    }
}
