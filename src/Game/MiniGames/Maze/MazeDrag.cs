namespace Pancove.Scripts.LevelScripts.Level92;

/// <summary>
/// The piece of a maze: pressed, it follows the finger no faster than <see cref="speed"/> a frame, inside its border box,
/// and stays where it is let go. It drops on nothing; the level wires its walls and goal to its events.
/// </summary>
public class MazeDrag : Component
{
    /// <summary>World units around the pointer in which the piece is picked.</summary>
    private const float PickRadius = 0.1f;

    public Signal startDragEvent { get; } = new();
    public Signal releaseEvent { get; } = new();
    public Signal completeEvent { get; } = new();
    public Signal faildEvent { get; } = new();

    /// <summary>Kept for authors; the maze does not read it.</summary>
    public bool resetPositionAfterComplete = true;

    /// <summary>Kept for authors; the maze does not read it.</summary>
    public bool keepParentOnDrag;

    public bool isDraging;

    public SceneObject? initParent;
    public Vector3 initLocalPosition;
    public Vector3 initScale = Vector3.One;

    /// <summary>Local angles in degrees.</summary>
    public Vector3 initRotation;

    /// <summary>Keep the piece in a box around its starting local position.</summary>
    public bool limitBorder = true;

    /// <summary>Local units below the start. Set all four: the defaults turn the box inside out.</summary>
    public float limitBoderBot = -1;
    public float limitBoderTop = -1;
    public float limitBoderRight = -1;
    public float limitBoderLeft = -1;

    /// <summary>World units: the longest move a frame. The default keeps the piece under the finger and lets it jump walls.</summary>
    public float speed = 99;

    public bool isMouseDown;

    public virtual void CheckOverLimitBorder() =>
        Owner.LocalPosition = DragAble.ClampToBorder(Owner.LocalPosition, initLocalPosition, limitBoderLeft, limitBoderRight, limitBoderBot, limitBoderTop);

    public virtual void DetectTargetWhileDrag() => DragObjectController.Current?.StopDrag();

    public virtual void StartDrag()
    {
        isDraging = true;
        startDragEvent.Invoke();
    }

    /// <summary>The piece stays where it is.</summary>
    public virtual void Release()
    {
        releaseEvent.Invoke();
        isDraging = false;
    }

    public void UnDetectClick()
    {
        Owner.LocalScale = initScale;
        isMouseDown = false;
    }

    /// <summary>Back to the pose it was created in.</summary>
    public void ResetPositionWhileHandle()
    {
        DragObjectController.Current?.StopDrag();
        Owner.SetParent(initParent, keepWorldPose: false);
        Owner.LocalScale = initScale;
        Owner.LocalPosition = initLocalPosition;
        Owner.LocalAngles = initRotation;
    }

    public void CompleteEvent() => completeEvent.Invoke();

    public void FaileEvent() => faildEvent.Invoke();

    public bool CheckIslimiteBorder() => limitBorder;

    public void SetLimitBorderRight(float value) => limitBoderRight = value;

    public void SetLimitBorderLeft(float value) => limitBoderLeft = value;

    public void SetLimitBorderBot(float value) => limitBoderBot = value;

    public void SetLimitBorderTop(float value) => limitBoderTop = value;

    /// <summary>Moves the border box with the piece: where it stands now becomes its start.</summary>
    public void ResetInitPos() => initLocalPosition = Owner.LocalPosition;

    /// <summary>For authors: gives the piece a voice line.</summary>
    public void AddShowVoiceComponent()
    {
        if (Get<ShowDragVoice>() == null)
        {
            Owner.Add<ShowDragVoice>();
        }
    }

    public void OnHandleComplete()
    {
    }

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

    protected override void OnCreate()
    {
        initLocalPosition = Owner.LocalPosition;
        initScale = Owner.LocalScale;
        initParent = Owner.Parent;
        initRotation = Owner.LocalAngles;
    }

    protected override void OnDisable()
    {
        if (isDraging)
        {
            DragObjectController.Current?.ResetMouseDown();
        }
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
