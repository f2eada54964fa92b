/*
 * Polls the analytics file until its last event names are the wanted ones. Events takes the names
 * from the line and gives session.Until a check that has Sent read the file anew at each look. The
 * check returns null once it is met, and otherwise the text that says what is there instead.
 */
using System.Text.Json;

namespace Yumvale.Playtest;

/// <summary>What the game reported, read back from the analytics file of the data folder.</summary>
public static class AnalyticsVerbs
{
    [Verb("expect events", "NAME ...: the analytics file ends with these events, in this order; user properties aside")]
    public static void Events(Session session, Words words)
    {
        string[] wanted = [.. words.Rest().Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        if (wanted.Length == 0)
            throw new PlaytestFailure("name the events");

        session.Until(() =>
        {
            var sent = Sent(session.DataFile(LocalAnalytics.FileName));
            // With five sent and two wanted the slice starts at 3; with one sent it starts at 0
            // and is too short to match.
            var last = sent[Math.Max(0, sent.Count - wanted.Length)..];
            return last.SequenceEqual(wanted) ? null : $"it ends with {(last.Count > 0 ? string.Join(' ', last) : "no event")}";
        }, words);
    }

    /// <summary>The names of the events, oldest first; a line still being written is left for the next look.</summary>
    private static List<string> Sent(string path)
    {
        var names = new List<string>();
        if (!File.Exists(path))
            return names;

        // The share flags let another handle go on writing to the file, or delete it, during the
        // read.
        using var reading = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var lines = new StreamReader(reading);
        while (lines.ReadLine() is { } line)
        {
            try
            {
                var name = JsonDocument.Parse(line).RootElement.GetProperty("name").GetString();
                // User property records are dropped here, so they may lie between wanted events.
                if (name is not null and not LocalAnalytics.UserPropertyRecord)
                    names.Add(name);
            }
            catch (JsonException)
            {
                break;
            }
        }

        return names;
    }
}
