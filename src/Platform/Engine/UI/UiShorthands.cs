/*
 * Turns short content keys into components and values on an object's draft. The methods hand the
 * value's node on unread, except for the anchor key, which looks its text up in the table and
 * writes two pairs of numbers. Keys for pictures, labels, buttons and layouts go through WithRect,
 * which asks the draft for a UiRect as well.
 */
namespace Yumvale.Engine;

/// <summary>The lower-case keys of content files that concern the interface.</summary>
internal static class UiShorthands
{
    /// <summary>The least and the greatest anchor of each name.</summary>
    private static readonly Dictionary<string, (Vector2 Min, Vector2 Max)> Anchors = new()
    {
        ["center"] = (new(0.5f, 0.5f), new(0.5f, 0.5f)),
        ["top"] = (new(0.5f, 1), new(0.5f, 1)),
        ["bottom"] = (new(0.5f, 0), new(0.5f, 0)),
        ["left"] = (new(0, 0.5f), new(0, 0.5f)),
        ["right"] = (new(1, 0.5f), new(1, 0.5f)),
        ["top-left"] = (new(0, 1), new(0, 1)),
        ["top-right"] = (new(1, 1), new(1, 1)),
        ["bottom-left"] = (new(0, 0), new(0, 0)),
        ["bottom-right"] = (new(1, 0), new(1, 0)),
        ["fill"] = (new(0, 0), new(1, 1)),
        ["fill-x"] = (new(0, 0.5f), new(1, 0.5f)),
        ["fill-y"] = (new(0.5f, 0), new(0.5f, 1)),
        ["fill-top"] = (new(0, 1), new(1, 1)),
        ["fill-bottom"] = (new(0, 0), new(1, 0)),
        ["fill-left"] = (new(0, 0), new(0, 1)),
        ["fill-right"] = (new(1, 0), new(1, 1)),
    };

    /// <summary>
    /// This size comes on top of the anchors' span: filling a parent 400 wide, a width of -40 gives
    /// 360, and 0 gives the full 400.
    /// </summary>
    [Shorthand("rect")]
    private static void Rect(ObjectDraft draft, ContentNode value) => draft.Component<UiRect>().SetMain("size", value);

    [Shorthand("anchor")]
    private static void Anchor(ObjectDraft draft, ContentNode value)
    {
        // The lookup is exact, case included; a miss throws, with the known names handed along.
        if (!Anchors.TryGetValue(value.AsText(), out var anchors))
            throw value.Unknown("anchor", value.AsText(), Anchors.Keys);

        // For fill-top the pairs are (0, 1) and (1, 1): the full width above is spanned, while the
        // height comes from the size alone.
        draft.Component<UiRect>().Set("anchorMin", Pair(anchors.Min)).Set("anchorMax", Pair(anchors.Max));

        // Built as content nodes that carry the value's source, since Set takes nodes and not
        // vectors.
        ListNode Pair(Vector2 point) => new(value.Source, [Number(point.X), Number(point.Y)]);

        // The invariant culture writes 0.5 with a point, where some cultures would write a comma.
        WordNode Number(float number) => value.Word(FormattableString.Invariant($"{number}"));
    }

    [Shorthand("pivot")]
    private static void Pivot(ObjectDraft draft, ContentNode value) => draft.Component<UiRect>().Set("pivot", value);

    [Shorthand("picture")]
    private static void Picture(ObjectDraft draft, ContentNode value) => WithRect<Picture>(draft).SetMain("sprite", value);

    [Shorthand("label")]
    private static void Label(ObjectDraft draft, ContentNode value) => WithRect<Label>(draft).SetMain("text", value);

    [Shorthand("click")]
    private static void Click(ObjectDraft draft, ContentNode value) => WithRect<Button>(draft).Set("onClick", value);

    [Shorthand("row")]
    private static void Row(ObjectDraft draft, ContentNode value) => WithRect<RowLayout>(draft).SetMain("spacing", value);

    [Shorthand("column")]
    private static void Column(ObjectDraft draft, ContentNode value) => WithRect<ColumnLayout>(draft).SetMain("spacing", value);

    [Shorthand("grid")]
    private static void Grid(ObjectDraft draft, ContentNode value) => WithRect<GridLayout>(draft).SetMain("cell", value);

    [Shorthand("fit")]
    private static void Fit(ObjectDraft draft, ContentNode value) => WithRect<FitToContent>(draft).SetMain("axes", value);

    /// <summary>
    /// Returns the draft of T and not that of the UiRect, so the caller's value lands on the right
    /// component.
    /// </summary>
    private static ComponentDraft WithRect<T>(ObjectDraft draft) where T : Component
    {
        draft.Component<UiRect>();
        return draft.Component<T>();
    }
}
