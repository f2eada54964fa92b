namespace Yumvale.Engine;

/// <summary>The classes that content can name.</summary>
internal static class TypeNames
{
    private static ILookup<string, Type> ByName => ContentFiles.Remember("", static () =>
        Runtime.Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsClass).ToLookup(type => type.Name));

    /// <summary>"DropFood", or with as much of its namespace as it takes: "VekDev.DropFood".</summary>
    public static List<Type> Matching(string name, Type baseType) =>
    [
        .. ByName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => type.IsAssignableTo(baseType) && FullName(type).EndsWith("." + name, StringComparison.Ordinal)),
    ];

    /// <summary>Among namesakes, a bare name means the one without a namespace.</summary>
    public static Type Find(ContentNode node, string kind, Type baseType)
    {
        var name = node.AsText();
        var found = Matching(name, baseType).FindAll(type => !type.IsAbstract);
        return found switch
        {
            [] => throw node.Unknown(
                kind, name, ByName.Where(each => each.Any(baseType.IsAssignableFrom)).Select(each => each.Key)),
            [var only] => only,
            _ => found.Find(type => type.FullName == name)
                ?? throw node.Error($"'{name}' is ambiguous: {string.Join(" or ", found.Select(type => type.FullName))}"),
        };
    }

    private static string FullName(Type type) => "." + type.FullName!.Replace('+', '.');
}
