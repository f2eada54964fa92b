using System.Diagnostics;
using System.Runtime.InteropServices;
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

    /// <summary>How long each start runs: well past its first frame.</summary>
    private static readonly TimeSpan Running = TimeSpan.FromSeconds(5);

    public static void Run(Figures figures, string contentFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Yumvale.Desktop.dll");
        var times = new List<double>();
        try
        {
            for (var i = 0; i < Starts; i++)
                times.Add(Start(program, contentFolder));
        }
        catch (PlaytestFailure failure)
        {
            figures.Judge(false, $"process start to the first splash frame: {failure.Message}");
            return;
        }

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
        // Read, so that a full pipe never stalls the game; its complaints go into a failure.
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        game.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            // The game keeps its log to itself while it runs, so it is asked to quit, as a system asks, and then read.
            if (!game.WaitForExit(Running))
                Terminate(game.Id);
            if (!game.WaitForExit(Patience))
                throw new PlaytestFailure("the game did not quit when asked");
            return FirstFrame(Path.Combine(data, "log.txt"))
                ?? throw new PlaytestFailure($"the game logged no first frame (it ended with {game.ExitCode}): {string.Join(" / ", said.Take(5))}");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    private static void Terminate(int process)
    {
        const int Signal = 15;
        if (Kill(process, Signal) != 0)
            throw new PlaytestFailure("the game could not be asked to quit");
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);

    private static double? FirstFrame(string log) =>
        File.Exists(log) && FirstFrameLine().Match(File.ReadAllText(log)) is { Success: true } found ? double.Parse(found.Groups[1].Value) : null;

    [GeneratedRegex(@"First frame shown (\d+) ms after the process started")]
    private static partial Regex FirstFrameLine();
}
