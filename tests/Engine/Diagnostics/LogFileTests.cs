/*
 * Writes logs into a temporary folder and reads the files back to check rotation, a second running
 * copy, the size cap and a folder that cannot be made. The Run helper stands for one run of the
 * program: it opens the log, writes its lines and closes it.
 */
namespace Yumvale.Tests.Diagnostics;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// Only the parent exists at first; opening the log has to create data itself. Dispose deletes
    /// the parent and so everything below it.
    /// </summary>
    private readonly string folder = Path.Combine(Directory.CreateTempSubdirectory("yumvale-log").FullName, "data");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);

    [Fact]
    public void EachRunStartsAFreshFileAndKeepsTheOneBefore()
    {
        Run(new LogLine("first run", "", LogLevel.Info));
        Run(new LogLine("second run", "", LogLevel.Warning), new LogLine("it broke", "at Pan.Fry()", LogLevel.Exception));

        var current = File.ReadAllText(Path.Combine(folder, LogFile.Name));
        Assert.Contains("Warning: second run", current);
        Assert.Contains("Exception: it broke\nat Pan.Fry()", current);
        Assert.DoesNotContain("first run", current);
        Assert.Contains("Info: first run", File.ReadAllText(Path.Combine(folder, LogFile.OldName)));
    }

    [Fact]
    public void ASecondRunningCopyLogsBesideTheFirst()
    {
        Run(new LogLine("before", "", LogLevel.Info));
        // Opening moves "before" to the old file. While this log stays open, the Run inside must
        // use a third file, or it would push out "before" or the first copy's lines.
        using (var first = LogFile.Open(folder))
        {
            first.Write(new LogLine("first copy", "", LogLevel.Info));
            Run(new LogLine("second copy", "", LogLevel.Info));
        }

        Assert.Contains("first copy", File.ReadAllText(Path.Combine(folder, LogFile.Name)));
        Assert.Contains("before", File.ReadAllText(Path.Combine(folder, LogFile.OldName)));
        Assert.Contains("second copy", File.ReadAllText(Path.Combine(folder, LogFile.OtherName)));
    }

    [Fact]
    public void AFullLogSaysSoAndTakesNoMore()
    {
        const int Cap = 2000;
        // The texts alone come to 3890 characters, well over the cap of 2000, so the log must fill
        // up before the last line.
        Run(Cap, [.. Enumerable.Range(0, 500).Select(number => new LogLine($"line {number}", "", LogLevel.Info))]);

        var lines = File.ReadAllLines(Path.Combine(folder, LogFile.Name));
        // The closing notice about the size limit has to fit under the cap as well.
        Assert.InRange(new FileInfo(Path.Combine(folder, LogFile.Name)).Length, Cap / 2, Cap);
        Assert.EndsWith("line 0", lines[0]);
        Assert.Contains("size limit", lines[^1]);
    }

    [Fact]
    public void AFolderThatIsAFileCannotHoldTheLog()
    {
        // Puts a plain file where the log folder should go.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(folder)!, "data"), "");

        Assert.ThrowsAny<IOException>(() => LogFile.Open(folder));
    }

    private void Run(params LogLine[] lines) => Run(1 << 20, lines);

    private void Run(long cap, LogLine[] lines)
    {
        // Closing at the end matters: a log still open would send the next Run to the other file.
        using var log = LogFile.Open(folder, cap);
        foreach (var line in lines)
            log.Write(line);
    }
}
