namespace Yumvale.Engine;

internal enum GuiEntryKind
{
    Leaf,
    Row,
    Column,

    /// <summary>A column whose content lies in a space of its own, as large as it wants, seen through the entry's rectangle.</summary>
    Scroll,

    /// <summary>A column at a rectangle given in code, with its content in the rectangle's own space.</summary>
    Area,
}

/// <summary>A control or group of the layout. Sizes are per axis, 0 across and 1 down, in interface pixels.</summary>
internal sealed class GuiEntry
{
    public readonly List<GuiEntry> Children = [];
    public readonly float[] Min = new float[2];
    public readonly float[] Max = new float[2];
    public readonly float[] Limit = new float[2];
    public readonly bool[] Stretch = new bool[2];
    public readonly float[] At = new float[2];
    public readonly float[] Size = new float[2];

    /// <summary>The size of a scroll view's content.</summary>
    public readonly float[] Content = new float[2];

    public GuiEntryKind Kind { get; set; }

    public GuiStyle Style { get; set; } = GuiStyle.None;

    public GuiOption[] Options { get; set; } = [];

    /// <summary>For a text that wraps: its height follows from the width that it gets.</summary>
    public string? Wrapped { get; set; }

    public int Cursor { get; set; }

    public bool IsGroup => Kind != GuiEntryKind.Leaf;

    /// <summary>The axis along which a group's children follow each other.</summary>
    public int Along => Kind == GuiEntryKind.Row ? 0 : 1;

    public Rect Rect => new(At[0], At[1], Size[0], Size[1]);

    public void Reset(GuiEntryKind kind, GuiStyle? style, GuiOption[] options)
    {
        (Kind, Style, Options, Wrapped, Cursor) = (kind, style ?? GuiStyle.None, options, null, 0);
        Children.Clear();
        for (var axis = 0; axis < 2; axis++)
            (Min[axis], Max[axis], Limit[axis], Stretch[axis], At[axis], Size[axis]) = (0, 0, float.PositiveInfinity, false, 0, 0);
    }

    public void Natural(Vector2 size)
    {
        (Min[0], Max[0], Min[1], Max[1]) = (size.X, size.X, size.Y, size.Y);
    }

    public void Place(Rect rect)
    {
        (At[0], At[1], Size[0], Size[1]) = (rect.X, rect.Y, rect.Width, rect.Height);
    }
}

/// <summary>
/// The layout of one component: the layout pass records its groups and controls and then measures and places them; the later
/// passes of the frame walk the same entries in the same order and take their rectangles.
/// </summary>
internal sealed class GuiLayoutTree
{
    private static readonly GuiEntry Nothing = new();

    private readonly List<GuiEntry> pool = [];
    private readonly List<GuiEntry> roots = [];
    private readonly Stack<GuiEntry> open = [];

    /// <summary>For each open entry, how many groups of the interface were open before it.</summary>
    private readonly Stack<int> groupsBefore = [];

    /// <summary>What was open and set when each depth was last asked for in this pass.</summary>
    private readonly List<(int Groups, bool Enabled, Color Color, bool IsSet)> marks = [];
    private int used;
    private int nextRoot;

    public static GuiLayoutTree? Current { get; set; }

    public bool IsMeasuring { get; private set; }

    /// <summary>
    /// The groups, areas and scroll views open now, the screen's own not counted. Asking notes the interface's groups, tint and
    /// switch, to which <see cref="UnwindTo"/> that depth returns.
    /// </summary>
    public int Depth
    {
        get
        {
            var depth = open.Count - 1;
            while (marks.Count <= depth)
                marks.Add(default);
            marks[depth] = (GuiCore.GroupDepth, Gui.Enabled, Gui.Color, true);
            return depth;
        }
    }

    /// <summary>The rectangle of the entry handed out last; (0, 0, 1, 1) while measuring.</summary>
    public Rect Last { get; private set; } = new(0, 0, 1, 1);

    private GuiEntry Top => open.Peek();

    public void BeginPass()
    {
        IsMeasuring = GuiEvent.Current.Type == GuiEventType.Layout;
        open.Clear();
        groupsBefore.Clear();
        marks.Clear();
        (Last, nextRoot) = (new Rect(0, 0, 1, 1), 0);
        if (IsMeasuring)
        {
            used = 0;
            roots.Clear();
            var screen = NewEntry(GuiEntryKind.Column, null, []);
            screen.Place(GuiCore.ScreenRect);
            roots.Add(screen);
        }

        Open(nextRoot < roots.Count ? roots[nextRoot++] : Nothing);
    }

