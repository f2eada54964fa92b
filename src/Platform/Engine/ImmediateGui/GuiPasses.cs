namespace Yumvale.Engine;

/// <summary>
/// The frame's passes of the immediate-mode interface: a layout pass, one pass for each input event, and a repaint pass, over
/// the running components that override <c>OnGui</c>. Input goes to the topmost first; the repaint draws the deepest first.
/// </summary>
internal static class GuiPasses
{
    private static readonly List<Component> Drawers = [];
    private static readonly List<GuiInput> Inputs = [];
    private static List<(Rect Rect, Component Owner, bool TakesPress)> solids = [];
    private static List<(Rect Rect, Component Owner, bool TakesPress)> lastSolids = [];
    private static List<GuiShown> shown = [];
    private static List<GuiShown> lastShown = [];
    private static bool hasPicture;

    /// <summary>Of the last repaint, topmost last.</summary>
    public static IReadOnlyList<GuiShown> Shown => lastShown;

    /// <summary>
    /// Before the canvas: notes this frame's input as events for the passes, and keeps from the canvas and the world a press or a
    /// turn of the wheel over a control that the interface drew last, and the keys while one of its fields has them.
    /// </summary>
    public static void TakeInput()
    {
        Inputs.Clear();
        Stage.Guis.CopyRunning(Drawers);
        if (Drawers.Count == 0)
            return;

        var at = new Vector2(Pointer.Position.X, Screen.Height - Pointer.Position.Y);
        var moved = new Vector2(Pointer.Movement.X, -Pointer.Movement.Y);
        if (moved != Vector2.Zero && Pointer.IsHeld && !Pointer.WasPressed)
            Inputs.Add(new GuiInput(GuiEventType.PointerDrag, at, moved));
        if (Pointer.WasPressed)
            Inputs.Add(new GuiInput(GuiEventType.PointerDown, at));
        if (Pointer.WasReleased)
            Inputs.Add(new GuiInput(GuiEventType.PointerUp, at));
        if (Pointer.Wheel != 0)
            Inputs.Add(new GuiInput(GuiEventType.ScrollWheel, at, Wheel: Pointer.Wheel));
        var keys = Keyboard.Pressed;
        for (var i = 0; i < keys.Count; i++)
            Inputs.Add(new GuiInput(GuiEventType.KeyDown, at, Key: keys[i]));
        if (Keyboard.Typed.Length > 0)
            Inputs.Add(new GuiInput(GuiEventType.KeyDown, at, Typed: Keyboard.Typed));

        GuiCore.PointerAt = at;
        GuiCore.Over = TopmostAt(at, controlsOnly: true);
        if (GuiCore.Over is not null && Pointer.WasPressed)
            Pointer.TakePress();
        if (GuiCore.Over is not null)
            Pointer.TakeWheel();
        if (GuiCore.Focus.Owner is { IsRunning: true })
            Keyboard.TakeAll();
    }

    /// <summary>After the canvas's layout, before the picture is presented.</summary>
    public static void Run()
    {
        if (Drawers.Count == 0)
        {
            if (hasPicture)
                Forget();
            return;
        }

        hasPicture = true;
        if (GuiCore.Active.Owner is not { IsRunning: true })
            GuiCore.Active = GuiControl.None;
        if (GuiCore.Focus.Owner is not { IsRunning: true })
            GuiCore.Focus = GuiControl.None;
        // The layout pass sets each one's depth, a newcomer's too, before the order is taken.
        var current = GuiEvent.Current;
        current.Set(new GuiInput(GuiEventType.Layout, GuiCore.PointerAt));
        foreach (var drawer in Drawers)
            Pass(drawer);

        SortDeepestFirst();

        foreach (var input in Inputs)
            Dispatch(input);

        GuiPaint.Clear();
        solids.Clear();
        shown.Clear();
        GuiCore.FocusShown = false;
        current.Set(new GuiInput(GuiEventType.Repaint, GuiCore.PointerAt));
        foreach (var drawer in Drawers)
            Pass(drawer);

        if (!GuiCore.FocusShown)
            GuiCore.Focus = GuiControl.None;

        (solids, lastSolids) = (lastSolids, solids);
        (shown, lastShown) = (lastShown, shown);
        current.Set(new GuiInput(GuiEventType.Layout, GuiCore.PointerAt));
        GuiPaint.ForgetUnused();
    }

