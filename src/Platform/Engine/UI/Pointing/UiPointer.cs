/*
 * Dispatch runs press, move, lift and wheel in that order, so a press and a lift seen by the same
 * call still make a click. Press stores the topmost object hit, and Move and Lift start from that
 * object rather than from what is under the pointer now, so a drag goes on outside its rectangle.
 * Each kind of event climbs to its own nearest running handler, so press, drag and click may reach
 * three different objects.
 */
namespace Yumvale.Engine;

/// <summary>Turns the pointer into presses, drags and clicks on the topmost interface object.</summary>
public static class UiPointer
{
    /// <summary>Design pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 18;

    private static SceneObject? pressed;
    /// <summary>
    /// The object whose press handlers still wait for Release, often an ancestor of the one that
    /// was hit.
    /// </summary>
    private static SceneObject? held;
    private static IDragHandler? dragged;
    /// <summary>
    /// True from the press until the threshold is first passed, so the handlers are asked about a
    /// drag once per press.
    /// </summary>
    private static bool mayDrag;

    /// <summary>Switched off through the current <see cref="UiEventSystem"/>, the interface takes no new press and makes no click.</summary>
    public static bool Enabled => UiEventSystem.Current.Enabled;

    /// <summary>Where the latest press began, in design pixels.</summary>
    public static Vector2 PressPoint { get; private set; }

    public static bool IsOverUi => UiHits.Top(Pointer.Position) is not null;

    /// <summary>A press came in this frame, also one that the stage does not see.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>The handler that gets this kind of event when the object is hit.</summary>
    public static T? HandlerFor<T>(SceneObject? hit) where T : class, IPointerHandler =>
        hit is null ? null : HandlerOn<T>(hit) ?? HandlerFor<T>(hit.Parent);

    internal static T? HandlerOn<T>(SceneObject owner) where T : class, IPointerHandler
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is T handler and Component { IsRunning: true })
                return handler;
        }

        return null;
    }

    internal static void Dispatch()
    {
        WasPressed = Pointer.WasPressed;
        if (WasPressed)
            Pointer.IsOnInterface = Enabled && UiHits.CoversStage(Pointer.Position, Pointer.WorldPoint);
        if (Pointer.WasPressed && Enabled)
            Log.Guard(Press);
        // Moves and lifts do not ask for Enabled, so an object pressed before the switch went off
        // still gets its Release.
        if (Pointer.Movement != Vector2.Zero && pressed is not null)
            Log.Guard(Move);
        if (Pointer.WasReleased && pressed is not null)
            Log.Guard(Lift);
        if (Pointer.Wheel != 0 && Enabled)
            Log.Guard(static () => HandlerFor<IWheelHandler>(UiHits.Top(Pointer.Position))?.Wheel(Pointer.Wheel));
    }

    private static void Press()
    {
        (pressed, PressPoint, dragged, mayDrag) = (UiHits.Top(Pointer.Position), Pointer.Position, null, true);
        held = OwnerOfHandler<IPressHandler>(pressed);
        Tell<IPressHandler>(held, static handler => handler.Press());
    }

    private static void Move()
    {
        if (mayDrag && Vector2.Distance(Pointer.Position, PressPoint) > DragThreshold)
            BeginDrag();
        if (dragged is Component { IsRunning: true })
            dragged.Drag();
    }

    private static void BeginDrag()
    {
        mayDrag = false;
        // Climbs until a handler accepts. If none does, dragged stays null and the lift can still
        // be a click, however far the pointer went.
        for (var owner = pressed; owner is not null; owner = owner.Parent)
        {
            if (HandlerOn<IDragHandler>(owner) is not { } handler || !handler.BeginDrag(Pointer.Position - PressPoint))
                continue;

            dragged = handler;
            // When a parent takes the drag from a pressed button, the button is released now; a
            // handler on the held object itself keeps its press until the lift.
            if (owner != held)
                LetGo();
            return;
        }
    }

    private static void Lift()
    {
        var (clicked, dropped) = (OwnerOfHandler<IClickHandler>(pressed), dragged);
        // Compares the click handlers' objects, not the objects hit: a press on a button's label
        // and a lift on its picture still click. Without a handler at either end both are null,
        // and Tell does nothing.
        var isClick = Enabled && dropped is null && clicked == OwnerOfHandler<IClickHandler>(UiHits.Top(Pointer.Position));
        (pressed, dragged) = (null, null);
        // Release comes first, then EndDrag or Click, with pressed and dragged already cleared.
        LetGo();
        if (dropped is Component { IsRunning: true })
            dropped.EndDrag();
        if (isClick)
            Tell<IClickHandler>(clicked, static handler => handler.Click());
    }

    private static void LetGo()
    {
        Tell<IPressHandler>(held, static handler => handler.Release());
        held = null;
    }

    private static SceneObject? OwnerOfHandler<T>(SceneObject? hit) where T : class, IPointerHandler =>
        (HandlerFor<T>(hit) as Component)?.Owner;

    /// <summary>
    /// Reaches all running handlers of the kind on the object, where HandlerOn stops at the first.
    /// A null owner makes the loop's comparison false.
    /// </summary>
    private static void Tell<T>(SceneObject? owner, Action<T> message)
    {
        for (var i = 0; i < owner?.Components.Count; i++)
        {
            if (owner.Components[i] is T handler and Component { IsRunning: true })
                Log.Guard(message, handler);
        }
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => (pressed, held, dragged, WasPressed) = (null, null, null, false);
}
