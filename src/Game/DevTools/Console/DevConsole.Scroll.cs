/// <summary>
/// Touch scrolling of the console's regions, without bars: a press in a region that moves more than 6 units scrolls it, and
/// a flick lets it coast on a speed that fades in unscaled time. The press that became a scroll clicks nothing.
/// </summary>
public partial class DevConsole
{
    /// <summary>Units a press moves before it is a scroll.</summary>
    private const float DragStart = 6;

    /// <summary>Units a second below which a release does not coast, and at which a coast stops.</summary>
    private const float FlickSpeed = 60;
    private const float CoastEnd = 25;

    /// <summary>Seconds after the last movement within which a release still flicks.</summary>
    private const float FlickWindow = 0.08f;

    /// <summary>How fast a coast slows: its speed is multiplied by e^(-3.2 t).</summary>
    private const float CoastDamping = 3.2f;

    /// <summary>How much of a frame's speed the measured speed takes on.</summary>
    private const float SpeedSmoothing = 0.6f;

    /// <summary>Called when a drag moves the Log tab's list, which then stops following new lines.</summary>
    partial void OnLogListDragged();

    /// <summary>Every frame, on the pointer as it came in.</summary>
    private void UpdateTouchScroll()
    {
        if (!_visible || _confirmAction != null || _capturing)
        {
            StopTouchScroll();
            return;
        }

        var dt = Math.Max(Clock.RealDelta, 0.0001f);
        var now = Clock.RealTime;
        var p = new Vector2(Pointer.Position.X, Screen.Height - Pointer.Position.Y);
        if (PointerPressed)
            BeginTouch(p, now);
        else if (_dragKey != null && PointerHeld)
            MoveTouch(_dragKey, p, dt, now);
        else if (_dragKey != null)
            EndTouch(_dragKey, now);

        if (_inertiaKey is { } coasting)
            Coast(coasting, dt);
    }

    private void BeginTouch(Vector2 p, float now)
    {
        (_inertiaKey, _dragKey, _velocity, _dragging, _cancelGuiClick) = (null, null, 0, false, false);
        foreach (var (key, rect) in _scrollScreenRect)
        {
            if (p.X >= rect.X && p.Y >= rect.Y && p.X < rect.X + rect.Width && p.Y < rect.Y + rect.Height)
                _dragKey = key;
        }

        (_pointerStart, _pointerLast, _lastMoveTime) = (p, p, now);
    }

    private void MoveTouch(string key, Vector2 p, float dt, float now)
    {
        float dy;
        if (_dragging)
            dy = p.Y - _pointerLast.Y;
        else
        {
            dy = p.Y - _pointerStart.Y;
            if (Math.Abs(dy) > S(DragStart))
                (_dragging, _cancelGuiClick) = (true, true);
            else
                dy = 0;
        }

        if (Math.Abs(dy) > 0.01f)
        {
            ScrollBy(key, -dy);
            _velocity += (-dy / dt - _velocity) * SpeedSmoothing;
            _lastMoveTime = now;
            if (key == LogListKey)
                OnLogListDragged();
        }

        _pointerLast = p;
    }

    private void EndTouch(string key, float now)
    {
        if (_dragging && now - _lastMoveTime < FlickWindow && Math.Abs(_velocity) > S(FlickSpeed))
            _inertiaKey = key;
        else
            CheckLogAutoScroll(key);
        _dragKey = null;
        _dragging = false;
    }

    private void Coast(string key, float dt)
    {
        ScrollBy(key, dt * _velocity);
        _velocity *= MathF.Exp(-CoastDamping * dt);
        if (Math.Abs(_velocity) >= S(CoastEnd))
            return;

        CheckLogAutoScroll(key);
        _inertiaKey = null;
    }

    /// <summary>The pointer's press and hold as they came in, before any control or canvas took them.</summary>
    private static bool PointerPressed => Pointer.RawWasPressed;

    private static bool PointerHeld => Pointer.RawIsHeld;

    private void StopTouchScroll()
    {
        (_dragKey, _inertiaKey) = (null, null);
        _dragging = false;
    }

    /// <summary>
    /// While the press is a scroll, its drags and its release reach no control: the pointer's control and the keyboard's focus
    /// are reset and the event taken; the release ends this.
    /// </summary>
    private void HandleTouchScroll()
    {
        if (!_cancelGuiClick)
            return;

        var current = Gui.Event;
        if (current.Type is not (GuiEventType.PointerDrag or GuiEventType.PointerUp))
            return;

        var released = current.Type == GuiEventType.PointerUp;
        Gui.ResetActive();
        current.Use();
        if (released)
            _cancelGuiClick = false;
    }
}
