/*
 * Runs in one of two roles. Given --saver, the process is the child that SaveKills starts and
 * kills, and it does nothing but save. Otherwise it runs the kills first and the damaged starts
 * after them, prints a line for each result and lets the totals decide the exit code.
 */
using System.CommandLine;
using Yumvale.Playtest.Faults;

namespace Yumvale.Playtest;

/// <summary>Kills while saving, and starts on damaged, read-only and full data folders.</summary>
public static class FaultsCommand
{
    private static readonly Option<int> Kills = new("--kills") { DefaultValueFactory = _ => 200 };
    private static readonly Option<int> Frames = new("--frames") { DefaultValueFactory = _ => 1500, Description = "Frames played at random on each damaged folder." };
    /// <summary>
    /// Feeds both the moments of the kills and the random play on the damaged folders.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<bool> EveryKey = new("--every-key") { Description = "Every stored key in turn, not only a few." };
    /// <summary>
    /// Has no default, so it is null unless given, and that null is what selects the normal role in
    /// Run.
    /// </summary>
    private static readonly Option<string> Saver = new("--saver") { Hidden = true, Description = "Saves into this folder until killed." };

    public static Command Create()
    {
        var command = new Command("faults", "Kill the game while it saves; start it on damaged, read-only and full data folders.")
        {
            Kills, Frames, Seed, EveryKey, Saver,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        if (given.GetValue(Saver) is { } folder)
        {
            // Saves in an endless loop, so this process ends by being killed or by an exception.
            SaveKills.Save(folder);
            return 0;
        }

        var (good, bad) = (0, 0);
        var seed = given.GetValue(Seed);
        var kills = given.GetValue(Kills);
        var killFailures = SaveKills.Run(kills, new Random(seed));
        // All kills together count as one result, however many of them failed.
        Count($"{kills} kills while saving", killFailures.Count == 0 ? null : string.Join("; ", killFailures));

        var starts = new DamagedStarts(Session.ContentFolder(given), given.GetValue(Frames), seed);
        // The cases are produced lazily, so each one is played and printed before the next begins.
        foreach (var (name, failure) in starts.Run(given.GetValue(EveryKey)))
            Count(name, failure);

        return Totals.Report("faults", good, bad);

        void Count(string name, string? failure)
        {
            Console.WriteLine(failure is null ? $"ok    {name}" : $"FAIL  {name}: {failure}");
            (good, bad) = failure is null ? (good + 1, bad) : (good, bad + 1);
        }
    }
}
