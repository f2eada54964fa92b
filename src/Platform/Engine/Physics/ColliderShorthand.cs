namespace Yumvale.Engine;

/// <summary>
/// The <c>collider</c> key of content files: <c>{ circle: 90 }</c>, <c>{ box: [200, 80], offset: [0, 20] }</c>, a capsule or a
/// polygon. A shape's name alone fits it to the object's picture, and <c>fit</c> is such a box.
/// </summary>
internal static class ColliderShorthand
{
    private static readonly Dictionary<string, (Type Type, string Measure)> Shapes = new()
    {
        ["circle"] = (typeof(CircleCollider), "radius"),
        ["box"] = (typeof(BoxCollider), "size"),
        ["fit"] = (typeof(BoxCollider), "size"),
        ["capsule"] = (typeof(CapsuleCollider), "size"),
        ["polygon"] = (typeof(PolygonCollider), "points"),
    };

    [Shorthand("collider")]
    private static void Expand(ObjectDraft draft, ContentNode value)
    {
        if (value is not MapNode map)
        {
            var name = value.AsText();
            draft.Component(Shapes.TryGetValue(name, out var fitted) ? fitted.Type : throw value.Unknown("shape", name, Shapes.Keys), "");
            return;
        }

        // The last shape wins, so that a file can replace the one of a template it includes.
        var written = map.Entries.LastOrDefault(entry => Shapes.ContainsKey(entry.Key.Text))
            ?? throw value.Error("a collider needs a circle, a box, a capsule or a polygon");
        var (type, measure) = Shapes[written.Key.Text];
        draft.Component(type, "").Set(measure, written.Value).Set(map.Without([.. Shapes.Keys]));
    }
}