    public static void AddSolid(Rect rect, bool takesPress)
    {
        if (!rect.IsEmpty && GuiCore.Drawing is { } owner)
            solids.Add((rect, owner, takesPress));
    }

    public static void AddShown(GuiShown control)
    {
        if (!control.Rect.IsEmpty)
            shown.Add(control);
    }

    /// <summary>Whether the last repaint drew a background or a control there; a point on the screen, origin top left.</summary>
    public static bool IsSolidAt(Vector2 point, bool controlsOnly) => TopmostAt(point, controlsOnly) is not null;

    private static void Dispatch(in GuiInput input)
    {
        GuiEvent.Current.Set(input);
        GuiCore.FocusTaken = false;
        for (var i = Drawers.Count - 1; i >= 0; i--)
        {
            // A control that took the event may have changed what the component shows: it is measured again.
            var wasFree = GuiEvent.Current.Type != GuiEventType.Used;
            if (Pass(Drawers[i]) || (wasFree && GuiEvent.Current.Type == GuiEventType.Used))
                Measure(Drawers[i], input);

            // A control of the topmost takes the touch or the wheel there, also one that did not use it in this pass.
            if ((GuiEvent.Current.IsPointer || GuiEvent.Current.Type == GuiEventType.ScrollWheel) && Drawers[i] == GuiCore.Over)
                GuiEvent.Current.Use();
        }

        if (input.Type == GuiEventType.PointerDown && !GuiCore.FocusTaken)
            GuiCore.Focus = GuiControl.None;
        if (input.Type == GuiEventType.PointerUp)
            GuiCore.Active = GuiControl.None;
    }

    private static void Measure(Component drawer, in GuiInput input)
    {
        var used = GuiEvent.Current.Type == GuiEventType.Used;
        GuiEvent.Current.Set(input with { Type = GuiEventType.Layout });
        Pass(drawer);
        GuiEvent.Current.Set(input);
        if (used)
            GuiEvent.Current.Use();
    }

    /// <summary>One pass of one component; true when it ended the pass early. One that stopped running meanwhile gets none.</summary>
    private static bool Pass(Component drawer)
    {
        if (!drawer.IsRunning)
            return false;

        GuiCore.Drawing = drawer;
        GuiCore.Counted = 0;
        (Gui.Depth, Gui.Enabled, Gui.Color) = (drawer.GuiDepth, true, Color.White);
        GuiCore.UnwindGroups();
        var tree = drawer.GuiTree ??= new GuiLayoutTree();
        GuiLayoutTree.Current = tree;
        tree.BeginPass();
        try
        {
            drawer.RunGui();
            return false;
        }
        catch (GuiExit)
        {
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error, drawer);
            return false;
        }
        finally
        {
            tree.EndPass();
            GuiLayoutTree.Current = null;
            GuiCore.UnwindGroups();
            drawer.GuiDepth = Gui.Depth;
            (Gui.Enabled, Gui.Color, GuiCore.Drawing) = (true, Color.White, null);
        }
    }

    /// <summary>Stable, by insertion, so that components of one depth keep the order in which they were enabled.</summary>
    private static void SortDeepestFirst()
    {
        for (var i = 1; i < Drawers.Count; i++)
        {
            var moving = Drawers[i];
            var j = i - 1;
            for (; j >= 0 && Drawers[j].GuiDepth < moving.GuiDepth; j--)
                Drawers[j + 1] = Drawers[j];
            Drawers[j + 1] = moving;
        }
    }

    private static Component? TopmostAt(Vector2 point, bool controlsOnly)
    {
        for (var i = lastSolids.Count - 1; i >= 0; i--)
        {
            if (lastSolids[i].Rect.Contains(point) && lastSolids[i].Owner.IsRunning && (lastSolids[i].TakesPress || !controlsOnly))
                return lastSolids[i].Owner;
        }

        return null;
    }

    private static void Forget()
    {
        hasPicture = false;
        GuiPaint.Clear();
        (solids, lastSolids, shown, lastShown) = ([], [], [], []);
        GuiCore.Over = null;
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        Drawers.Clear();
        Inputs.Clear();
        Forget();
    }
}

/// <summary>An event of the frame, as the interface's passes take it.</summary>
internal readonly record struct GuiInput(
    GuiEventType Type, Vector2 At, Vector2 Delta = default, float Wheel = 0, Key? Key = null, string Typed = "");
