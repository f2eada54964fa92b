/*
 * Plays the chosen walkthroughs and reports how many passed. Run settles which are meant: a single
 * one is played here, in a Session, while several each get a child process running this same
 * command with one full name, so that the child takes the single path. The parent passes on each
 * child's output without its closing line, judges it by its exit code and prints one total.
 */
using System.CommandLine;
using System.Diagnostics;
using Yumvale.Desktop;

namespace Yumvale.Playtest;

/// <summary>Plays walkthroughs, each on a fresh data folder. Several run side by side, each in a process of its own.</summary>
public static class WalkCommand
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private static readonly Argument<string[]> Names = new("names") { Description = "Walkthroughs or their folders; all by default." };
    private static readonly Option<bool> Window = new("--window") { Description = "Play in a real window." };
    private static readonly Option<bool> RealMouse = new("--real-mouse") { Description = "Play in a real window, by the desktop's own mouse (xdotool)." };
    private static readonly Option<string> Size = new("--size") { Description = "The window's size in pixels, such as 432x960." };
    private static readonly Option<string> Shots = new("--shots") { Description = "Save each 'shot', and the last frame, here." };
    private static readonly Option<bool> ShowLog = new("--log") { Description = "Print the game's log." };
    private static readonly Option<bool> Verbs = new("--verbs") { Description = "List what a walkthrough can say." };

    public static Command Create()
    {
        var command = new Command("walk", "Play walkthroughs.") { Names, Window, RealMouse, Size, Shots, ShowLog, Verbs };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        if (given.GetValue(Verbs))
        {
            Console.WriteLine(string.Join('\n', VerbAttribute.Manual.Append("").Append(Target.Manual)));
            return 0;
        }

        // Play would take an unreadable size for none given and go on without it, so it is refused
        // before anything runs.
        if (given.GetValue(Size) is { } size && GameWindow.ReadSize(size) is null)
            throw new PlaytestFailure($"'{size}' is not a window size: write one like 540x960.");

        var chosen = Choose(Session.ContentFolder(given), given.GetValue(Names) ?? []);
        if (chosen is [var only])
        {
            var passed = Play(only, given);
            return Totals.Report("walk", passed ? 1 : 0, passed ? 0 : 1);
        }

        var good = 0;
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEachAsync(chosen, sideBySide, async (walkthrough, _) =>
        {
            if (await PlayApart(walkthrough, given))
                Interlocked.Increment(ref good);
        }).Wait();
        return Totals.Report("walk", good, chosen.Count - good);
    }

    private static List<Walkthrough> Choose(string contentFolder, string[] names)
    {
        var all = Walkthrough.FindAll(contentFolder).FindAll(walkthrough => !walkthrough.IsPiece);
        // A walkthrough may be named both by itself and through its folder, and must not run
        // twice.
        return names.Length == 0 ? all : [.. names.SelectMany(Named).Distinct()];

        // A full name wins over a folder, so a child that PlayApart starts with one name finds
        // just that walkthrough.
        List<Walkthrough> Named(string name) =>
            all.Find(walkthrough => walkthrough.Name == name) is { } exact ? [exact]
            : all.FindAll(walkthrough => walkthrough.AnswersTo(name)) is { Count: > 0 } folder ? folder
            : throw new PlaytestFailure($"There is no walkthrough '{name}'.");
    }

    private static bool Play(Walkthrough walkthrough, ParseResult given)
    {
        var shots = given.GetValue(Shots);
        var size = GameWindow.ReadSize(given.GetValue(Size));
        // Shots and a size need a window, so either opens one even without --window; for the real
        // mouse Session opens one itself.
        using var session = new Session(Session.ContentFolder(given), given.GetValue(Window) || shots is not null || size is not null, given.GetValue(RealMouse), size)
        {
            ShotPrefix = shots is null ? null : Path.Combine(shots, walkthrough.Name.Replace('/', '-')),
            PrintsLog = given.GetValue(ShowLog),
        };

        try
        {
            walkthrough.PlayIn(session);
            // Shot does nothing unless the game is running, so it comes before StopGame. That can
            // still throw for a logged error, so success is printed only after it.
            session.Shot("end");
            session.StopGame();
            Console.WriteLine($"ok    {walkthrough.Name} ({session.SecondsPlayed:0} s of play)");
            return true;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAIL  {walkthrough.Name}: {failure.Message}");
            session.Shot("failure");
            return false;
        }
    }

    private static async Task<bool> PlayApart(Walkthrough walkthrough, ParseResult given)
    {
        List<string> arguments = ["walk", walkthrough.Name, Session.ContentOption.Name, Session.ContentFolder(given)];
        arguments.AddRange(new[] { Window, RealMouse, ShowLog }.Where(given.GetValue).Select(option => option.Name));
        if (given.GetValue(Shots) is { } shots)
            arguments.AddRange([Shots.Name, shots]);
        if (given.GetValue(Size) is { } size)
            arguments.AddRange([Size.Name, size]);
        // Under the dotnet host the process path is dotnet itself, which needs this assembly as
        // its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            arguments.Insert(0, typeof(WalkCommand).Assembly.Location);

        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        using var patience = new CancellationTokenSource(Patience);
        // Killing a child that outlasts Patience, in real time, closes its pipe and so ends the
        // read below.
        using var watch = patience.Token.Register(child.Kill);
        // Read before waiting: a child that fills the pipe would block and never exit.
        var output = await child.StandardOutput.ReadToEndAsync();
        await child.WaitForExitAsync();

        // The child's own total, such as "walk: 1 good, 0 bad", is cut off, or adding up the
        // closing lines would count it twice. The last match is taken, since a printed log may
        // hold the same words. Without one, the child ended before its report.
        var totalsAt = output.LastIndexOf("walk: ", StringComparison.Ordinal);
        Console.Write(totalsAt >= 0 ? output[..totalsAt] : $"{output}FAIL  {walkthrough.Name}: it hung or crashed\n");
        return child.ExitCode == 0;
    }
}
