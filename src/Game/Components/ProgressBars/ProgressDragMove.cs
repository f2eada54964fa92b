/// <summary>A bar that rises one notch at each reach of a drag's distance, and is full at its last listed reach.</summary>
public sealed class ProgressDragMove : DragDistanceBar
{
    /// <summary>Replaced before the first frame by the drag's full distance.</summary>
    public float maxValue = 100;

    public float currentValue;

    /// <summary>Fired only when the content wired a listener to it.</summary>
    public Signal callBackEachUpdate { get; } = new();

    public void UpdateProgress()
    {
        if (dragAble == null)
        {
            return;
        }

        currentValue = dragAble.totalDistance;
        ShowFill(currentValue / maxValue);
        if (callBackEachUpdate.HasWired)
        {
            callBackEachUpdate.Invoke();
        }
    }

    protected override void OnStart()
    {
        if (dragAble == null)
        {
            return;
        }

        // With an empty list the first reach fills the bar.
        maxValue = dragAble.targetDistance * LongestReach(dragAble, 0);
        dragAble.OnEachReachTargetDistance.Add(UpdateProgress);
    }
}
