/// <summary>Counts its target's travel inside the zone in fixed steps (scrubbing, stirring) and fires events along the way.</summary>
public sealed class TriggerMovementTracker : Component
{
    public SceneObject? targetObject;

    /// <summary>World units of one counted step.</summary>
    public float movementStepThreshold = 0.1f;

    /// <summary>World units of travel that fire <see cref="onTargetDistanceReached"/>.</summary>
    public float totalDistanceRequired = 1;

    public List<TrigerMovementTarget> listTargetRequire = [];
    public Signal onStartMove { get; } = new();
    public Signal onStepReached { get; } = new();
    public Signal onTargetDistanceReached { get; } = new();
    public Signal onStop { get; } = new();

    /// <summary>World units counted; never reset.</summary>
    public float accumulatedDistance;

    public Vector2 lastPosition;
    public bool isTargetInsideTrigger;
    public bool hasReachedTargetDistance;
    public bool isStart;

    public void StartMove()
    {
        if (isStart)
        {
            return;
        }

        isStart = true;
        onStartMove.Invoke();
    }

    public void CheckReachTarget()
    {
        foreach (var entry in listTargetRequire)
        {
            if (!entry.isTriger && accumulatedDistance >= entry.targetDistanceRequire)
            {
                entry.isTriger = true;
                entry.callBack.Invoke();
            }
        }
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner != targetObject)
        {
            return;
        }

        isTargetInsideTrigger = true;
        lastPosition = other.Owner.Point;
        StartMove();
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Owner == targetObject)
        {
            isTargetInsideTrigger = false;
            onStop.Invoke();
        }
    }

    /// <summary>At most one step a frame, of the step's length however far the target went.</summary>
    protected override void OnFrame()
    {
        if (!isTargetInsideTrigger || targetObject == null)
        {
            return;
        }

        var position = targetObject.Point;
        if (Vector2.Distance(position, lastPosition) < movementStepThreshold)
        {
            return;
        }

        accumulatedDistance += movementStepThreshold;
        onStepReached.Invoke();
        lastPosition = position;
        if (!hasReachedTargetDistance && accumulatedDistance >= totalDistanceRequired)
        {
            hasReachedTargetDistance = true;
            onTargetDistanceReached.Invoke();
        }

        CheckReachTarget();
    }
}
