/// <summary>A bar that follows a contact-movement tracker while enabled.</summary>
public sealed class ProgressTriggerMovement : Component
{
    public Picture? progressImg;

    /// <summary>Replaced before the first frame by the tracker's required distance.</summary>
    public float maxValue = 100;

    public float currentValue;
    public TriggerMovementTracker? triggerMovementTracker;

    /// <summary>
    /// Subscribes only; the fill keeps its old value until the tracker next fires onStepReached.
    /// </summary>
    public void SetUp() => triggerMovementTracker?.onStepReached.Add(UpdateProgress);

    public void UpdateProgress()
    {
        if (triggerMovementTracker == null)
        {
            return;
        }

        currentValue = triggerMovementTracker.accumulatedDistance;
        progressImg?.Fill = currentValue / maxValue;
    }

    protected override void OnEnable() => SetUp();

    /// <summary>
    /// The requirement is read once, so a later change to it does not rescale the bar. With 20
    /// required, an accumulated 5 fills 0.25.
    /// </summary>
    protected override void OnStart()
    {
        if (triggerMovementTracker != null)
        {
            maxValue = triggerMovementTracker.totalDistanceRequired;
        }
    }

    /// <summary>
    /// Undoes the subscription made in SetUp, and so must meet the same tracker: swap the field
    /// only while disabled.
    /// </summary>
    protected override void OnDisable() => triggerMovementTracker?.onStepReached.Remove(UpdateProgress);
}
