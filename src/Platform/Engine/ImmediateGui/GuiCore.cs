namespace Yumvale.Engine;

/// <summary>A control of the interface: its component and its place among that component's controls in a pass.</summary>
internal readonly record struct GuiControl(Component? Owner, int Number)
{
    public static readonly GuiControl None = default;

    public bool IsNone => Owner is null;
}

/// <summary>
/// The state of the interface within a pass: the open groups with their offsets and clips, the control being counted, the
/// held control and the keyboard's. Rectangles are interface pixels; the clip is on the screen.
/// </summary>
internal static class GuiCore
{
    private static readonly Stack<(Vector2 Offset, Rect Clip)> Groups = [];

    /// <summary>The pointer on the screen, origin top left.</summary>
    public static Vector2 PointerAt { get; set; }

    public static Vector2 Offset { get; private set; }

    public static Rect Clip { get; private set; } = ScreenRect;

    public static Rect ScreenRect => new(0, 0, Screen.Width, Screen.Height);

    public static Component? Drawing { get; set; }

    /// <summary>The controls counted so far in this pass of <see cref="Drawing"/>.</summary>
    public static int Counted { get; set; }

    /// <summary>Pressed and not yet released.</summary>
    public static GuiControl Active { get; set; }

    /// <summary>Has the keyboard.</summary>
    public static GuiControl Focus { get; set; }

    /// <summary>Where the caret of the focused field stands, in characters.</summary>
    public static int Caret { get; set; }

    /// <summary>A field took the keyboard during the pass of a press.</summary>
    public static bool FocusTaken { get; set; }

    /// <summary>The field with the keyboard was drawn in this repaint; one that no longer shows lets the keyboard go.</summary>
    public static bool FocusShown { get; set; }

    /// <summary>The component whose control the pointer was over in the last repaint, topmost; null where none is.</summary>
    public static Component? Over { get; set; }

    public static int GroupDepth => Groups.Count;

    public static GuiEvent Event => GuiEvent.Current;

    public static bool IsRepaint => Event.Type == GuiEventType.Repaint;

    public static GuiControl Next() => new(Drawing, ++Counted);

    public static Rect ToScreen(Rect rect) => rect with { X = rect.X + Offset.X, Y = rect.Y + Offset.Y };

    /// <summary>Until <see cref="PopGroup"/>, positions are from <paramref name="origin"/>, and nothing shows outside the clip.</summary>
    public static void PushGroup(Vector2 origin, Rect clip)
    {
        Groups.Push((Offset, Clip));
        Clip = Clip.Intersect(ToScreen(clip));
        Offset += origin;
        Event.Position = PointerAt - Offset;
    }

    public static void PopGroup()
    {
        if (Groups.Count == 0)
            return;

        (Offset, Clip) = Groups.Pop();
        Event.Position = PointerAt - Offset;
    }

    /// <summary>Back to no group, as every pass of a component begins.</summary>
    public static void UnwindGroups(int depth = 0)
    {
        while (Groups.Count > depth)
            PopGroup();
        if (Groups.Count == 0)
            (Offset, Clip) = (Vector2.Zero, ScreenRect);
        Event.Position = PointerAt - Offset;
    }

    /// <summary>The pointer is over the rectangle, where it shows, and over the component's own picture if it is anyone's.</summary>
    public static bool IsUnderPointer(Rect rect) =>
        rect.Contains(Event.Position) && Clip.Contains(PointerAt) && (Over is null || Over == Drawing);

    /// <summary>This event is a press on the rectangle that nothing has taken yet, while controls react.</summary>
    public static bool IsPressOn(Rect rect) =>
        Event.Type == GuiEventType.PointerDown && Gui.Enabled && rect.Contains(Event.Position) && Clip.Contains(PointerAt);

    /// <summary>The pointer rests over the control, which is free or held by it, as a repaint shows.</summary>
    public static bool IsHover(GuiControl control, Rect rect) =>
        Gui.Enabled && (Active.IsNone || Active == control) && IsUnderPointer(rect);

    /// <summary>On a repaint: a control that takes the touches that land on it, from the canvas and the stage too.</summary>
    public static void Solid(Rect rect)
    {
        if (IsRepaint)
            GuiPasses.AddSolid(ToScreen(rect).Intersect(Clip), takesPress: true);
    }

    /// <summary>On a repaint: a part of the picture with a background, which lets touches through to what lies beneath.</summary>
    public static void Drawn(Rect rect)
    {
        if (IsRepaint)
            GuiPasses.AddSolid(ToScreen(rect).Intersect(Clip), takesPress: false);
    }

    public static Color Tint(Color color)
    {
        var tinted = color * Gui.Color;
        return Gui.Enabled ? tinted : tinted.WithAlpha(tinted.A * 0.5f);
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        Groups.Clear();
        (Offset, Clip, Drawing, Counted, Over) = (Vector2.Zero, ScreenRect, null, 0, null);
        (Active, Focus, Caret, FocusTaken) = (GuiControl.None, GuiControl.None, 0, false);
    }
}
