namespace Pancove.Scripts.LevelScripts.Level58;

/// <summary>
/// A draggable object that also counts, in scaled seconds, how long it is held: each multiple of
/// <see cref="targetHoldTime"/> is a reach, and a reach count fires the first listed event of that count. The time adds
/// up over separate drags and the count only grows.
/// </summary>
public class DragAbleCustom : DragAble
{
    /// <summary>Kept for authors; nothing reads it.</summary>
    public bool isHolding;

    /// <summary>Count the time while dragged.</summary>
    public bool detectHoldTime;

    /// <summary>Seconds of holding per reach.</summary>
    public float targetHoldTime = 5;

    /// <summary>Seconds held so far, over every drag.</summary>
    public float totalHoldTime;

    public Signal OnEachReachTargetHold { get; } = new();

    /// <summary>Fired at every counted frame of a hold, after the time is added.</summary>
    public Signal OnHoldEvent { get; } = new();

    /// <summary>Keyed by the reach count.</summary>
    public List<ReachTargetDistanceEvent> listReachTargetHoldEvent = [];

    public int reachTargetHoldCount;

    public Routine? holdRoutine;

    private Wait? frameWait;
    private float stepLength;
    private float waited;

    public override void StartDrag()
    {
        base.StartDrag();
        if (detectHoldTime)
        {
            holdRoutine?.Stop();
            holdRoutine = StartRoutine(Hold());
        }
    }

    public override void Release()
    {
        base.Release();
        holdRoutine?.Stop();
        holdRoutine = null;
    }

    public void ReachTargetHold()
    {
        OnEachReachTargetHold.Invoke();
        Log.Info("OnEachReachTargetHold");
        reachTargetHoldCount++;
        var fired = ReachTargets.Fire(listReachTargetHoldEvent, reachTargetHoldCount);
        if (fired >= 0)
            Log.Info("ReachEvent: " + fired);
    }

    /// <summary>Moves the border box with the object: where it stands now becomes its start.</summary>
    public void ResetInitPos() => initLocalPosition = Owner.LocalPosition;

    public void SetLimitBorderState(bool value) => limitBorder = value;

    public void SetChangeLayerState(bool value) => changeLayerWhenDrag = value;

    /// <summary>Each step waits as long as the frame it began in, in scaled time, so a pause holds the count still.</summary>
    private IEnumerator<Wait> Hold()
    {
        frameWait ??= Wait.Until(FrameTimePassed);
        while (true)
        {
            (stepLength, waited) = (Clock.Delta, 0);
            yield return frameWait;

            // A step that starts during the hold shuts input while it runs, and the drag manager misses a release in
            // that time. The finger is up, so the drag ends here rather than counting on without it.
            if (!Pointer.IsTouching)
            {
                EndMissedRelease();
                yield break;
            }

            totalHoldTime += Clock.Delta;
            OnHoldEvent.Invoke();
            if (totalHoldTime >= targetHoldTime * (reachTargetHoldCount + 1))
                ReachTargetHold();
        }
    }

    private bool FrameTimePassed()
    {
        waited += Clock.Delta;
        return waited >= stepLength;
    }

    private void EndMissedRelease()
    {
        if (DragObjectController.Current is { } drags && drags.currentObjectDrag == this)
            drags.StopDrag();
        else if (isDraging)
            Release();
    }
}
