using System.Text.RegularExpressions;

namespace Yumvale.Engine;

/// <summary>The address patterns, matched once against the files that exist.</summary>
internal sealed partial class AddressTable
{
    private readonly Dictionary<string, AssetLocation> locations = [];

    public AddressTable(MapNode patterns)
    {
        foreach (var (address, files) in patterns.Entries)
        {
            foreach (var file in files.AsList())
            {
                Report.Try(() => Add(address.Text, file));
            }
        }
    }

    public ContentReport Report { get; } = new();

    public IReadOnlyDictionary<string, AssetLocation> Locations => locations;

    /// <summary>Of several file patterns for one address, the first that fits is used.</summary>
    private void Add(string address, ContentNode filePattern)
    {
        var pattern = new Regex($"^{Token().Replace(filePattern.AsText(), ToExpression)}$");
        var seen = new Dictionary<string, string>();
        foreach (var match in ContentFiles.All.Select(path => pattern.Match(path)).Where(match => match.Success))
        {
            var key = Token().Replace(
                address, token => token.Groups[1].Success ? match.Groups[token.Groups[1].Value].Value : token.Value);
            if (!seen.TryAdd(key, match.Value))
            {
                Report.Add(filePattern.Source, $"'{key}' is both {seen[key]} and {match.Value}");
            }

            locations.TryAdd(key, new AssetLocation(key, match.Value));
        }
    }

    /// <summary>
    /// {id} is a number, whose leading zeros in a file name do not count; any other {name} and * stay within a folder.
    /// </summary>
    private static string ToExpression(Match token) => token.Value switch
    {
        "{id}" => @"0*(?<id>\d+)",
        "*" => "[^/]*",
        _ => token.Groups[1].Success ? $"(?<{token.Groups[1].Value}>[^/]+)" : Regex.Escape(token.Value),
    };

    [GeneratedRegex(@"\{([a-z]+)\}|\W")]
    private static partial Regex Token();
}
