/// <summary>Fires an event each time its target has moved a little inside the zone, and one when it has moved far enough.</summary>
public sealed class CheckTriggerAndMoving : Component
{
    public SceneObject? targetCheck;

    /// <summary>World units between checkpoints.</summary>
    public float distanceThreshold = 0.1f;

    /// <summary>World units of travel that fire <see cref="eventReachTargetDistance"/>.</summary>
    public float targetDistance = 1;

    public float distanceMoved;
    public Signal eventCallBackEachCheck { get; } = new();
    public Signal eventReachTargetDistance { get; } = new();
    public bool isInsideTrigger;
    public Vector2 lastTargetPosition;
    public bool reachTarget;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner == targetCheck)
        {
            isInsideTrigger = true;
            lastTargetPosition = other.Owner.Point;
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Owner == targetCheck)
        {
            isInsideTrigger = false;
        }
    }

    /// <summary>Each checkpoint passed counts its threshold, so a target at rest adds nothing.</summary>
    protected override void OnFrame()
    {
        if (!isInsideTrigger || targetCheck == null)
        {
            return;
        }

        var position = targetCheck.Point;
        if (Vector2.Distance(position, lastTargetPosition) >= distanceThreshold)
        {
            distanceMoved += distanceThreshold;
            eventCallBackEachCheck.Invoke();
            lastTargetPosition = position;
            Log.Info("DI CHUỶEN");
        }

        if (distanceMoved >= targetDistance && !reachTarget)
        {
            reachTarget = true;
            eventReachTargetDistance.Invoke();
        }
    }
}
