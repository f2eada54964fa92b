using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Yumvale.Engine;

/// <summary>
/// The JSON form of saves and service messages: public fields in order, matched by exact name. Reading replaces collections,
/// leaves missing members as a fresh object has them and skips unknown ones. Bad text throws <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write(object? value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <summary>Reads a new value; blank text and "null" give nothing.</summary>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Compact);

    /// <summary>Sets the members that the text names on an existing object: all of them, or none when it throws.</summary>
    public static void Overwrite(string? text, object target)
    {
        if (Read<Dictionary<string, JsonElement>>(text) is not { } given)
        {
            return;
        }

        var changes = Compact.GetTypeInfo(target.GetType()).Properties
            .Where(member => member.Set != null && given.ContainsKey(member.Name))
            .Select(member => (member, value: given[member.Name].Deserialize(member.PropertyType, Compact)))
            .ToList();
        foreach (var (member, value) in changes)
        {
            member.Set!(target, value);
        }
    }

    // A property without a setter is derived from the fields, except on an anonymous type, which has nothing else.
    private static void DropComputedProperties(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.IsDefined(typeof(CompilerGeneratedAttribute), false))
        {
            return;
        }

        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i] is { Set: null, AttributeProvider: System.Reflection.PropertyInfo })
            {
                type.Properties.RemoveAt(i);
            }
        }
    }
}
