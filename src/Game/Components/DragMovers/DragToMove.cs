namespace Pancove.Scripts.LornDev;

/// <summary>
/// Slides a content sideways with the finger, frame by frame, as a tray pushed along a counter, optionally within limits
/// around where it started. The background does not pan meanwhile.
/// </summary>
public sealed class DragToMove : SideSwipe
{
    public SceneObject? content;

    /// <summary>Kept for authors.</summary>
    public Vector2 lastTouchPosition;

    /// <summary>Kept for authors.</summary>
    public bool isTouching;

    /// <summary>The object's local position before its first frame.</summary>
    public Vector3 initPos;

    public bool isLimit;

    /// <summary>World units left and right of the start.</summary>
    public float leftLimit;

    public float rightLimit;

    public void SetDragging(bool value)
    {
        isDragging = value;
        if (!value && isSwiping)
            EndSwipe();
    }

    protected override void OnStart() => initPos = Owner.LocalPosition;

    protected override void Slide(float dx) => content?.MoveAlongOwnAxes(new Vector3(Limited(dx), 0, 0));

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
