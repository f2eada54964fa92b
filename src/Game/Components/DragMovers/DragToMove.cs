namespace Pancove.Scripts.LornDev;

/// <summary>
/// Slides a content sideways with the finger, frame by frame, as a tray pushed along a counter, optionally within limits
/// around where it started. The background does not pan meanwhile.
/// </summary>
public sealed class DragToMove : Component
{
    /// <summary>World units around the pointer that count as a press on the object.</summary>
    private const float HitRadius = 0.2f;

    public SceneObject? content;

    /// <summary>Kept for authors.</summary>
    public Vector2 lastTouchPosition;

    /// <summary>Kept for authors.</summary>
    public bool isTouching;

    /// <summary>World points of the last two frames of the swipe.</summary>
    public Vector2 swipeStart;

    public Vector2 swipeEnd;

    /// <summary>A press that began on the object is held.</summary>
    public bool isSwiping;

    /// <summary>Set from outside; while set the finger is ignored.</summary>
    public bool isDragging;

    /// <summary>The object's local position before its first frame.</summary>
    public Vector3 initPos;

    public bool isLimit;

    /// <summary>World units left and right of the start.</summary>
    public float leftLimit;

    public float rightLimit;

    /// <summary>While any of these is mid-swipe, no slide starts.</summary>
    public List<DetectSwipe?> listDetectSwipe = [];

    public void SetDragging(bool value)
    {
        isDragging = value;
        if (!value && isSwiping)
            EndSwipe();
    }

    public bool CheckClickCorrect()
    {
        if (DragObjectController.Current?.isDraging == true)
            return false;

        foreach (var swipe in listDetectSwipe)
        {
            if (swipe.Exists() && swipe.isSwiping)
                return false;
        }

        return Physics.Touches(Owner, Pointer.WorldPoint, HitRadius);
    }

    protected override void OnStart() => initPos = Owner.LocalPosition;

    protected override void OnLateFrame()
    {
        if (GameUIController.Current?.CheckShowingUI() != true
            && LevelController.Current?.CheckCanHandleAction() != false
            && !isDragging)
        {
            Follow();
        }

        // Even while input is refused: a lifted finger must not leave the swipe, and the camera's lock, behind.
        if (isSwiping && !Pointer.IsHeld)
            EndSwipe();
    }

    private void Follow()
    {
        if (Pointer.WasPressed && CheckClickCorrect())
        {
            swipeStart = Pointer.WorldPoint;
            isSwiping = true;
            CameraController.Current?.isDragObject = true;
        }

        if (!Pointer.IsHeld || !isSwiping)
            return;

        swipeEnd = Pointer.WorldPoint;
        content?.MoveAlongOwnAxes(new Vector3(Limited(swipeEnd.X - swipeStart.X), 0, 0));
        swipeStart = swipeEnd;
    }

    private float Limited(float dx)
    {
        if (!isLimit)
            return dx;

        // The move and the limits are world units and the start is local: they meet in the parent's space, which is world
        // space only under an unscaled parent. A level is authored at 100 times its size.
        var scale = Owner.Parent?.WorldScale.X ?? 1;
        if (scale == 0)
            return dx;

        var (x, move) = (Owner.LocalPosition.X, dx / scale);
        if (move > 0 && x + move > initPos.X + (rightLimit / scale))
            return (initPos.X + (rightLimit / scale) - x) * scale;
        if (move < 0 && x + move < initPos.X - (leftLimit / scale))
            return (initPos.X - (leftLimit / scale) - x) * scale;
        return dx;
    }

    private void EndSwipe()
    {
        swipeEnd = Pointer.WorldPoint;
        isSwiping = false;
        CameraController.Current?.isDragObject = false;
    }
}
