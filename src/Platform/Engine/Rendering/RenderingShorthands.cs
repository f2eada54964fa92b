/*
 * Turns drawing keys of an object's content into fields on its draft's components: sprite goes to
 * the SpriteRenderer, the others through SetOnAll to all components of a kind.
 */
namespace Yumvale.Engine;

/// <summary>The lower-case keys of content files that concern drawing.</summary>
internal static class RenderingShorthands
{
    [Shorthand("sprite")]
    private static void Sprite(ObjectDraft draft, ContentNode value) => draft.Component<SpriteRenderer>().SetMain("sprite", value);

    [Shorthand("order", Late = true)]
    private static void Order(ObjectDraft draft, ContentNode value) => SetOnAll<Renderer>(draft, "order", value);

    [Shorthand("layer", Late = true)]
    private static void Layer(ObjectDraft draft, ContentNode value) => SetOnAll<Renderer>(draft, "layer", value);

    /// <summary>
    /// The field is color, so the error for an object without an ITintable says color, not tint.
    /// </summary>
    [Shorthand("tint", Late = true)]
    private static void Tint(ObjectDraft draft, ContentNode value) => SetOnAll<ITintable>(draft, "color", value);

    /// <summary>
    /// T may be an interface; a draft with no match is an error, not a silent skip.
    /// </summary>
    private static void SetOnAll<T>(ObjectDraft draft, string field, ContentNode value)
    {
        var components = draft.ComponentsOf<T>().ToList();
        if (components.Count == 0)
            throw value.Error($"{draft.Name} draws nothing that could take this {field}");

        foreach (var component in components)
            component.Set(field, value);
    }
}
