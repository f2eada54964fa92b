/*
 * Starts the game headless, runs ContentCheck while it is up, and prints each error before the
 * totals decide the exit code.
 */
using System.CommandLine;

namespace Yumvale.Playtest;

/// <summary>Loads all content and reports every broken reference.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Report every mistake in the content.");
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using var session = new Session(Session.ContentFolder(given), inWindow: false);
        session.Options = session.Options with { FirstScene = "" };
        session.StartGame();
        var errors = ContentCheck.Run();
        foreach (var error in errors)
            Console.WriteLine(error);

        session.StopGame();
        // A clean run counts as one success, so no errors gives 1 good and 0 bad, while three
        // errors give 0 and 3.
        return Totals.Report("check", errors.Count == 0 ? 1 : 0, errors.Count);
    }
}
