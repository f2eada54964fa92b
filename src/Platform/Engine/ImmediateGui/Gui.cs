namespace Yumvale.Engine;

/// <summary>
/// The immediate-mode interface, apart from the canvas: every running component that overrides <c>OnGui</c> draws it anew in
/// every pass of every frame, a layout pass, one pass per input event and a repaint pass, and asks <see cref="Event"/> which
/// it is. It runs whatever the time scale. Positions are interface pixels: design pixels with the origin at the top left.
/// These are the controls placed at a rectangle; <see cref="GuiLayout"/> places them in rows and columns.
/// </summary>
public static class Gui
{
    /// <summary>Interface pixels that one notch of the wheel scrolls.</summary>
    private const float WheelStep = 60;

    /// <summary>Interface pixels that a press moves before it scrolls a view that scrolls by dragging.</summary>
    private const float DragStart = 8;

    /// <summary>Real seconds of a blink of the caret.</summary>
    private const float CaretBlink = 1.06f;

    private static (int Id, Vector2 Moved)? window;
    private static (GuiControl View, Vector2 Start, bool Moving)? viewDrag;
    private static string masked = "";

    public static GuiEvent Event => GuiEvent.Current;

    /// <summary>Of the component drawing now; lower is nearer the player, and -1000 tops everything.</summary>
    public static int Depth { get; set; }

    /// <summary>While false, controls draw faded and react to nothing.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Multiplies the colour of all that is drawn.</summary>
    public static Color Color { get; set; } = Color.White;

    public static GuiSkin Skin { get; } = new();

    /// <summary>The controls with a text that the last repaint pass drew, topmost last.</summary>
    public static IReadOnlyList<GuiShown> Shown => GuiPasses.Shown;

    /// <summary>No control is held by the pointer or has the keyboard.</summary>
    public static void ResetActive()
    {
        GuiCore.Active = GuiControl.None;
        GuiCore.Focus = GuiControl.None;
    }

    /// <summary>
    /// Whether the last repaint drew a background or a control at this point of the screen (origin top left); with
    /// <paramref name="controlsOnly"/>, only a control that reacts to the pointer, which keeps a press there from the canvas and the stage.
    /// </summary>
    public static bool IsOver(Vector2 screenPoint, bool controlsOnly = false) => GuiPasses.IsSolidAt(screenPoint, controlsOnly);

    /// <summary>Ends the current component's pass at once; see <see cref="GuiExit"/>.</summary>
    public static void ExitPass() => throw new GuiExit();

    /// <summary>From the current group's and view's space to the screen's, both in interface pixels.</summary>
    public static Vector2 ToScreen(Vector2 point) => point + GuiCore.Offset;

    public static void Label(Rect rect, string text, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        if (!GuiCore.IsRepaint)
            return;

        style.Paint(rect, text, style.Normal);
        if (style.Normal.Background is not null)
            GuiCore.Drawn(rect);
        Show(rect, text, clickable: false);
    }

    public static void Box(Rect rect, string text, GuiStyle? style = null)
    {
        style ??= Skin.Box;
        if (!GuiCore.IsRepaint)
            return;

        style.Paint(rect, text, style.Normal);
        GuiCore.Drawn(rect);
        Show(rect, text, clickable: false);
    }

    /// <summary>True on the one pass in which the pointer is released over it after pressing it.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null) => Press(rect, text, style ?? Skin.Button, on: false);

    /// <summary>A button that draws nothing.</summary>
    public static bool InvisibleButton(Rect rect) => Press(rect, "", GuiStyle.None, on: false);

    public static bool Toggle(Rect rect, bool value, string text, GuiStyle? style = null) =>
        Press(rect, text, style ?? Skin.Toggle, on: value) != value;

    /// <summary>Takes typing while it has the keyboard, which a press on it gives; at most <paramref name="maxLength"/> characters (0 for any).</summary>
    public static string TextField(Rect rect, string text, int maxLength = 0, GuiStyle? style = null) =>
        Field(rect, text, maxLength, style ?? Skin.TextField, mask: null);

    /// <summary>Shows every character as <paramref name="mask"/>.</summary>
    public static string PasswordField(Rect rect, string text, char mask, int maxLength = 0, GuiStyle? style = null) =>
        Field(rect, text, maxLength, style ?? Skin.TextField, mask);

    public static void DrawTexture(Rect rect, Texture texture, Color? tint = null)
    {
        if (GuiCore.IsRepaint)
            GuiPaint.Quad(texture, GuiCore.ToScreen(rect), DrawList.Whole, GuiCore.Tint(tint ?? Color.White), GuiCore.Clip);
    }

    /// <summary>Until <see cref="EndGroup"/>, positions are from the rectangle's corner and nothing shows outside it.</summary>
    public static void BeginGroup(Rect rect) => GuiCore.PushGroup(rect.Min, rect);

