namespace Yumvale.Engine;

/// <summary>
/// Controls placed by the layout: nested rows and columns that share out their room. The layout pass measures, the later passes
/// of the frame place, so a component must ask for the same controls in every pass of one frame.
/// </summary>
public static class GuiLayout
{
    private static GuiLayoutTree Tree => GuiLayoutTree.Current ?? throw new InvalidOperationException("The layout works only inside OnGui.");

    /// <summary>The rectangle of the control placed last; (0, 0, 1, 1) during the layout pass, which places nothing yet.</summary>
    public static Rect LastRect => GuiLayoutTree.Current?.Last ?? new Rect(0, 0, 1, 1);

    /// <summary>How many layout groups, areas and scroll views are open now.</summary>
    public static int Depth => GuiLayoutTree.Current?.Depth ?? 0;

    /// <summary>Closes those opened since <see cref="Depth"/> was <paramref name="depth"/>, innermost first, as their ends would.</summary>
    public static void UnwindTo(int depth) => GuiLayoutTree.Current?.UnwindTo(depth);

    /// <summary>Until <see cref="EndArea"/>, the layout fills this rectangle.</summary>
    public static void BeginArea(Rect rect, GuiStyle? style = null)
    {
        Tree.BeginArea(rect with { X = 0, Y = 0 }, style);
        GuiCore.PushGroup(rect.Min, rect);
        Background(new Rect(0, 0, rect.Width, rect.Height), style);
    }

    public static void EndArea()
    {
        Tree.EndGroup();
        GuiCore.PopGroup();
    }

    /// <summary>A row; the style's background is drawn behind it and its padding kept inside.</summary>
    public static void BeginHorizontal(GuiStyle? style = null, params GuiOption[] options) =>
        Background(Tree.BeginGroup(GuiEntryKind.Row, style, options).Rect, style);

    public static void EndHorizontal() => Tree.EndGroup();

    /// <summary>A column; the style's background is drawn behind it and its padding kept inside.</summary>
    public static void BeginVertical(GuiStyle? style = null, params GuiOption[] options) =>
        Background(Tree.BeginGroup(GuiEntryKind.Column, style, options).Rect, style);

    public static void EndVertical() => Tree.EndGroup();

    /// <summary>A scroll view without bars or background that fills its place; the wheel over it scrolls. Returns the offset.</summary>
    public static Vector2 BeginScrollView(Vector2 scroll, params GuiOption[] options) => BeginScrollView(scroll, false, options);

    /// <summary>As the other; with <paramref name="dragScroll"/>, a press inside that moves a few pixels scrolls it too.</summary>
    public static Vector2 BeginScrollView(Vector2 scroll, bool dragScroll, params GuiOption[] options)
    {
        var tree = Tree;
        var entry = tree.BeginGroup(GuiEntryKind.Scroll, null, options);
        if (!tree.IsMeasuring)
            return Gui.BeginScrollView(entry.Rect, scroll, new Rect(0, 0, entry.Content[0], entry.Content[1]), dragScroll);

        if (dragScroll)
            Gui.CountDragView();
        GuiCore.PushGroup(Vector2.Zero, default);
        return scroll;
    }

    public static void EndScrollView()
    {
        Tree.EndGroup();
        GuiCore.PopGroup();
    }

    /// <summary>A fixed gap along the current row or column.</summary>
    public static void Space(float pixels) => Tree.Gap(pixels, flexible: false);

    /// <summary>A gap that takes the spare room of the current row or column, shared with the other flexible ones.</summary>
    public static void FlexibleSpace() => Tree.Gap(0, flexible: true);

    /// <summary>Reserves room of this size (the style's margins around it) and returns where it lies.</summary>
    public static Rect GetRect(float width, float height, GuiStyle? style = null, params GuiOption[] options) =>
        Tree.Leaf(style ?? GuiStyle.None, options, new Vector2(width, height));

    /// <summary>Reserves the room that the text takes in the style.</summary>
    public static Rect GetRect(string text, GuiStyle style, params GuiOption[] options) =>
        Tree.Leaf(style, options, style.CalcSize(text), style.WordWrap ? text : null);

    public static void Label(string text, GuiStyle? style = null, params GuiOption[] options)
    {
        style ??= Gui.Skin.Label;
        Gui.Label(GetRect(text, style, options), text, style);
    }

    public static void Box(string text, GuiStyle? style = null, params GuiOption[] options)
    {
        style ??= Gui.Skin.Box;
        Gui.Box(GetRect(text, style, options), text, style);
    }

    public static bool Button(string text, GuiStyle? style = null, params GuiOption[] options)
    {
        style ??= Gui.Skin.Button;
        return Gui.Button(GetRect(text, style, options), text, style);
    }

    public static bool Toggle(bool value, string text, GuiStyle? style = null, params GuiOption[] options)
    {
        style ??= Gui.Skin.Toggle;
        return Gui.Toggle(GetRect(text, style, options), value, text, style);
    }

    /// <summary>Buttons in rows of <paramref name="columns"/>, the selected one in its style's "on" states. Returns the selection.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> texts, int columns, GuiStyle? style = null, params GuiOption[] options)
    {
        style ??= Gui.Skin.Button;
        var rect = Tree.Leaf(style, options, Tree.IsMeasuring ? GridSize(texts, columns, style) : default);
        return Gui.SelectionGrid(rect, selected, texts, columns, style);
    }

    public static string TextField(string text, int maxLength = 0, GuiStyle? style = null, params GuiOption[] options)
    {
        style ??= Gui.Skin.TextField;
        return Gui.TextField(GetRect(text ?? "", style, options), text ?? "", maxLength, style);
    }

    public static string PasswordField(string text, char mask, int maxLength = 0, GuiStyle? style = null, params GuiOption[] options)
    {
        style ??= Gui.Skin.TextField;
        return Gui.PasswordField(GetRect(Gui.Masked(mask, (text ?? "").Length), style, options), text ?? "", mask, maxLength, style);
    }

    private static void Background(Rect rect, GuiStyle? style)
    {
        if (style is null || !GuiCore.IsRepaint)
            return;

        style.Paint(rect, "", style.Normal);
        if (style.Normal.Background is not null)
            GuiCore.Drawn(rect);
    }

    /// <summary>Every cell as large as the largest text, with the style's margins between the cells and none around them.</summary>
    private static Vector2 GridSize(IReadOnlyList<string> texts, int columns, GuiStyle style)
    {
        if (texts.Count == 0)
            return Vector2.Zero;

        var cell = Vector2.Zero;
        foreach (var text in texts)
            cell = Vector2.Max(cell, style.CalcSize(text));

        columns = Math.Clamp(columns, 1, texts.Count);
        var rows = (texts.Count + columns - 1) / columns;
        var gap = new Vector2(Math.Max(style.Margin.Left, style.Margin.Right), Math.Max(style.Margin.Top, style.Margin.Bottom));
        return cell * new Vector2(columns, rows) + gap * new Vector2(columns - 1, rows - 1);
    }
}
