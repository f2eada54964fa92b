using System.Diagnostics;

namespace Yumvale.Playtest.Faults;

/// <summary>
/// A second copy of this tool saves a count over and over, each save a start, a change and a close of the preference store,
/// and is killed at a random moment. The next start must find the last save it finished or the one it was making.
/// </summary>
public static class SaveKills
{
    public const string CountKey = "count";
    private const string CopyKey = "copy";

    /// <summary>Makes each save a few pages long, so that a kill lands inside the writing most of the time.</summary>
    private const int Pages = 4;

    /// <summary>What the killed copy runs until it is killed: prints each count once it is saved.</summary>
    public static void Save(string folder)
    {
        for (var count = Stored(folder).Count + 1; ; count++)
        {
            using (var store = new PreferenceStore(folder))
            {
                store.SetInt(CountKey, count);
                store.SetText(CopyKey, Copy(count));
            }

            Console.WriteLine(count);
        }
    }

    /// <summary>Gives the failures, one a line.</summary>
    public static List<string> Run(int kills, Random dice)
    {
        var folder = Directory.CreateTempSubdirectory("yumvale-kills-").FullName;
        var failures = new List<string>();
        try
        {
            for (var kill = 1; kill <= kills && failures.Count < 5; kill++)
            {
                var saved = KillWhileSaving(folder, dice);
                var (count, whole) = Stored(folder);
                if (!whole)
                    failures.Add($"kill {kill}: the count {count} came with a copy of another save");
                else if (count != saved && count != saved + 1)
                    failures.Add($"kill {kill}: {saved} was saved last, and the next start found {count}");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return failures;
    }

    /// <summary>Gives the last count that the killed copy said it had saved.</summary>
    private static int KillWhileSaving(string folder, Random dice)
    {
        var tool = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var word in new[] { typeof(SaveKills).Assembly.Location, "faults", "--saver", folder })
            tool.ArgumentList.Add(word);
        using var saver = Process.Start(tool)!;
        var first = saver.StandardOutput.ReadLine() ?? throw new PlaytestFailure($"the saving copy stopped: {saver.StandardError.ReadToEnd()}");
        Thread.Sleep(dice.Next(1, 120));
        saver.Kill();
        var lines = saver.StandardOutput.ReadToEnd();
        saver.WaitForExit();
        return int.Parse(lines.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? first);
    }

    private static (int Count, bool Whole) Stored(string folder)
    {
        using var store = new PreferenceStore(folder);
        var count = store.GetInt(CountKey);
        return (count, count == 0 ? !store.HasKey(CopyKey) : store.GetText(CopyKey) == Copy(count));
    }

    private static string Copy(int count) => string.Concat(Enumerable.Repeat($"{count:D8}", Pages * 512));
}