    public static void EndGroup() => GuiCore.PopGroup();

    /// <summary>
    /// Shows the part of <paramref name="view"/> at the offset <paramref name="scroll"/> inside <paramref name="rect"/>, without bars; the
    /// wheel over it scrolls. Returns the offset, moved by the wheel and kept within the view.
    /// </summary>
    public static Vector2 BeginScrollView(Rect rect, Vector2 scroll, Rect view) => BeginScrollView(rect, scroll, view, dragScroll: false);

    /// <summary>
    /// As <see cref="BeginScrollView(Rect, Vector2, Rect)"/>; with <paramref name="dragScroll"/>, a press inside that moves more
    /// than a few pixels also scrolls it as the finger goes, and the press then clicks nothing.
    /// </summary>
    public static Vector2 BeginScrollView(Rect rect, Vector2 scroll, Rect view, bool dragScroll)
    {
        var most = Vector2.Max(Vector2.Zero, view.Size - rect.Size);
        var ev = Event;
        if (dragScroll)
            scroll = DragView(GuiCore.Next(), rect, scroll, most);
        if (ev.Type == GuiEventType.ScrollWheel && rect.Contains(ev.Position) && GuiCore.Clip.Contains(GuiCore.PointerAt)
            && (most.Y > 0 || most.X > 0))
        {
            scroll -= (most.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * ev.Wheel * WheelStep;
            ev.Use();
        }

        scroll = Vector2.Clamp(scroll, Vector2.Zero, most);
        if (GuiCore.IsRepaint)
            Skin.ScrollView.Paint(rect, "", Skin.ScrollView.Normal);

        // Only a view with more to show takes the wheel and the touches.
        if (most.X > 0 || most.Y > 0)
            GuiCore.Solid(rect);
        else
            GuiCore.Drawn(rect);
        GuiCore.PushGroup(rect.Min - view.Min - scroll, rect);
        return scroll;
    }

    public static void EndScrollView() => GuiCore.PopGroup();

    /// <summary>
    /// A titled window in <see cref="GuiSkin.Window"/> or the given style; <paramref name="content"/> draws its inside, positions
    /// from its corner. Returns its rectangle, moved when <see cref="DragWindow"/> was dragged.
    /// </summary>
    public static Rect Window(int id, Rect rect, Action<int> content, string title, GuiStyle? style = null)
    {
        style ??= Skin.Window;
        if (GuiCore.IsRepaint)
        {
            style.Paint(rect, "", style.Normal);
            var bar = rect with { Height = style.Padding.Top };
            GuiPaint.Text(style.BlockFor(title), GuiCore.ToScreen(bar), GuiCore.Tint(style.Normal.TextColor), GuiCore.Clip);
            Show(bar, title, clickable: false);
        }

        GuiCore.Solid(rect);
        var outer = window;
        window = (id, Vector2.Zero);
        var padding = style.Padding;
        GuiCore.PushGroup(rect.Min, rect);
        try
        {
            // The layout keeps within the padding; positions stay from the window's corner.
            var tree = GuiLayoutTree.Current;
            tree?.BeginArea(new Rect(padding.Left, padding.Top, rect.Width - padding.Horizontal, rect.Height - padding.Vertical), null);
            content(id);
            tree?.EndGroup();
            return rect with { X = rect.X + window.Value.Moved.X, Y = rect.Y + window.Value.Moved.Y };
        }
        finally
        {
            GuiCore.PopGroup();
            window = outer;
        }
    }

    /// <summary>Inside a window's content: pressing in this rectangle and dragging moves the window.</summary>
    public static void DragWindow(Rect rect)
    {
        var control = GuiCore.Next();
        var ev = Event;
        GuiCore.Solid(rect);
        if (GuiCore.IsPressOn(rect))
        {
            GuiCore.Active = control;
            ev.Use();
        }
        else if (GuiCore.Active == control && ev.Type is GuiEventType.PointerDrag && window is { } open)
        {
            window = open with { Moved = open.Moved + ev.Delta };
            ev.Use();
        }
    }

    /// <summary>The counting of a view that scrolls by dragging, for the layout pass, which draws nothing.</summary>
    internal static void CountDragView() => GuiCore.Next();

    internal static int FontSizeOf(GuiStyle style) => style.FontSize > 0 ? style.FontSize : Skin.FontSize;

    /// <summary>Cells in rows of <paramref name="columns"/>, with the style's margins between them.</summary>
    internal static int SelectionGrid(Rect rect, int selected, IReadOnlyList<string> texts, int columns, GuiStyle style)
    {
        if (texts.Count == 0)
            return selected;

        columns = Math.Clamp(columns, 1, texts.Count);
        var rows = (texts.Count + columns - 1) / columns;
        var gap = new Vector2(Math.Max(style.Margin.Left, style.Margin.Right), Math.Max(style.Margin.Top, style.Margin.Bottom));
        var cell = (rect.Size - gap * new Vector2(columns - 1, rows - 1)) / new Vector2(columns, rows);
        for (var i = 0; i < texts.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var at = rect.Min + new Vector2(column, row) * (cell + gap);
            if (Press(new Rect(at.X, at.Y, cell.X, cell.Y), texts[i], style, on: i == selected))
                selected = i;
        }

        return selected;
    }

    /// <summary>A press in the view that moves past <see cref="DragStart"/> takes the drag, and lets go of what it pressed.</summary>
    private static Vector2 DragView(GuiControl control, Rect rect, Vector2 scroll, Vector2 most)
    {
        var ev = Event;
        if (GuiCore.IsPressOn(rect))
            viewDrag = (control, ev.Position, false);
        if (viewDrag is not { } drag || drag.View != control)
            return scroll;

        if (ev.Type == GuiEventType.PointerDrag)
        {
            if (!drag.Moving && Vector2.Distance(ev.Position, drag.Start) > DragStart)
            {
                viewDrag = drag with { Moving = true };
                ResetActive();
            }

            if (viewDrag.Value.Moving)
            {
                var along = new Vector2(most.X > 0 ? 1 : 0, most.Y > 0 ? 1 : 0);
                scroll -= ev.Delta * along;
                ev.Use();
            }
        }
        else if (ev.Type == GuiEventType.PointerUp)
        {
            viewDrag = null;
            if (drag.Moving)
                ev.Use();
        }

        return scroll;
    }

    /// <summary>The logic of all buttons: held from a press on it, fired by the release over it.</summary>
    private static bool Press(Rect rect, string text, GuiStyle style, bool on)
    {
        var control = GuiCore.Next();
        var ev = Event;
        switch (ev.Type)
        {
            case GuiEventType.PointerDown when GuiCore.IsPressOn(rect):
                GuiCore.Active = control;
                ev.Use();
                break;
            case GuiEventType.PointerUp when GuiCore.Active == control:
                GuiCore.Active = GuiControl.None;
                ev.Use();
                return Enabled && rect.Contains(ev.Position) && GuiCore.Clip.Contains(GuiCore.PointerAt);
            case GuiEventType.Repaint:
                var hover = GuiCore.IsHover(control, rect);
                style.Paint(rect, text, style.StateFor(hover, hover && GuiCore.Active == control, on, focused: false));
                GuiCore.Solid(rect);
                Show(rect, text, clickable: true);
                break;
        }

        return false;
    }

    private static string Field(Rect rect, string text, int maxLength, GuiStyle style, char? mask)
    {
        text ??= "";
        var control = GuiCore.Next();
        var ev = Event;
        var focused = GuiCore.Focus == control;
        if (focused)
            GuiCore.Caret = Math.Clamp(GuiCore.Caret, 0, text.Length);

        switch (ev.Type)
        {
            case GuiEventType.PointerDown when GuiCore.IsPressOn(rect):
                if (!focused)
                    GuiCore.Caret = text.Length;
                (GuiCore.Focus, GuiCore.FocusTaken) = (control, true);
                ev.Use();
                break;
            case GuiEventType.KeyDown when focused && Enabled:
                var caret = GuiCore.Caret;
                if (GuiTyping.Edit(ref text, ref caret, ev, maxLength))
                    ev.Use();
                if (ev.Key == Key.Escape)
                    GuiCore.Focus = GuiControl.None;
                GuiCore.Caret = caret;
                break;
            case GuiEventType.Repaint:
                var shown = mask is { } letter ? Masked(letter, text.Length) : text;
                style.Paint(rect, shown, style.StateFor(GuiCore.IsHover(control, rect), false, false, focused));
                GuiCore.Solid(rect);
                Show(rect, shown, clickable: true);
                GuiCore.FocusShown |= focused;
                if (focused && Clock.RealTime % CaretBlink < CaretBlink / 2)
                {
                    var box = style.ContentOf(GuiCore.ToScreen(rect));
                    var color = GuiCore.Tint(style.StateFor(false, false, false, focused: true).TextColor);
                    GuiPaint.Caret(style.BlockFor(shown), box, GuiCore.Caret, color, GuiCore.Clip);
                }

                break;
        }

        return text;
    }

    internal static string Masked(char mask, int length)
    {
        if (masked.Length != length || (length > 0 && masked[0] != mask))
            masked = new string(mask, length);
        return masked;
    }

    private static void Show(Rect rect, string text, bool clickable)
    {
        if (GuiCore.IsRepaint && !string.IsNullOrEmpty(text))
            GuiPasses.AddShown(new GuiShown(text ?? "", GuiCore.ToScreen(rect).Intersect(GuiCore.Clip), Enabled, clickable));
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        (Depth, Enabled, Color, window, viewDrag) = (0, true, Color.White, null, null);
        Skin.RestoreDefaults();
    }
}
