using System.Globalization;
using System.Text.RegularExpressions;

namespace Yumvale.Playtest;

/// <summary>The words of one walkthrough line, taken from left to right. Double quotes hold a word together.</summary>
public sealed partial class Words(string line)
{
    private readonly MatchCollection words = Word().Matches(line);
    private int next;

    public bool AtEnd => next == words.Count;

    public string Text() => Raw().Trim('"');

    public Target Target() => new(Raw());

    public float Number() => TryNumber() ?? throw new PlaytestFailure("a number is missing");

    public float? TryNumber()
    {
        if (AtEnd || !float.TryParse(words[next].Value, CultureInfo.InvariantCulture, out var number))
            return null;

        next++;
        return number;
    }

    /// <summary>Takes the next word when it is this one.</summary>
    public bool Take(string keyword)
    {
        var found = !AtEnd && words[next].Value == keyword;
        if (found)
            next++;
        return found;
    }

    /// <summary>Takes a phrase of several words, or nothing.</summary>
    public bool TakePhrase(string phrase)
    {
        var start = next;
        if (phrase.Split(' ').All(Take))
            return true;

        next = start;
        return false;
    }

    /// <summary>All that is left of the line, as it was written.</summary>
    public string Rest()
    {
        var rest = AtEnd ? "" : line[words[next].Index..];
        next = words.Count;
        return rest;
    }

    [GeneratedRegex("""(?:"[^"]*"|\S)+""")]
    private static partial Regex Word();

    private string Raw() => AtEnd ? throw new PlaytestFailure("the line ends too early") : words[next++].Value;
}
