/// <summary>
/// Something the finger can drag: a tray item or an object of the level. It knows the steps it answers, invokes the
/// one it is dropped on, and goes back to where it started. Positions are world units; only x and y are used.
/// </summary>
public class DragAble : DragBase
{
    private const float PickRadius = 0.1f;
    private const float DropRadius = 0.2f;

    /// <summary>Orders a dragged object's renderers are raised by.</summary>
    private const int RaisedOrder = 1000;

    /// <summary>The steps this object answers.</summary>
    public List<StepHandle>? listStepHandle;

    /// <summary>A scene object that drops on <see cref="listSpecialHandleObject"/> and starts dragging on the press itself.</summary>
    public bool specialHandleObject = true;

    public List<StepHandle> listSpecialHandleObject = [];

    /// <summary>The main renderer; its sorting order ranks the object when several are under the finger.</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>Every sprite renderer of the object and its children, gathered at creation.</summary>
    public List<SpriteRenderer> listSpriteRenderer = [];

    /// <summary>Grow to 1.1 times the starting scale while pressed.</summary>
    public bool scaleWhenDetected = true;

    /// <summary>The tray icon this object carries; a step with the same sprite is a drop target.</summary>
    public Sprite? iconHandle;

    /// <summary>The tray cell that owns this object.</summary>
    public DragObjectUI? dragObjectUI;

    public bool isUIObject;

    public int initSortingLayer;
    public int initSortingIndex;
    public List<int> listInitSortingOrder = [];
    public List<int> listInitSortingLayerID = [];

    /// <summary>The last release invoked a step.</summary>
    public bool isComplete;

    /// <summary>Kept for authors; the drop reads the step's own flag.</summary>
    public bool isOneTimeHandle = true;

    /// <summary>Drop as soon as the object is over a special target.</summary>
    public bool handleWhileDrag;

    /// <summary>Raise the renderers while dragged.</summary>
    public bool changeLayerWhenDrag = true;

    /// <summary>Count the distance travelled while dragged.</summary>
    public bool checkDistanceChange;

    public Signal OnChangeDirectionMove { get; } = new();
    public Signal OnEachReachTargetDistance { get; } = new();

    public List<ReachTargetDistanceEvent> listReachTargetDistanceEvent = [];

    /// <summary>World units of one step of the distance counter.</summary>
    public float intervalDistance = 0.2f;

    /// <summary>World units per reach.</summary>
    public float targetDistance = 10;

    /// <summary>World units counted since enabled.</summary>
    public float totalDistance;

    /// <summary>World units counted since the last reach.</summary>
    public float currentDistance;

    public Vector3 lastPosition;
    public int reachTargetDistanceCount;

    /// <summary>The renderers stand raised by <see cref="SetSorting"/>.</summary>
    private bool raised;

    public override void StartDrag()
    {
        base.StartDrag();
        if (!isUIObject)
        {
            if (!keepParentOnDrag)
            {
                Owner.SetParent(null);
            }

            SetSorting();
        }

        EnergyController.Current?.ReduceEnergy();
    }

    public virtual void ResetPosition()
    {
        Owner.SetParent(initParent, keepWorldPose: false);
        Owner.LocalScale = initScale;
        if (!isComplete || resetPositionAfterComplete)
        {
            Owner.LocalPosition = initLocalPosition;
        }

        Owner.LocalAngles = initRotation;
        if (!isComplete)
        {
            faildEvent.Invoke();
        }
    }

    public virtual bool CheckColliderTarget() =>
        specialHandleObject && CheckColliderSpecialHandleObject() is { isInvoked: false };

    /// <summary>The drop: invokes the step under the object, if any, and sends the object back.</summary>
    public override void Release()
    {
        isComplete = false;
        if (specialHandleObject)
        {
            DropOnSpecialTarget();
        }
        else if (CheckColliderStepHandle() is { } step)
        {
            DropOnStep(step);
        }

        // Whatever raised the renderers lowers them again, special target or not.
        if (specialHandleObject || raised)
        {
            ResetSorting();
        }

        ResetPosition();
        base.Release();
    }

    public void SetUp(StepHandle step)
    {
        (listStepHandle ??= []).Add(step);
        iconHandle = step.iconHandle;
    }

    public void RegisterDragObjectUI(DragObjectUI cell)
    {
        dragObjectUI = cell;
        specialHandleObject = false;
        isUIObject = true;
    }

    public void DetectClick()
    {
        if (scaleWhenDetected)
        {
            Owner.LocalScale = initScale * 1.1f;
        }
    }

    public void UnDetectClick() => Owner.LocalScale = initScale;

    public void CompleteEvent()
    {
        isComplete = true;
        completeEvent.Invoke();
    }

    public void SetCheckDistanceChange(bool value) => checkDistanceChange = value;

