/*
 * Runs the developer console's level asset check from the command line and turns its results into
 * an exit code. It starts the game on the Home scene without a window, then either steps frames
 * until the deep check has loaded the templates or runs the quick check in one call. The report is
 * printed before the game stops, and the results are counted afterwards.
 */
using System.CommandLine;

namespace Yumvale.Playtest;

/// <summary>The developer console's asset checks, run on the home screen over the content's level catalogue.</summary>
public static class AssetsCommand
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private static readonly Option<bool> Quick = new("--quick") { Description = "Ask the catalogue for each level's addresses, loading nothing." };
    private static readonly Option<bool> Deep = new("--deep") { Description = "Also load every level's template and look inside it." };

    public static Command Create()
    {
        var command = new Command("assets", "Check that every level of the catalogue has its assets.") { Quick, Deep };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var deep = given.GetValue(Deep);
        // The two flags are equal when both or neither are given, so exactly one passes.
        if (deep == given.GetValue(Quick))
            throw new PlaytestFailure("Say --quick or --deep.");

        using var session = new Session(Session.ContentFolder(given), inWindow: false);
        session.Options = session.Options with { FirstScene = "Home" };
        session.StartGame();
        var console = DevConsole.Ensure();
        if (deep)
        {
            console.StartDeepCheck();
            // Loads go on other threads, so frames of play say little about how long they take.
            var giveUp = DateTime.UtcNow + Patience;
            while (console.IsDeepCheckRunning)
            {
                if (DateTime.UtcNow > giveUp)
                    throw new PlaytestFailure($"The deep check is still loading after {Patience.TotalMinutes} minutes.");
                session.Frames(1);
            }

            var loaded = console.AssetChecks.Where(check => check.loaded).ToList();
            // DefaultIfEmpty makes the slowest time 0 when nothing was loaded; Max would throw on
            // an empty list.
            Console.WriteLine($"Loaded {loaded.Count} of {console.AssetChecks.Count} templates, the slowest in {loaded.Select(check => check.loadMs).DefaultIfEmpty().Max():0} ms.");
        }

        // The quick check runs inside this call, so the console's results may be read only after
        // it.
        Console.Write(deep ? console.BuildAssetReport() : DevConsole.RunLevelAssetCheck());
        session.StopGame();
        // With no results the catalogue was not ready, and the console's toast said why.
        var checks = console.AssetChecks;
        if (console.AssetCheckRefusal is { } reason)
            Console.WriteLine($"The check did not run: {reason}.");
        // A level with problems counts once, however many it has.
        var bad = checks.Count(check => check.HasProblem) + console.AssetGlobalIssues.Count;
        // With 40 levels, 2 of them with problems, and 1 global issue, this reports 38 good and 3
        // bad. No results at all count as one failure, so a refused check does not pass.
        return Totals.Report("assets", checks.Count(check => !check.HasProblem), checks.Count == 0 ? 1 : bad);
    }
}
