using System.Text.RegularExpressions;

namespace Yumvale.Playtest;

/// <summary>
/// Writes a new order into the file of a level list. Each level keeps its own line, with its flags and remarks, and the lines
/// trade places; all else in the file stays as it was.
/// </summary>
public static partial class LevelOrderFile
{
    public static void Write(string path, IReadOnlyList<LevelData> order)
    {
        var lines = File.ReadAllLines(path);
        var entries = lines.Select((line, at) => (Match: Entry().Match(line), At: at)).Where(each => each.Match.Success).ToList();
        var lineOf = entries.ToDictionary(each => int.Parse(each.Match.Groups[1].Value), each => lines[each.At]);
        var ids = order.Select(level => level.levelID).ToList();
        if (entries.Count != ids.Count || lineOf.Count != ids.Count || !ids.All(lineOf.ContainsKey))
            throw new PlaytestFailure($"{path} does not hold one line per level of the list, so its order cannot be written.");

        for (var i = 0; i < entries.Count; i++)
            lines[entries[i].At] = lineOf[ids[i]];
        File.WriteAllLines(path, lines);
    }

    /// <summary>"  - { levelID: 12, isHot: true }" and the like.</summary>
    [GeneratedRegex(@"^\s*-\s*\{.*\blevelID:\s*(\d+)")]
    private static partial Regex Entry();
}