    public void EndPass()
    {
        if (IsMeasuring)
        {
            foreach (var root in roots)
                GuiMeasure.Arrange(root);
        }

        open.Clear();
        IsMeasuring = false;
    }

    /// <summary>A control of this natural size; a text that wraps takes its height from the width that it gets.</summary>
    public Rect Leaf(GuiStyle style, GuiOption[] options, Vector2 natural, string? wrapped = null)
    {
        if (!IsMeasuring)
            return Take(NextChild()).Rect;

        var entry = NewEntry(GuiEntryKind.Leaf, style, options);
        entry.Natural(natural);
        entry.Wrapped = wrapped;
        if (wrapped is not null)
            entry.Min[0] = Math.Min(natural.X, style.Padding.Horizontal + 3 * Gui.FontSizeOf(style));
        GuiMeasure.Constrain(entry, 0);
        GuiMeasure.Constrain(entry, 1);
        Top.Children.Add(entry);
        return Last;
    }

    /// <summary>A gap along the current group: fixed, or sharing the spare room.</summary>
    public void Gap(float pixels, bool flexible)
    {
        if (!IsMeasuring)
        {
            NextChild();
            return;
        }

        var entry = NewEntry(GuiEntryKind.Leaf, null, []);
        var along = Top.Along;
        (entry.Min[along], entry.Max[along], entry.Stretch[along]) = (pixels, pixels, flexible);
        Top.Children.Add(entry);
    }

    public GuiEntry BeginGroup(GuiEntryKind kind, GuiStyle? style, GuiOption[] options)
    {
        GuiEntry entry;
        if (IsMeasuring)
        {
            entry = NewEntry(kind, style, options);
            Top.Children.Add(entry);
        }
        else
        {
            entry = NextChild();
        }

        Open(entry);
        return entry;
    }

    /// <summary>A root of its own at the rectangle, in the current group's space.</summary>
    public GuiEntry BeginArea(Rect rect, GuiStyle? style)
    {
        GuiEntry entry;
        if (IsMeasuring)
        {
            entry = NewEntry(GuiEntryKind.Area, style, []);
            entry.Place(rect);
            roots.Add(entry);
        }
        else
        {
            entry = nextRoot < roots.Count ? roots[nextRoot++] : Nothing;
        }

        Open(entry);
        return entry;
    }

    /// <summary>Closes what was opened since the depth, innermost first, and the interface's groups opened inside.</summary>
    public void UnwindTo(int depth)
    {
        depth = Math.Max(0, depth);
        var groups = -1;
        while (open.Count - 1 > depth)
        {
            open.Pop();
            groups = groupsBefore.Pop();
        }

        if (depth < marks.Count && marks[depth] is { IsSet: true } mark)
        {
            (groups, Gui.Enabled, Gui.Color) = (mark.Groups, mark.Enabled, mark.Color);
        }

        if (groups >= 0)
            GuiCore.UnwindGroups(groups);
    }

    /// <summary>Closes the innermost group, never the screen's.</summary>
    public GuiEntry EndGroup()
    {
        if (open.Count > 1)
            groupsBefore.Pop();
        var entry = open.Count > 1 ? open.Pop() : Nothing;
        if (!IsMeasuring && entry.Kind != GuiEntryKind.Area)
            Last = entry.Rect;
        return entry;
    }

    private void Open(GuiEntry entry)
    {
        entry.Cursor = 0;
        open.Push(entry);
        groupsBefore.Push(GuiCore.GroupDepth);
    }

    private GuiEntry Take(GuiEntry entry)
    {
        Last = entry.Rect;
        return entry;
    }

    /// <summary>In a pass after the layout pass. A component that asks for other controls than it measured gets empty room.</summary>
    private GuiEntry NextChild()
    {
        var group = Top;
        return group.Cursor < group.Children.Count ? group.Children[group.Cursor++] : Nothing;
    }

    private GuiEntry NewEntry(GuiEntryKind kind, GuiStyle? style, GuiOption[] options)
    {
        if (used == pool.Count)
            pool.Add(new GuiEntry());
        var entry = pool[used++];
        entry.Reset(kind, style, options);
        return entry;
    }
}
