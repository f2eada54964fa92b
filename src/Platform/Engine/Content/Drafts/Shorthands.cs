/*
 * Lets each key of a draft change it: a key in the table of marked methods runs its method, and
 * any other is taken as a component name whose fields come from the value. Keys that are nothing
 * or the object's own are dropped first. The rest run one by one through the report's Try.
 */
namespace Yumvale.Engine;

/// <summary>Turns the keys of a draft into components: capitalised keys name them, and shorthands write them.</summary>
internal static class Shorthands
{
    private static readonly string[] OwnKeys = ["active", "at", "rotate", "scale"];
    private static readonly string[] StructureKeys = ["name", "children", "include", "override", "each", "params"];

    private static Dictionary<string, (bool Late, Action<ObjectDraft, ContentNode> Expand)> ByKey =>
        ContentFiles.Remember("", static () => MarkedMethods.With<ShorthandAttribute>().ToDictionary(
            each => each.Mark.Key, each => (each.Mark.Late, each.Method.CreateDelegate<Action<ObjectDraft, ContentNode>>())));

    public static void Expand(ObjectDraft draft, BindingNotes notes)
    {
        var entries = draft.Keys.Without(OwnKeys).Entries.Where(entry => !entry.Value.IsNothing);
        // False sorts first and the sort is stable, so keys missing from the table run in written
        // order among the early ones.
        foreach (var (key, value) in entries.OrderBy(entry => ByKey.GetValueOrDefault(entry.Key.Text).Late))
        {
            notes.Report.Try(() => Expand(draft, key, value, notes));
        }
    }

    private static void Expand(ObjectDraft draft, WordNode key, ContentNode value, BindingNotes notes)
    {
        if (ByKey.TryGetValue(key.Text.TrimEnd('+'), out var shorthand))
        {
            shorthand.Expand(draft, value);
            return;
        }

        // A capitalised key passes even when no such component is known, and is counted below.
        if (key.Text is not [>= 'A' and <= 'Z', ..] && !ComponentTypes.IsKnown(key.Text))
        {
            throw key.Unknown("key", key.Text, [.. OwnKeys, .. StructureKeys, .. ByKey.Keys, .. draft.ParameterNames]);
        }

        var (name, tag) = ComponentTypes.SplitTag(key.Text);
        notes.UnknownComponents += ComponentTypes.IsKnown(name) ? 0 : 1;
        draft.Component(TypeNames.Find(key.Word(name), "component", typeof(Component)), tag).Set(value.AsMap());
    }
}
