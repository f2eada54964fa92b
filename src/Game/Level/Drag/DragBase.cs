/// <summary>
/// What every draggable of a level shares: its four events, the pose it was made in, which a reset puts it back to, and
/// the border box around its starting local position.
/// </summary>
public abstract class DragBase : Component
{
    public Signal startDragEvent { get; } = new();
    public Signal releaseEvent { get; } = new();
    public Signal completeEvent { get; } = new();
    public Signal faildEvent { get; } = new();

    /// <summary>After a successful drop the object also goes back to its starting place.</summary>
    public bool resetPositionAfterComplete = true;

    /// <summary>Keep the parent while dragged instead of moving to the scene root.</summary>
    public bool keepParentOnDrag;

    /// <summary>From the start of a drag to the end of its release.</summary>
    public bool isDraging;

    public SceneObject? initParent;
    public Vector3 initLocalPosition;
    public Vector3 initScale = Vector3.One;

    /// <summary>Local angles in degrees.</summary>
    public Vector3 initRotation;

    /// <summary>Keep the dragged object in a box around its starting local position.</summary>
    public bool limitBorder;

    /// <summary>Local units below the start. Set all four: the defaults turn the box inside out.</summary>
    public float limitBoderBot = -1;
    public float limitBoderTop = -1;
    public float limitBoderRight = -1;
    public float limitBoderLeft = -1;

    public virtual void CheckOverLimitBorder() =>
        Owner.LocalPosition = ClampToBorder(Owner.LocalPosition, initLocalPosition, limitBoderLeft, limitBoderRight, limitBoderBot, limitBoderTop);

    /// <summary>
    /// A local position kept in the box around <paramref name="start"/>, with z 0. An inside-out box (the default extents
    /// of -1) does not fail: below its lower edge gives that edge, anything else above the upper one gives the upper one.
    /// </summary>
    public static Vector3 ClampToBorder(Vector3 local, Vector3 start, float left, float right, float bot, float top) =>
        new(Maths.Clamp(local.X, start.X - left, start.X + right), Maths.Clamp(local.Y, start.Y - bot, start.Y + top), 0);

    public virtual void DetectTargetWhileDrag() => DragObjectController.Current?.StopDrag();

    public virtual void StartDrag()
    {
        isDraging = true;
        startDragEvent.Invoke();
    }

    public virtual void Release()
    {
        releaseEvent.Invoke();
        isDraging = false;
    }

    public void FaileEvent() => faildEvent.Invoke();

    /// <summary>Back to the pose it was made in, at once.</summary>
    public void ResetPositionWhileHandle()
    {
        DragObjectController.Current?.StopDrag();
        Owner.SetParent(initParent, keepWorldPose: false);
        Owner.LocalScale = initScale;
        Owner.LocalPosition = initLocalPosition;
        Owner.LocalAngles = initRotation;
    }

    public bool CheckIslimiteBorder() => limitBorder;

    public void SetLimitBorderRight(float value) => limitBoderRight = value;

    public void SetLimitBorderLeft(float value) => limitBoderLeft = value;

    public void SetLimitBorderBot(float value) => limitBoderBot = value;

    public void SetLimitBorderTop(float value) => limitBoderTop = value;

    /// <summary>Moves the border box with the object: where it stands now becomes its start.</summary>
    public void ResetInitPos() => initLocalPosition = Owner.LocalPosition;

    /// <summary>For authors: gives the object a voice line for its drags.</summary>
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

    protected override void OnCreate()
    {
        initLocalPosition = Owner.LocalPosition;
        initScale = Owner.LocalScale;
        initRotation = Owner.LocalAngles;
        initParent = Owner.Parent;
    }

    protected override void OnDisable()
    {
        if (isDraging)
        {
            DragObjectController.Current?.ResetMouseDown();
        }
    }
}
