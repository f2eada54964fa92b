namespace Pancove.Scripts.LornDev;

/// <summary>
/// Slides a content sideways with the finger, frame by frame, as a tray pushed along a counter, optionally within limits
/// around where it started. The background does not pan meanwhile.
/// </summary>
public sealed class DragToMove : PointerSlide
{
    /// <summary>The object's local position before its first frame.</summary>
    public Vector3 initPos;

    public bool isLimit;

    /// <summary>World units left and right of the start.</summary>
    public float leftLimit;

    public float rightLimit;

    /// <summary>While any of these is mid-swipe, no slide starts.</summary>
    public List<DetectSwipe?> listDetectSwipe = [];

    public override bool CheckClickCorrect()
    {
        if (DragObjectController.Current?.isDraging == true)
            return false;

        foreach (var swipe in listDetectSwipe)
        {
            if (swipe.Exists() && swipe.isSwiping)
                return false;
        }

        return base.CheckClickCorrect();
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
        EndLiftedSwipe();
    }

    private void Follow()
    {
        BeginSwipeOnPress();
        if (!Pointer.IsHeld || !isSwiping)
            return;

        content?.MoveAlongOwnAxes(new Vector3(Limited(FollowSwipe().X), 0, 0));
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
}
