/// <summary>One cell of the tool tray: an icon and a draggable child that answers the cell's steps.</summary>
public sealed class DragObjectUI : Component
{
    /// <summary>The draggable child; its collider lets the drag controller pick it.</summary>
    public DragAble? dragObject;

    /// <summary>Shows the step icon.</summary>
    public Picture? icon;

    /// <summary>The tray's scroll view, set by <see cref="SetUp"/>.</summary>
    public ScrollView? scrollRect;

    public List<StepHandle>? listStepHandle;

    /// <summary>The cell's own background, which lights up while its item is held; optional.</summary>
    public Picture? cell;

    /// <summary>The cell's background while its item is held.</summary>
    public Sprite? highlight;

    /// <summary>Seconds a released item takes to glide home.</summary>
    private const float GlideSeconds = 0.25f;

    private Sprite? restingLook;

    /// <summary>
    /// World point where the held item was last seen, from which it glides home; none when it was not held, as after a
    /// plain tap, which releases an item that never left its cell.
    /// </summary>
    private Vector3? heldAt;

    /// <summary>The item's flight into its cell or glide home; a new hold ends it, so that the item stays under the finger.</summary>
    private Tween? homing;

    /// <summary>Seconds of scaled time before the item leaves the scene.</summary>
    private const float FlyInDelay = 0.01f;

    /// <summary>Seconds the item takes to fly into its cell.</summary>
    private const float FlySeconds = 0.5f;

    public void SetUp(StepHandle step, ScrollView? scroll)
    {
        dragObject?.SetUp(step);
        scrollRect = scroll;
        if (icon != null)
        {
            icon.Sprite = step.iconHandle;
        }

        (listStepHandle ??= []).Add(step);
    }

    public bool CheckHasStepHandle(StepHandle step) => listStepHandle?.Contains(step) ?? false;

    /// <summary>Flies the item from a scene object into this cell.</summary>
    public void ShowFxCreateItem(SceneObject node)
    {
        if (Get<UiRect>() is { } cell)
        {
            SelectHandleDrag.Current?.SnapTo(cell);
        }

        this.StartDelayAction(() => FlyFrom(node), FlyInDelay);
    }

    private void FlyFrom(SceneObject node)
    {
        if (dragObject?.Owner is not { } item || item.Parent?.Get<UiRect>() is not { } parent)
        {
            return;
        }

        var local = parent.ScreenToLocal(Camera.Main.WorldToScreen(node.Position));
        item.LocalPosition = new Vector3(local, 0);
        homing?.Kill();
        homing = item.MoveLocalTo(Vector3.Zero, FlySeconds);
    }

    protected override void OnCreate()
    {
        if (dragObject == null)
        {
            return;
        }

        dragObject.RegisterDragObjectUI(this);
        dragObject.startDragEvent.Add(Hold);
        dragObject.releaseEvent.Add(LetGo);
        restingLook = cell?.Sprite;
    }

    protected override void OnEnable() => SelectHandleDrag.Current?.MarkRowChanged();

    protected override void OnDisable() => SelectHandleDrag.Current?.MarkRowChanged();

    protected override void OnFrame()
    {
        if (dragObject is { isDraging: true } held)
        {
            heldAt = held.Owner.Position;
        }
    }

    private void Hold()
    {
        homing?.Kill();
        homing = null;
        if (dragObject != null)
        {
            heldAt = dragObject.Owner.Position;
        }

        if (cell != null && highlight != null)
        {
            cell.Sprite = highlight;
        }
    }

    /// <summary>The drop has already put the item home; it is shown where it was let go and glides there.</summary>
    private void LetGo()
    {
        cell?.Sprite = restingLook;
        var from = heldAt;
        heldAt = null;
        if (dragObject?.Owner is not { IsActive: true } item || from is not { } letGo)
        {
            return;
        }

        item.Position = letGo;
        homing = item.MoveLocalTo(Vector3.Zero, GlideSeconds).Eased(Ease.OutQuad);
    }
}
