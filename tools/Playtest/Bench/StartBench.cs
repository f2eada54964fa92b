using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Yumvale.Playtest;

/// <summary>
/// The game itself, started as a player starts it, on a fresh data folder: how long from the start of its process to the
/// first frame of the splash in its window. The game writes that figure into its log.
/// </summary>
public static partial class StartBench
{
    private const double StartMilliseconds = 1000;
    private const int Starts = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Run(Figures figures, string contentFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Yumvale.Desktop.dll");
        var times = new List<double>();
        for (var i = 0; i < Starts; i++)
            times.Add(Start(program, contentFolder));
        times.Sort();
        figures.Judge(
            times[Starts / 2] <= StartMilliseconds,
            $"process start to the first splash frame: median {times[Starts / 2]:0} ms of {Starts} starts, at most {StartMilliseconds} ms "
            + $"(all: {string.Join(", ", times.Select(time => $"{time:0}"))})");
    }

    private static double Start(string program, string contentFolder)
    {
        var data = Directory.CreateTempSubdirectory("yumvale-start-").FullName;
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", data, "--content-dir", contentFolder, "--size", "540x960"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start) ?? throw new PlaytestFailure("the game did not start");
        // Read and dropped, so that a full pipe never stalls the game.
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed < Patience && !game.HasExited)
            {
                if (FirstFrame(Path.Combine(data, "log.txt")) is { } milliseconds)
                    return milliseconds;
                Thread.Sleep(20);
            }

            throw new PlaytestFailure(game.HasExited ? $"the game ended with {game.ExitCode} before its first frame" : "the game showed no first frame");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The log is written by a thread of its own, so the line may come a little after the frame.</summary>
    private static double? FirstFrame(string log)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return FirstFrameLine().Match(reader.ReadToEnd()) is { Success: true } found ? double.Parse(found.Groups[1].Value) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"First frame shown (\d+) ms after the process started")]
    private static partial Regex FirstFrameLine();
}
