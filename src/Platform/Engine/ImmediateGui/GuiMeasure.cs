/*
 * Sizes and positions a tree of GuiEntry, one axis at a time: axis 0 is width, axis 1 is height.
 * For each axis Measure climbs from the leaves, turning the children's ranges into each group's
 * Min and Max, and Place then descends, giving each entry its final At and Size. All results are
 * written into the entries themselves, so the order matters: a group's range is valid only after
 * its children are measured, and heights only after widths are placed. Constrain lays the style's
 * and the caller's wishes over a range that must already be set.
 */
namespace Yumvale.Engine;

/// <summary>
/// Measures a layout from its controls up and shares out its room from its roots down: first the widths, then the heights, which
/// for wrapped text follow from the widths. An entry wants between its least and its natural size, and takes spare room only
/// when it stretches.
/// </summary>
internal static class GuiMeasure
{
    public static void Arrange(GuiEntry root)
    {
        // Width has to be finished, placing included, before height starts, because Measure reads
        // the placed Size[0] to find how tall wrapped text is.
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(root, axis);
            Place(root, axis, root.At[axis], root.Size[axis]);
        }
    }

    /// <summary>The style's fixed size and the options, over what the content asks for.</summary>
    public static void Constrain(GuiEntry entry, int axis)
    {
        var style = entry.Style;
        var fixedSize = axis == 0 ? style.FixedWidth : style.FixedHeight;
        // The style can only add stretch here; a fixed size or an ExpandWidth or ExpandHeight of
        // false, applied below, can take it away again.
        entry.Stretch[axis] |= axis == 0 ? style.StretchWidth : style.StretchHeight;
        if (fixedSize > 0)
            Fix(entry, axis, fixedSize);

        // Options apply in order, each over the result of those before it: MinWidth 80 and then
        // Width 50 gives 50, while Width 50 and then MinWidth 80 gives a range of 80 to 80.
        foreach (var option in entry.Options)
        {
            var value = option.Value;
            switch ((option.What, axis))
            {
                case (GuiOption.Kind.Width, 0) or (GuiOption.Kind.Height, 1):
                    Fix(entry, axis, value);
                    break;
                case (GuiOption.Kind.MinWidth, 0) or (GuiOption.Kind.MinHeight, 1):
                    (entry.Min[axis], entry.Max[axis]) = (Math.Max(entry.Min[axis], value), Math.Max(entry.Max[axis], value));
                    break;
                case (GuiOption.Kind.MaxWidth, 0) or (GuiOption.Kind.MaxHeight, 1):
                    (entry.Min[axis], entry.Max[axis]) = (Math.Min(entry.Min[axis], value), Math.Min(entry.Max[axis], value));
                    // Min and Max hold the natural range, whereas Limit caps what stretching may
                    // add, so a maximum has to lower all three.
                    entry.Limit[axis] = Math.Min(entry.Limit[axis], value);
                    break;
                case (GuiOption.Kind.ExpandWidth, 0) or (GuiOption.Kind.ExpandHeight, 1):
                    entry.Stretch[axis] = value != 0;
                    break;
            }
        }
    }

    /// <summary>
    /// Limit is set too, so that an expand option coming later turns Stretch on again but still
    /// cannot grow the entry past this size.
    /// </summary>
    private static void Fix(GuiEntry entry, int axis, float size)
    {
        (entry.Min[axis], entry.Max[axis], entry.Limit[axis], entry.Stretch[axis]) = (size, size, size, false);
    }

    private static int Start(GuiOffsets offsets, int axis) => axis == 0 ? offsets.Left : offsets.Top;

    private static int End(GuiOffsets offsets, int axis) => axis == 0 ? offsets.Right : offsets.Bottom;

    private static void Measure(GuiEntry entry, int axis)
    {
        if (!entry.IsGroup)
        {
            // Fix and MaxHeight make Limit finite; such an entry keeps the height range it already
            // has and its text is not measured here.
            if (axis == 1 && entry.Wrapped is { } text && entry.Limit[1] == float.PositiveInfinity)
            {
                var height = entry.Style.CalcHeight(text, entry.Size[0]);
                (entry.Min[1], entry.Max[1]) = (height, height);
                // The measured height has just overwritten the range, so the style and the options
                // are laid over it once more.
                Constrain(entry, 1);
            }

            return;
        }

        var (least, most, stretch) = (0f, 0f, false);
        var children = entry.Children;
        var along = entry.Along == axis;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            Measure(child, axis);
            stretch |= child.Stretch[axis];
            if (along)
            {
                // Only the gap before each child is added here. Two children of least width 10
                // with margins of 4 need 4 + 10 + 4 + 10 = 28, and the last margin, added after
                // the loop, makes 32.
                var gap = Gap(children, i, axis);
                least += gap + child.Min[axis];
                most += gap + child.Max[axis];
            }
            else
            {
                // Across the group's direction the children share the same room, so the one that
                // needs the most, its own margins included, sets the range.
                var margins = Start(child.Style.Margin, axis) + End(child.Style.Margin, axis);
                least = Math.Max(least, child.Min[axis] + margins);
                most = Math.Max(most, child.Max[axis] + margins);
            }
        }

        if (along && children.Count > 0)
        {
            least += End(children[^1].Style.Margin, axis);
            most += End(children[^1].Style.Margin, axis);
        }

        var padding = Start(entry.Style.Padding, axis) + End(entry.Style.Padding, axis);
        // A scroll view's content is as wide as the view allows and as tall as it wants.
        entry.Content[axis] = (axis == 0 ? least : most) + padding;
        (entry.Min[axis], entry.Max[axis]) = (least + padding, most + padding);
        (entry.Limit[axis], entry.Stretch[axis]) = (float.PositiveInfinity, stretch);
        // A view may shrink to nothing, since its content scrolls, and takes spare room. This
        // comes before Constrain so that a fixed size still wins.
        if (entry.Kind == GuiEntryKind.Scroll)
            (entry.Min[axis], entry.Stretch[axis]) = (0, true);
        if (entry.Kind != GuiEntryKind.Area)
            Constrain(entry, axis);
    }

    private static void Place(GuiEntry entry, int axis, float at, float size)
    {
        (entry.At[axis], entry.Size[axis]) = (at, size);
        if (!entry.IsGroup || entry.Children.Count == 0)
            return;

        // The content of a scroll view lies in a space of its own.
        if (entry.Kind == GuiEntryKind.Scroll)
            at = 0;
        // The view's own Size is already stored; from here on, size means the content's. A view
        // 200 wide whose content needs at least 260 lays it out at 260, and one that needs 150
        // gets the full 200. Height ignores the view and stays at the content's natural height.
        if (entry.Kind == GuiEntryKind.Scroll)
            size = entry.Content[axis] = Math.Max(entry.Content[axis], axis == 0 ? size : 0);

        var inner = at + Start(entry.Style.Padding, axis);
        var room = size - Start(entry.Style.Padding, axis) - End(entry.Style.Padding, axis);
        if (entry.Along == axis)
            PlaceAlong(entry.Children, axis, inner, room);
        else
            PlaceAcross(entry.Children, axis, inner, room);
    }

    private static void PlaceAcross(List<GuiEntry> children, int axis, float at, float room)
    {
        foreach (var child in children)
        {
            var (start, end) = (Start(child.Style.Margin, axis), End(child.Style.Margin, axis));
            var free = room - start - end;
            // With 100 free and a range of 20 to 60, a plain child gets 60 and a stretching one
            // 100, or its Limit if that is lower. With 10 free both get at least 20 and run past
            // the room, unless a stretching one's Limit is lower. The inner Max keeps Math.Clamp
            // from throwing on a reversed range.
            var size = child.Stretch[axis]
                ? Math.Min(Math.Max(free, child.Min[axis]), child.Limit[axis])
                : Math.Clamp(free, child.Min[axis], Math.Max(child.Min[axis], child.Max[axis]));
            Place(child, axis, at + start, size);
        }
    }

    private static void PlaceAlong(List<GuiEntry> children, int axis, float at, float room)
    {
        var (least, most, stretching, gaps) = (0f, 0f, 0, 0f);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            gaps += Gap(children, i, axis);
            least += child.Min[axis];
            most += child.Max[axis];
            stretching += child.Stretch[axis] ? 1 : 0;
        }

        // Needs at least one child; Place returns before this for an empty group.
        gaps += End(children[^1].Style.Margin, axis);
        var free = room - gaps;
        // The share is how far every child moves from Min towards Max: with 100 free, a least of
        // 60 and a most of 140 it is 0.5. The division is reached only when free lies strictly
        // between the two, so it never divides by zero.
        var share = free <= least ? 0 : free >= most ? 1 : (free - least) / (most - least);
        // Room beyond the natural sizes is split evenly: 200 free against a most of 140 gives two
        // stretching children 30 each. What a child cannot take because of its Limit stays empty
        // and is not passed on to the others.
        var spare = stretching > 0 ? Math.Max(0, free - most) / stretching : 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            at += Gap(children, i, axis);
            var size = child.Min[axis] + (child.Max[axis] - child.Min[axis]) * share;
            if (child.Stretch[axis])
                size = Math.Min(size + spare, Math.Max(child.Limit[axis], child.Min[axis]));
            Place(child, axis, at, size);
            at += size;
        }
    }

    /// <summary>
    /// Margins of neighbours overlap instead of adding up: 4 next to 10 leaves 10. Measure and
    /// PlaceAlong both use this, so the room asked for matches the room used.
    /// </summary>
    private static float Gap(List<GuiEntry> children, int i, int axis) => i == 0
        ? Start(children[i].Style.Margin, axis)
        : Math.Max(End(children[i - 1].Style.Margin, axis), Start(children[i].Style.Margin, axis));
}
