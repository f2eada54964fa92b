using System.Globalization;

/// <summary>
/// What a developer's device shows while the panel is closed: a frame-rate line in the top left corner, the floating "DEV"
/// button that opens the console (red while errors are logged, dragged anywhere within the safe rectangle), and two buttons
/// that win or lose the running level at once.
/// </summary>
public partial class DevConsole
{
    private const float FabWidth = 74;
    private const float FabHeight = 46;

    /// <summary>Units a press on the floating button moves before it is a drag, not a tap.</summary>
    private const float FabDragStart = 8;

    private const float QuickWidth = 74;
    private const float QuickHeight = 42;
    private const float QuickGap = 6;

    private Rect _fabRect = new(-1, -1, 0, 0);
    private bool _fabDragging;
    private bool _fabMoved;
    private Vector2 _fabGrab;
    private Vector2 _fabDragStart;

    /// <summary>The floating button's second line and what it was made from, so that a pass makes no new text.</summary>
    private string _fabText = "";
    private (float Fps, int Errors) _fabTextFrom = (-1, -1);
    private string _overlayText = "";
    private (float Fps, float FrameMs, long Megabytes) _overlayTextFrom = (-1, -1, -1);

    private void DrawFpsOverlay(Rect safe)
    {
        var megabytes = SystemFacts.Current.AllocatedMemory / Megabyte;
        if (_overlayTextFrom != (_fps, _frameMs, megabytes))
        {
            _overlayTextFrom = (_fps, _frameMs, megabytes);
            _overlayText = string.Format(CultureInfo.CurrentCulture, "{0:0} FPS  {1:0.0}ms  {2}MB", _fps, _frameMs, megabytes);
        }

        var size = _sOverlay.CalcSize(_overlayText);
        var rect = new Rect(safe.X + S(6), safe.Y + S(6), size.X + S(12), size.Y + S(4));
        Gui.Box(rect, "", _sOverlayBg);
        Gui.Label(rect, _overlayText, _sOverlay);
    }

    private void DrawFab(Rect safe)
    {
        var (width, height) = (S(FabWidth), S(FabHeight));
        var right = safe.X + safe.Width - width;
        if (_fabRect.X < 0 || _fabRect.Y < 0)
            _fabRect = _fabRect with { X = right - S(8), Y = safe.Y + 0.35f * safe.Height };
        _fabRect = ClampFab(_fabRect, safe);

        var current = Gui.Event;
        switch (current.Type)
        {
            case GuiEventType.PointerDown when _fabRect.Contains(current.Position):
                (_fabDragging, _fabMoved) = (true, false);
                (_fabGrab, _fabDragStart) = (current.Position - _fabRect.Min, current.Position);
                current.Use();
                break;
            case GuiEventType.PointerDrag when _fabDragging:
                _fabMoved |= Vector2.Distance(current.Position, _fabDragStart) > S(FabDragStart);
                var corner = current.Position - _fabGrab;
                _fabRect = ClampFab(_fabRect with { X = corner.X, Y = corner.Y }, safe);
                current.Use();
                break;
            case GuiEventType.PointerUp when _fabDragging:
                _fabDragging = false;
                current.Use();
                if (_fabMoved)
                {
                    Preferences.SetFloat(PrefFabX, _fabRect.X);
                    Preferences.SetFloat(PrefFabY, _fabRect.Y);
                }
                else
                {
                    Open();
                    Gui.ExitPass();
                }

                break;
        }

        var errors = DevLog.ErrorCount;
        if (_fabTextFrom != (_fps, errors))
        {
            _fabTextFrom = (_fps, errors);
            _fabText = errors > 0
                ? string.Format(CultureInfo.CurrentCulture, "{0:0} fps · {1}!", _fps, errors)
                : string.Format(CultureInfo.CurrentCulture, "{0:0} fps", _fps);
        }

        Gui.Box(_fabRect, "", errors >= 1 ? _sFabError : _sFab);
        Gui.Label(new Rect(_fabRect.X, _fabRect.Y + S(4), width, S(FabHeight / 2)), "DEV", _sFabTitle);
        Gui.Label(new Rect(_fabRect.X, _fabRect.Y + 0.48f * height, width, 0.45f * height), _fabText, _sFabSub);
    }

    /// <summary>Within the safe rectangle, whatever screen the position was saved on.</summary>
    private Rect ClampFab(Rect fab, Rect safe)
    {
        var (width, height) = (S(FabWidth), S(FabHeight));
        var right = safe.X + safe.Width - width;
        var bottom = safe.Y + safe.Height - height;
        return new Rect(Math.Clamp(fab.X, safe.X, Math.Max(safe.X, right)), Math.Clamp(fab.Y, safe.Y, Math.Max(safe.Y, bottom)), width, height);
    }

    /// <summary>Under the floating button, or where it would stand; above it when there is no room below.</summary>
    private void DrawQuickWinLose(Rect safe)
    {
        if (LevelController.Current is not { } level || !level.CheckGameIsAvaliable())
            return;

        var (width, height, gap) = (S(QuickWidth), S(QuickHeight), S(QuickGap));
        var x = _showFab && _fabRect.X >= 0 ? _fabRect.X : safe.X + safe.Width - width - S(8);
        var y = _showFab && _fabRect.Y >= 0 ? _fabRect.Y + S(FabHeight) + gap : safe.Y + 0.35f * safe.Height;
        if (y + 2 * height + gap > safe.Y + safe.Height)
            y = (_showFab ? _fabRect.Y : safe.Y + safe.Height) - (2 * height + 2 * gap);

        if (Gui.Button(new Rect(x, y, width, height), "WIN", _sBtnGood))
            level.TestWin();
        else if (Gui.Button(new Rect(x, y + height + gap, width, height), "LOSE", _sBtnDanger))
            level.Lose();
    }
}
