namespace Pancove.Scripts.LevelScripts.Level53;

/// <summary>
/// A draggable tool that, in swipe mode, passes over its target instead of dropping on it: entering the target opens a
/// swipe, leaving it closes the swipe, and a swipe in an enabled direction fires that direction's event and ends swipe
/// mode. From then on it drops on the target like any draggable. A release over the target drops it in swipe mode too.
/// </summary>
public class DragAbleModify : DragAble
{
    /// <summary>World point where the tool entered the target.</summary>
    public Vector2 swipeStart;

    /// <summary>World point where it left the target.</summary>
    public Vector2 swipeEnd;

    /// <summary>The tool is over the target, a swipe open.</summary>
    public bool isSwiping;

    /// <summary>Swipe mode: pass over the target and read the direction.</summary>
    public bool isHandleSwipe;

    /// <summary>World units: the shortest swipe that counts.</summary>
    public float swipeThreshold = 0.3f;

    public bool checkUp;
    public bool checkDown;
    public bool checkRight;
    public bool checkLeft;

    public Signal upEventCallBack { get; } = new();
    public Signal downEventCallBack { get; } = new();
    public Signal rightEventCallBack { get; } = new();
    public Signal leftEventCallBack { get; } = new();

    public override bool CheckColliderTarget()
    {
        var over = base.CheckColliderTarget();
        if (!isHandleSwipe)
        {
            return over;
        }

        if (over && !isSwiping)
        {
            swipeStart = Pointer.WorldPoint;
            isSwiping = true;
        }
        else if (!over && isSwiping)
        {
            isSwiping = false;
            swipeEnd = Pointer.WorldPoint;
            CheckSwipe();
        }

        return over;
    }

    public override void DetectTargetWhileDrag()
    {
        if (!isHandleSwipe)
        {
            base.DetectTargetWhileDrag();
        }
    }

    /// <summary>
    /// In swipe mode the tool stays where it was let go, though back under its parent and at its own size: left at the
    /// scene's root, its local scale would read as world scale, a hundred times too large in a level.
    /// </summary>
    public override void ResetPosition()
    {
        if (!isHandleSwipe)
        {
            base.ResetPosition();
            return;
        }

        var letGo = Owner.Position;
        Owner.SetParent(initParent, keepWorldPose: false);
        Owner.Position = letGo;
        Owner.LocalScale = initScale;
        Owner.LocalAngles = initRotation;
    }

    /// <summary>Reads the closed swipe; one in an enabled direction fires its event and ends swipe mode.</summary>
    public void CheckSwipe()
    {
        var swipe = swipeEnd - swipeStart;
        var length = swipe.Length();
        Log.Info($"Swipe Direction: {swipe} +|| {length}");
        if (length < swipeThreshold)
        {
            return;
        }

        var (wanted, fired) = DetectSwipe.ByDirection(swipe, (checkUp, upEventCallBack), (checkDown, downEventCallBack),
            (checkRight, rightEventCallBack), (checkLeft, leftEventCallBack));
        if (!wanted)
        {
            return;
        }

        fired.Invoke();
        isHandleSwipe = false;
    }

    /// <summary>Ends swipe mode, for a wired event.</summary>
    public void CallBackAfterDetect() => isHandleSwipe = false;
}
