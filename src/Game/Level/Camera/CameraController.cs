/// <summary>
/// Pans the "Game" camera sideways when the player drags empty scene space, within the level's background, and gives
/// the drag system its limits for edge panning.
/// </summary>
public sealed class CameraController : Singleton<CameraController>
{
    /// <summary>Seconds of scaled time the pointer must be held before the camera pans.</summary>
    private const float HoldBeforePan = 0.1f;

    /// <summary>Per second: how fast the camera closes on its target.</summary>
    private const float PanFollow = 10;

    public Camera? cam;

    /// <summary>Multiplies the drag distance.</summary>
    public float dragSpeed = 10;

    public SceneObject? background;

    /// <summary>World point under the pointer at the press.</summary>
    public Vector3 dragOrigin;

    /// <summary>World x range of the camera.</summary>
    public float minX;
    public float maxX;

    public bool hasBackground;

    /// <summary>The background is wider than the view.</summary>
    public bool canMove;

    /// <summary>Another component is dragging an object; set directly by drag components.</summary>
    public bool isDragObject;

    /// <summary>Seconds of scaled time the pointer has been held.</summary>
    public float countTimeMouseDown;

    public bool isMouseDown;

    /// <summary>Held long enough to pan.</summary>
    public bool canDrag;

    public SceneObject? leftBorderNode;
    public SceneObject? rightBorderNode;
    public SceneObject? topBorderNode;
    public SceneObject? botBorderNode;

    /// <summary>Panning is allowed; the drag system's edge panning reads it too.</summary>
    public bool canMoveCamera = true;

    public SceneObject? limitBackGround0;
    public SceneObject? limitBackGround1;

    /// <summary>World y limits from the chosen limit object.</summary>
    public float limitMinY;
    public float limitMaxY;

    /// <summary>The last argument is not used.</summary>
    public void RegisterBackground(SceneObject background, bool canMovingCam, bool limiteBorder, int limitType)
    {
        if (limitType is 0 or 1)
        {
            ReadLimits(limitType == 0 ? limitBackGround0 : limitBackGround1);
        }

        this.background = background;
        canMoveCamera = canMovingCam;
        var view = cam ?? Camera.Main;
        var halfView = view.HalfHeight * view.Aspect;
        var halfWidth = HalfExtents(background).X;
        minX = background.Position.X - halfWidth + halfView;
        maxX = background.Position.X + halfWidth - halfView;
        hasBackground = true;
        canMove = halfView < halfWidth;
    }

    /// <summary>The view or the background changed its width: the range follows, and the camera stays in it.</summary>
    public void RefreshRange()
    {
        if (background == null)
        {
            return;
        }

        RegisterBackground(background, canMoveCamera, false, -1);
        KeepInRange();
    }

    public SceneObject? GetBackground() => background;

    public bool CheckCanMove() => canMoveCamera;

    public float GetMinX() => minX;

    public float GetMaxX() => maxX;

    public void SetDragObject(bool value) => isDragObject = value;

    public bool IsPointerOverUIObject() => UiPointer.IsOverUi;

    public bool CheckCameraInRange() => Owner.Position.X >= minX && Owner.Position.X <= maxX;

    public void SetBorder(bool limiteBorder)
    {
        if (background == null)
        {
            return;
        }

        var centre = background.Point;
        var half = HalfExtents(background);
        Place(leftBorderNode, centre.X - half.X - HalfExtents(leftBorderNode).X, 0);
        Place(rightBorderNode, centre.X + half.X + HalfExtents(rightBorderNode).X, 0);
        var top = centre.Y + half.Y;
        var bottom = centre.Y - half.Y;
        if (limiteBorder)
        {
            top = Math.Min(top, limitMaxY);
            bottom = Math.Max(bottom, limitMinY);
        }

        Place(topBorderNode, 0, top + HalfExtents(topBorderNode).Y);
        Place(botBorderNode, 0, bottom - HalfExtents(botBorderNode).Y);
    }

    /// <summary>Places the top and bottom borders from the background, without limits.</summary>
    public void SetBorderNew()
    {
        if (background == null)
        {
            return;
        }

        var centre = background.Point;
        var half = HalfExtents(background);
        Place(topBorderNode, 0, centre.Y + half.Y + HalfExtents(topBorderNode).Y);
        Place(botBorderNode, 0, centre.Y - half.Y - HalfExtents(botBorderNode).Y);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ReadLimits(limitBackGround0);
    }

    /// <summary>Pans after the pointer has been held 0.1 s on empty scene space, within the background.</summary>
    protected override void OnFrame()
    {
        if (!canMoveCamera || IsPointerOverUIObject() || DragObjectController.Current?.CheckHasDetectObject() == true
            || !canMove || !hasBackground || isDragObject)
        {
            return;
        }

        if (Pointer.WasPressed)
        {
            isMouseDown = true;
            dragOrigin = new Vector3(Pointer.WorldPoint, 0);
        }

        if (isMouseDown && Pointer.IsHeld)
        {
            countTimeMouseDown += Clock.Delta;
            canDrag |= countTimeMouseDown >= HoldBeforePan;
            if (canDrag)
            {
                Pan();
            }
        }

        if (Pointer.WasReleased)
        {
            countTimeMouseDown = 0;
            isMouseDown = false;
            canDrag = false;
        }
    }

    /// <summary>
    /// Whatever moved the camera, and however wide the view has become (a banner widens it), no edge of the background
    /// comes into view.
    /// </summary>
    protected override void OnLateFrame() => KeepInRange();

    private void KeepInRange()
    {
        if (hasBackground && canMove && (Owner.Position.X < minX || Owner.Position.X > maxX))
        {
            Owner.Position = Owner.Position with { X = Math.Clamp(Owner.Position.X, minX, maxX) };
        }
    }

    private static Vector2 HalfExtents(SceneObject? node) =>
        node?.GetInChildren<Renderer>(includeInactive: true)?.Bounds.HalfSize ?? Vector2.Zero;

    private static void Place(SceneObject? node, float x, float y)
    {
        if (node != null)
        {
            node.Position = new Vector3(x, y, node.Position.Z);
        }
    }

    private void ReadLimits(SceneObject? limit)
    {
        if (limit == null)
        {
            return;
        }

        var halfHeight = HalfExtents(limit).Y;
        limitMinY = limit.Point.Y - halfHeight;
        limitMaxY = limit.Point.Y + halfHeight;
    }

    private void Pan()
    {
        var position = Owner.Position;
        var target = Math.Clamp(position.X + ((dragOrigin.X - Pointer.WorldPoint.X) * dragSpeed), minX, maxX);
        var x = float.Lerp(position.X, target, Math.Clamp(Clock.Delta * PanFollow, 0, 1));
        Owner.Position = position with { X = x };
    }
}
