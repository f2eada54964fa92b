namespace Pancove.Scripts.LevelScripts.Level92;

/// <summary>
/// The piece of a maze: pressed, it follows the finger no faster than <see cref="speed"/> a frame, inside its border box,
/// and stays where it is let go. It drops on nothing; the level wires its walls and goal to its events. Of what it shares
/// with a <see cref="DragAble"/>, it does not read <see cref="DragBase.resetPositionAfterComplete"/> or
/// <see cref="DragBase.keepParentOnDrag"/>, and keeps to its border box unless told otherwise.
/// </summary>
public class MazeDrag : DragBase
{
    /// <summary>World units around the pointer in which the piece is picked.</summary>
    private const float PickRadius = 0.1f;

    public MazeDrag() => limitBorder = true;

    /// <summary>World units: the longest move a frame. The default keeps the piece under the finger and lets it jump walls.</summary>
    public float speed = 99;

    public bool isMouseDown;

    public void UnDetectClick()
    {
        Owner.LocalScale = initScale;
        isMouseDown = false;
    }

    public void CompleteEvent() => completeEvent.Invoke();

    /// <summary>A maze piece under the pointer, if any.</summary>
    public MazeDrag? GetDragObject()
    {
        foreach (var hit in Physics.Overlap(Pointer.WorldPoint, PickRadius))
        {
            if (hit.Owner.Get<MazeDrag>() is { } piece)
            {
                return piece;
            }
        }

        return null;
    }

    protected override void OnFrame()
    {
        if (LevelController.Current is { isHandling: true })
        {
            return;
        }

        if (!isMouseDown && Pointer.WasPressed && GetDragObject() == this)
        {
            isMouseDown = true;
            Log.Info("StartDrag!");
        }

        if (Pointer.WasReleased && isMouseDown)
        {
            Log.Info("Release!");
            UnDetectClick();
            Release();
        }

        if (isMouseDown && !isDraging)
        {
            StartDrag();
        }

        if (isDraging && Pointer.IsTouching)
        {
            Follow(Pointer.WorldPoint);
        }
    }

    /// <summary>One frame's step toward the finger, at most <see cref="speed"/> long.</summary>
    private void Follow(Vector2 finger)
    {
        var position = Owner.Position;
        var step = finger - new Vector2(position.X, position.Y);
        var length = step.Length();
        if (length > speed)
        {
            step *= speed / length;
        }

        Owner.Position = position + new Vector3(step, 0);
        if (limitBorder)
        {
            CheckOverLimitBorder();
        }
    }
}