    /// <summary>The first step under the object that is a special target and not yet invoked.</summary>
    public StepHandle? CheckColliderSpecialHandleObject()
    {
        foreach (var hit in Physics.Overlap(Owner.Point, PickRadius))
        {
            var components = hit.Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is StepHandle { isInvoked: false } step && listSpecialHandleObject.Contains(step))
                {
                    return step;
                }
            }
        }

        return null;
    }

    /// <summary>The first step under the object that carries its icon or is in its list, invoked or not.</summary>
    public StepHandle? CheckColliderStepHandle()
    {
        foreach (var hit in Physics.Overlap(Owner.Point, DropRadius))
        {
            var components = hit.Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is StepHandle step
                    && ((iconHandle != null && step.iconHandle == iconHandle) || (listStepHandle?.Contains(step) ?? false)))
                {
                    return step;
                }
            }
        }

        return null;
    }

    /// <summary>Raises every renderer to the front layer, 1000 orders up.</summary>
    public void SetSorting()
    {
        if (!changeLayerWhenDrag)
        {
            return;
        }

        raised = true;
        for (var i = 0; i < listSpriteRenderer.Count; i++)
        {
            listSpriteRenderer[i].Layer = SortingLayer.Front;
            listSpriteRenderer[i].Order = listInitSortingOrder[i] + RaisedOrder;
        }
    }

    public void ResetSorting()
    {
        raised = false;
        if (spriteRenderer != null)
        {
            spriteRenderer.Layer = (SortingLayer)initSortingLayer;
            spriteRenderer.Order = initSortingIndex;
        }

        for (var i = 0; i < listSpriteRenderer.Count; i++)
        {
            listSpriteRenderer[i].Order = listInitSortingOrder[i];
            listSpriteRenderer[i].Layer = (SortingLayer)listInitSortingLayerID[i];
        }
    }

    /// <summary>Counts a fixed interval, at most one a frame, once the object is that far from the last count.</summary>
    public void CheckChangePosition()
    {
        if (!checkDistanceChange)
        {
            return;
        }

        var position = Owner.Position;
        var moved = Vector3.Distance(position, lastPosition);
        if (moved * moved < 1e-10f || moved < intervalDistance)
        {
            return;
        }

        totalDistance += intervalDistance;
        currentDistance += intervalDistance;
        lastPosition = position;
        OnChangeDirectionMove.Invoke();
        if (currentDistance >= targetDistance)
        {
            ReachTargetDistance();
        }
    }

    public void ReachTargetDistance()
    {
        OnEachReachTargetDistance.Invoke();
        currentDistance = 0;
        reachTargetDistanceCount++;
        foreach (var entry in listReachTargetDistanceEvent)
        {
            if (entry.target == reachTargetDistanceCount)
            {
                entry.callBack.Invoke();
                break;
            }
        }
    }

    private void DropOnSpecialTarget()
    {
        if (CheckColliderSpecialHandleObject() is not { } step)
        {
            return;
        }

        step.dragAbleObject = Owner;
        step.InvokeHandle();
        CompleteEvent();
        if (step.isOneTimeHandle)
        {
            listSpecialHandleObject.Remove(step);
        }

        Owner.Hide();
    }

    private void DropOnStep(StepHandle step)
    {
        if (step.isOneTimeHandle && step.isInvoked)
        {
            return;
        }

        step.InvokeHandle();
        listStepHandle?.Remove(step);
        CompleteEvent();
        var usedUp = listStepHandle is not { Count: > 0 };
        if (step.completeType == CompleteDisplayType.HiddenItem && usedUp)
        {
            dragObjectUI?.Owner.Hide();
            Owner.Hide();
        }
        else if (step.completeType == CompleteDisplayType.ForceHidden && (usedUp || step.isOneTimeHandle))
        {
            dragObjectUI?.Owner.Hide();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lastPosition = Owner.Position;
        if (spriteRenderer != null)
        {
            initSortingLayer = (int)spriteRenderer.Layer;
            initSortingIndex = spriteRenderer.Order;
        }

        listSpriteRenderer = Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        listInitSortingOrder = listSpriteRenderer.ConvertAll(renderer => renderer.Order);
        listInitSortingLayerID = listSpriteRenderer.ConvertAll(renderer => (int)renderer.Layer);
    }

    protected override void OnEnable()
    {
        totalDistance = 0;
        currentDistance = 0;
        reachTargetDistanceCount = 0;
    }

    protected override void OnFrame()
    {
        // Only while this object is itself dragged: a resting one would drop whatever else is held.
        if (handleWhileDrag && isDraging && CheckColliderTarget())
        {
            DetectTargetWhileDrag();
        }

        if (isDraging)
        {
            CheckChangePosition();
        }
    }
}
