/// <summary>
/// A swipe that begins on the object and carries something sideways with the finger, frame by frame, while the camera
/// holds still. A swipe cut short, by a lifted finger, by input that the level refuses meanwhile (a step, an overlay,
/// <see cref="isDragging"/>) or by hiding the object, ends at once and frees the camera, so nothing jumps when the next
/// touch comes. A slide along another axis, or one that moves by itself between swipes, says so in its overrides.
/// </summary>
public abstract class SideSwipe : Component
{
    /// <summary>World units around the pointer that count as a press on the object.</summary>
    private const float HitRadius = 0.2f;

    /// <summary>World points of the last two frames of the swipe.</summary>
    public Vector2 swipeStart;

    public Vector2 swipeEnd;

    /// <summary>A press that began on the object is held.</summary>
    public bool isSwiping;

    /// <summary>Set from outside; while set the finger is ignored.</summary>
    public bool isDragging;

    /// <summary>While any of these is mid-swipe, no slide starts.</summary>
    public List<DetectSwipe?> listDetectSwipe = [];

    public virtual bool CheckClickCorrect()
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

    /// <summary>World units the finger went sideways since the last frame.</summary>
    protected abstract void Slide(float dx);

    /// <summary>Whether the finger is ignored this frame: by default while the level refuses input or while frozen.</summary>
    protected virtual bool IsRefused() =>
        GameUIController.Current?.CheckShowingUI() == true
        || LevelController.Current?.CheckCanHandleAction() == false
        || isDragging;

    /// <summary>The part of the finger's move that slides: sideways unless the override picks another axis.</summary>
    protected virtual float Along(Vector2 moved) => moved.X;

    /// <summary>A frame without an open swipe, input not refused.</summary>
    protected virtual void Rest()
    {
    }

    /// <summary>After the other components' work of the frame, so that a step begun this frame already refuses input.</summary>
    protected override void OnLateFrame()
    {
        var refused = IsRefused();
        if (!refused)
            Follow();

        if (isSwiping && (refused || !Pointer.IsHeld))
            EndSwipe();
        if (!refused && !isSwiping)
            Rest();
    }

    /// <summary>A hidden object sees no lift.</summary>
    protected override void OnDisable()
    {
        if (isSwiping)
            EndSwipe();
    }

    protected void EndSwipe()
    {
        swipeEnd = Pointer.WorldPoint;
        isSwiping = false;
        CameraController.Current?.isDragObject = false;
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
        Slide(Along(swipeEnd - swipeStart));
        swipeStart = swipeEnd;
    }
}
