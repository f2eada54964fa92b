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
        item.MoveLocalTo(Vector3.Zero, FlySeconds);
    }

    protected override void OnCreate() => dragObject?.RegisterDragObjectUI(this);
}
