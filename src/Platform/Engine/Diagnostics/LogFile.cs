using System.Collections.Concurrent;
using System.Text;

namespace Yumvale.Engine;

/// <summary>
/// The log on disk: log.txt in the data folder, with the run before kept as log.old.txt. A thread of its own writes it, so
/// that a line logged in a frame never waits for the disk. Past its cap it ends with one line that says so. The file is held
/// for the whole run, so that a second running copy of the game logs beside it instead of into it.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string OldName = "log.old.txt";

    /// <summary>Where a second running copy of the game logs, with its run before in log.other.old.txt.</summary>
    public const string OtherName = "log.other.txt";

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
        var stream = Take(Path.Combine(folder, Name)) ?? Take(Path.Combine(folder, OtherName)) ?? Stream.Null;
        return new LogFile(new StreamWriter(stream, new UTF8Encoding(false)), cap);
    }

    /// <summary>The file, emptied after its lines are kept as the old log; null while another running copy writes it.</summary>
    private static FileStream? Take(string path)
    {
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }

        // Copied rather than moved, because no system moves a file that is held open.
        if (stream.Length > 0)
        {
            using (var old = File.Create(Path.ChangeExtension(path, ".old.txt")))
                stream.CopyTo(old);
            stream.SetLength(0);
        }

        return stream;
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
