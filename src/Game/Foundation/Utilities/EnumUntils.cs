using System.Reflection;

/// <summary>Listing, parsing and drawing the members of an enumeration, in declaration order.</summary>
public static class EnumUntils
{
    public static string[] FromEnumToStringArray<T>() where T : struct, Enum => [.. Members<T>().Select(member => member.Name)];

    public static T[] FromEnumToArray<T>() where T : struct, Enum => [.. Members<T>().Select(member => (T)member.GetValue(null)!)];

    public static T RandomInsideEnum<T>() where T : struct, Enum => FromEnumToArray<T>().GetRandomItem();

    /// <summary>The weights pair with the members in order; they need not add up to 100.</summary>
    public static T RandomInsideEnumWithPercent<T>(params float[] weights) where T : struct, Enum
    {
        var values = FromEnumToArray<T>();
        var drawn = Rng.Range(0f, weights.Sum());
        var sum = 0.0;
        for (var i = 0; i < Math.Min(weights.Length, values.Length); i++)
        {
            sum += weights[i];
            if ((float)sum >= drawn)
            {
                return values[i];
            }
        }

        Log.Error("Error when random inside enum!");
        return values[0];
    }

    /// <summary>Whole names only, in any case: a number, or a name with spaces around it, names no member.</summary>
    public static T ToEnum<T>(this string? text, T fallback) where T : struct, Enum =>
        Members<T>().FirstOrDefault(member => member.Name.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?.GetValue(null) as T? ?? fallback;

    private static IEnumerable<FieldInfo> Members<T>() =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(member => member.MetadataToken);
}
