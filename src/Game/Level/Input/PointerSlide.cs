/// <summary>
/// A content that the finger slides, frame by frame, once a press lands on the object: the press opens a swipe and
/// holds the camera still, each held frame gives the pointer's move since the last, and the lift closes it again.
/// While <see cref="isDragging"/> is set nothing slides, yet a lifted finger still closes the swipe, so neither the
/// swipe nor the camera's lock outlives the touch.
/// </summary>
public abstract class PointerSlide : Component
{
    /// <summary>World units around the pointer that count as a press on the object.</summary>
    protected const float HitRadius = 0.2f;

    /// <summary>What the slide moves.</summary>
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

    /// <summary>Set from outside; while set the finger slides nothing.</summary>
    public bool isDragging;

    /// <summary>Freezes or frees the slide; freeing it also closes an open swipe.</summary>
    public void SetDragging(bool value)
    {
        isDragging = value;
        if (!value && isSwiping)
            EndSwipe();
    }

    public virtual bool CheckClickCorrect() => Physics.Touches(Owner, Pointer.WorldPoint, HitRadius);

    /// <summary>Opens a swipe when the pointer was pressed on the object this frame.</summary>
    protected void BeginSwipeOnPress()
    {
        if (!Pointer.WasPressed || !CheckClickCorrect())
            return;

        swipeStart = Pointer.WorldPoint;
        isSwiping = true;
        CameraController.Current?.isDragObject = true;
    }

    /// <summary>World units the pointer moved since the last frame of the open swipe.</summary>
    protected Vector2 FollowSwipe()
    {
        swipeEnd = Pointer.WorldPoint;
        var moved = swipeEnd - swipeStart;
        swipeStart = swipeEnd;
        return moved;
    }

    protected void EndSwipe()
    {
        swipeEnd = Pointer.WorldPoint;
        isSwiping = false;
        CameraController.Current?.isDragObject = false;
    }

    /// <summary>Closes a swipe whose finger is gone, whatever stopped the slide from seeing the lift.</summary>
    protected void EndLiftedSwipe()
    {
        if (isSwiping && !Pointer.IsHeld)
            EndSwipe();
    }

    /// <summary>A hidden slide sees no lift: its swipe ends with it.</summary>
    protected override void OnDisable()
    {
        if (isSwiping)
            EndSwipe();
    }
}
