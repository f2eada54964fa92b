/*
 * Turns the text of content nodes into values of a wanted type and scores how well a parameter
 * type suits a node. TryRead does the conversion and answers false on bad text; Read wraps it and
 * throws an error that says what was expected. ReadVector reads its axes through Number and so
 * through Read, which gives a bad axis the same kind of error. Nothing is kept between calls.
 */
using System.Globalization;

namespace Yumvale.Engine;

/// <summary>Reads numbers, flags, texts and enumeration members.</summary>
internal static class Words
{
    public static bool IsWordType(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);

    public static object Read(ContentNode node, Type type)
    {
        if (TryRead(node, type, out var value))
        {
            return value;
        }

        var expected = type == typeof(bool) ? "true or false" : IsFraction(type) ? "a number" : "a whole number";
        throw type.IsEnum
            ? node.Unknown(type.Name, node.AsText(), Enum.GetNames(type))
            : node.Error($"expected {expected}, not '{node.AsText()}'");
    }

    /// <summary>
    /// On false the value is not a result: after a failed conversion it is still the raw text.
    /// Numbers are read in the invariant culture, so "1.5" does not depend on the system's
    /// language.
    /// </summary>
    public static bool TryRead(ContentNode node, Type type, out object value)
    {
        var text = node.AsText();
        value = text;
        if (type.IsEnum)
        {
            return Enum.TryParse(type, text, ignoreCase: true, out value!);
        }

        try
        {
            value = Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>How well a type suits a word that several overloads could take; lower is better.</summary>
    public static int Rank(ContentNode node, Type type) => type switch
    {
        _ when type == typeof(string) => node is WordNode { Quoted: true } ? 0 : 6,
        _ when type.IsAssignableTo(typeof(ContentNode)) => 7,
        _ when IsFraction(type) => 2,
        { IsPrimitive: true } => 1,
        { IsEnum: true } => 3,
        _ when type.IsAssignableTo(typeof(Component)) => NamesComponent(node) ? 4 : 5,
        _ => NamesComponent(node) ? 5 : 4,
    };

    /// <summary>One number stands for every axis; two leave z at <paramref name="missing"/>.</summary>
    public static Vector3 ReadVector(ContentNode node, float missing)
    {
        // An axis that the map leaves out takes the missing value: a map with only y: 2 and
        // missing 1 gives (1, 2, 1).
        if (node is MapNode map)
        {
            return map.Without("x", "y", "z").Entries is [var other, ..]
                ? throw other.Key.Unknown("axis", other.Key.Text, ["x", "y", "z"])
                : new Vector3(Axis("x"), Axis("y"), Axis("z"));
        }

        // The word 5 gives (5, 5, 5), but a list with 5 as its one entry is an error.
        return node.AsList().Select(Number).ToArray() switch
        {
            [var all] when node is WordNode => new Vector3(all),
            [var x, var y] => new Vector3(x, y, missing),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw node.Error("expected [x, y] or [x, y, z]"),
        };

        float Axis(string name) => map[name] is { } value ? Number(value) : missing;
    }

    /// <summary>A path that ends in a component, such as "Pan/Lid", goes to a component before it goes to an object.</summary>
    private static bool NamesComponent(ContentNode node) =>
        node is WordNode { Quoted: false } word && ComponentTypes.IsKnown(word.Text[(word.Text.LastIndexOf('/') + 1)..]);

    private static float Number(ContentNode node) => (float)Read(node, typeof(float));

    /// <summary>
    /// Rank asks this before it looks at IsPrimitive, which float and double satisfy too; the other
    /// way round they would score 1, like whole numbers.
    /// </summary>
    private static bool IsFraction(Type type) => type == typeof(float) || type == typeof(double) || type == typeof(decimal);
}
