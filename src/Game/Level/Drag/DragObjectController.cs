/// <summary>
/// The one drag manager: it picks the draggable object under a press, starts the drag, moves the object with the
/// finger, pans the camera at the screen's edges and ends the drag on release.
/// </summary>
public class DragObjectController : Singleton<DragObjectController>
{
    /// <summary>World units around the pointer in which an object is picked.</summary>
    private const float PickRadius = 0.1f;

    /// <summary>World units a tray item must be swiped upward before it drags.</summary>
    private const float MinSwipe = 0.1f;

    /// <summary>Share of the screen's width, at each side, in which a drag pans the camera.</summary>
    private const float EdgeShare = 0.1f;

    /// <summary>World units a second of scaled time.</summary>
    private const float EdgeSpeed = 1;

    /// <summary>Listeners are added in code, through <see cref="RegisterDragEvent"/>.</summary>
    public Signal StartDragEvent { get; } = new();

    /// <summary>Listeners are added in code, through <see cref="RegisterReleaseEvent"/>.</summary>
    public Signal ReleaseEvent { get; } = new();

    public bool isMouseDown;

    /// <summary>Also read by level components that must not act during a drag.</summary>
    public bool isDraging;

    public DragAble? currentObjectDrag;
    public DragAble? currentDetectObject;

    /// <summary>World point of the press.</summary>
    public Vector2 swipeStart;

    /// <summary>World point of the pointer while pressed.</summary>
    public Vector2 swipeEnd;

    public void RegisterDragEvent(Action action) => StartDragEvent.Add(action);

    public void RegisterReleaseEvent(Action action) => ReleaseEvent.Add(action);

    public void RemoveListenerStart(Action action) => StartDragEvent.Remove(action);

    public void RemoveListenerRelease(Action action) => ReleaseEvent.Remove(action);

    public void StopDrag()
    {
        if (currentDetectObject != null)
        {
            currentDetectObject.UnDetectClick();
            currentDetectObject = null;
        }

        currentObjectDrag?.Release();
        Release();
    }

    public void MouseUp() => StopDrag();

    /// <summary>Clears the two flags and nothing else.</summary>
    public void ResetMouseDown()
    {
        isMouseDown = false;
        isDraging = false;
    }

    public bool CheckHasDetectObject() => currentDetectObject != null;

    public bool CheckIsMouseDown() => isMouseDown;

    public bool IsDragging() => isDraging;

    public virtual void StartDrag()
    {
        isDraging = true;
        currentObjectDrag?.StartDrag();
        StartDragEvent.Invoke();
    }

    public virtual void ResetState()
    {
        isMouseDown = false;
        isDraging = false;
    }

    /// <summary>Puts the held object's origin under the finger; no grab offset is kept.</summary>
    public void Drag()
    {
        if (currentObjectDrag == null || !Pointer.IsTouching)
        {
            return;
        }

        var finger = Pointer.WorldPoint;
        var position = currentObjectDrag.Owner.Position;
        currentObjectDrag.Owner.Position = new Vector3(finger.X, finger.Y, position.Z);
        if (currentObjectDrag.limitBorder)
        {
            currentObjectDrag.CheckOverLimitBorder();
        }

        MoveCameraIfAtEdge(Pointer.Position);
    }

    /// <summary>Of the enabled draggable objects under the pointer, the one whose main renderer sorts highest.</summary>
    public DragAble? GetDragObject()
    {
        DragAble? best = null;
        foreach (var hit in Physics.Overlap(Pointer.WorldPoint, PickRadius))
        {
            if (hit.Owner.Get<DragAble>() is { Enabled: true } candidate && (best == null || OrderOf(candidate) > OrderOf(best)))
            {
                best = candidate;
            }
        }

        return best;
    }

    public void MouseDown(DragAble dragAble)
    {
        currentObjectDrag = dragAble;
        swipeStart = Pointer.WorldPoint;
        isMouseDown = true;
    }

    /// <summary>The pointer has moved at least 0.1 world units, mostly upward.</summary>
    public bool CheckSwipeUp()
    {
        var swipe = swipeEnd - swipeStart;
        var length = swipe.Length();
        var direction = length > 0.00001f ? swipe / length : Vector2.Zero;
        return length >= MinSwipe && Math.Abs(direction.X) <= Math.Abs(direction.Y) && direction.Y > 0;
    }

    /// <summary>Picks the object under a fresh press and holds it.</summary>
    public void CheckMouseDownWithRaycast()
    {
        if (GetDragObject() is not { } picked)
        {
            return;
        }

        currentDetectObject = picked;
        picked.DetectClick();
        MouseDown(picked);
    }

    public void Release()
    {
        currentObjectDrag = null;
        ResetState();
        ReleaseEvent.Invoke();
    }

    /// <summary>Pans the main camera by 1 world unit a second while the finger is in the outer tenth of the screen.</summary>
    public void MoveCameraIfAtEdge(Vector2 screenPoint)
    {
        var cameras = CameraController.Current;
        if (cameras is { canMoveCamera: false })
        {
            return;
        }

        var camera = Camera.Main.Owner;
        var share = screenPoint.X / Screen.Width;
        if (share < EdgeShare)
        {
            var x = camera.Position.X - (EdgeSpeed * Clock.Delta);
            MoveCameraTo(camera, cameras != null && x <= cameras.minX ? cameras.minX : x);
        }
        else if (share > 1 - EdgeShare)
        {
            var x = camera.Position.X + (EdgeSpeed * Clock.Delta);
            MoveCameraTo(camera, cameras != null && x >= cameras.maxX ? cameras.maxX : x);
        }
    }

    protected override void OnFrame()
    {
        // A step running hides this frame's presses, moves and releases alike.
        if (LevelController.Current is { isHandling: true })
        {
            return;
        }

        if (!isMouseDown && Pointer.WasPressed)
        {
            CheckMouseDownWithRaycast();
        }

        if (Pointer.WasReleased && isMouseDown)
        {
            StopDrag();
        }

        if (!isMouseDown)
        {
            return;
        }

        swipeEnd = Pointer.WorldPoint;
        if (!isDraging && currentObjectDrag != null
            && (currentObjectDrag.specialHandleObject || CheckSwipeUp()))
        {
            StartDrag();
        }

        if (isDraging)
        {
            Drag();
        }
    }

    private static int OrderOf(DragAble dragAble) => dragAble.spriteRenderer?.Order ?? 0;

    private static void MoveCameraTo(SceneObject camera, float x) =>
        camera.Position = new Vector3(x, camera.Position.Y, camera.Position.Z);
}
