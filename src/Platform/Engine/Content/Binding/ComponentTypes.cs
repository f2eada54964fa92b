namespace Yumvale.Engine;

/// <summary>Component keys: a class name, with "#tag" after it where one object has several of the class.</summary>
internal static class ComponentTypes
{
    public static (string Name, string Tag) SplitTag(string key) =>
        key.Split('#', 2) is [var name, var tag] ? (name, tag) : (key, "");

    public static List<Type> Matching(string name) => TypeNames.Matching(name, typeof(Component));

    public static bool IsKnown(string key) => Matching(SplitTag(key).Name).Count > 0;

    public static string Label(ComponentDraft component) =>
        component.Tag == "" ? component.Type.Name : $"{component.Type.Name}#{component.Tag}";
}
