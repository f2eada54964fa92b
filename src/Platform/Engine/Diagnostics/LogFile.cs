using System.Collections.Concurrent;
using System.Text;

namespace Yumvale.Engine;

/// <summary>
/// The log on disk: log.txt in the data folder, with the run before kept as log.old.txt. A thread of its own writes it, so
/// that a line logged in a frame never waits for the disk. Past its cap it ends with one line that says so.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string OldName = "log.old.txt";

    private const long DefaultCap = 1 << 20;

    private readonly BlockingCollection<string> waiting = [];
    private readonly StreamWriter file;
    private readonly Thread writer;
    private readonly long cap;
    private long written;

    private LogFile(StreamWriter file, long cap)
    {
        this.file = file;
        this.cap = cap;
        writer = new Thread(WriteWaiting) { IsBackground = true, Name = "log file" };
        writer.Start();
    }

    /// <summary>Starts a new log in the folder, making it if need be. It throws when the disk refuses.</summary>
    /// <param name="cap">The most bytes that the file takes.</param>
    public static LogFile Open(string folder, long cap = DefaultCap)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, Name);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, OldName), overwrite: true);
        return new LogFile(new StreamWriter(path, append: false, new UTF8Encoding(false)), cap);
    }

    /// <summary>Any thread may call it; the line reaches the disk soon after.</summary>
    public void Write(LogLine line)
    {
        try
        {
            waiting.TryAdd($"{DateTime.Now:HH:mm:ss.fff} {line}");
        }
        catch (InvalidOperationException)
        {
            // A line from another thread after the file closed.
        }
    }

    /// <summary>Writes what waits, then closes the file.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        writer.Join();
        file.Dispose();
    }

    private void WriteWaiting()
    {
        try
        {
            foreach (var text in waiting.GetConsumingEnumerable())
            {
                Append(text);
                if (waiting.Count == 0)
                    file.Flush();
            }
        }
        catch (IOException)
        {
            // A disk that fails now only costs the rest of the log: the game goes on.
        }
    }

    private void Append(string text)
    {
        const string Ending = "The log ends here: it has reached its size limit.";
        if (written >= cap)
            return;

        var size = Encoding.UTF8.GetByteCount(text) + 1;
        if (written + size + Ending.Length + 1 > cap)
        {
            file.WriteLine(Ending);
            written = cap;
            return;
        }

        file.WriteLine(text);
        written += size;
    }
}
