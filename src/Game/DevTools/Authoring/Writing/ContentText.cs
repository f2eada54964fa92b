using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

/// <summary>
/// Writes a live value in the notation of the content files, as one line: records as maps of their first member, which
/// names them, and of the others that differ from a fresh record; lists in brackets; steps and objects by a name that finds
/// them from the root of their level.
/// </summary>
public static class ContentText
{
    public static string Of(object? value, SceneObject? root = null) => value switch
    {
        null => "~",
        string text => Word(text),
        bool flag => flag ? "true" : "false",
        Enum member => member.ToString(),
        float or double or decimal or int or long or short or byte => ((IFormattable)value).ToString(null, CultureInfo.InvariantCulture),
        Component component => Reference(component.Owner, root),
        SceneObject owner => Reference(owner, root),
        SoundClip clip => clip.Name,
        IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(item => Of(item, root))) + "]",
        _ => Record(value, root),
    };

    /// <summary>A text as it stands where it can, otherwise in double quotes.</summary>
    public static string Word(string text)
    {
        if (text.Length > 0 && !NeedsQuotes(text))
        {
            return text;
        }

        var quoted = new StringBuilder("\"");
        foreach (var letter in text)
        {
            quoted.Append(letter switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\t' => "\\t",
                _ => letter.ToString(),
            });
        }

        return quoted.Append('"').ToString();
    }

    /// <summary>The object's name when nothing else in its level bears it, otherwise its path from the level's root.</summary>
    public static string Reference(SceneObject target, SceneObject? root)
    {
        root ??= target.Root;
        if (target == root)
        {
            return "root";
        }

        var namesakes = root.Subtree(includeInactive: true).Count(each => each.Name == target.Name);
        return namesakes == 1 ? target.Name : "root/" + target.Path[(root.Path.Length + 1)..];
    }

    private static string Record(object record, SceneObject? root)
    {
        var fresh = Activator.CreateInstance(record.GetType());
        var members = record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (field.Name, Text: Of(field.GetValue(record), root), Default: Of(field.GetValue(fresh), root)))
            .Where((member, i) => i == 0 || member.Text != member.Default)
            .Select(member => member.Name + ": " + member.Text)
            .ToList();
        return members.Count == 0 ? "{}" : "{ " + string.Join(", ", members) + " }";
    }

    private static bool NeedsQuotes(string text) =>
        text != text.Trim()
        || text.IndexOfAny([':', '#', ',', '[', ']', '{', '}', '"', '\'', '\n', '\t', '\\']) >= 0
        || "-?!&*|>%@`~".Contains(text[0])
        || text is "true" or "false" or "null" or "yes" or "no" or "on" or "off"
        || double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
}
