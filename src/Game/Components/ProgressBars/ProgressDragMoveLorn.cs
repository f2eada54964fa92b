namespace Pancove.Scripts.LornDev;

/// <summary>A bar that follows a drag's distance at every interval, smoothly, and reports it from 0 to 1.</summary>
public sealed class ProgressDragMove : DragDistanceBar
{
    /// <summary>Not used.</summary>
    public float maxValue = 100;

    /// <summary>Replaced before the first frame by the drag's full distance.</summary>
    public float targetDistance = 100;

    /// <summary>From 0 to 1.</summary>
    public float currentValue;

    public Signal onUpdate { get; } = new();

    public void UpdateProgress()
    {
        if (dragAble == null)
        {
            return;
        }

        currentValue = dragAble.totalDistance / targetDistance;
        ShowFill(currentValue);
        onUpdate.Invoke();
    }

    protected override void OnStart()
    {
        if (dragAble == null)
        {
            return;
        }

        targetDistance = dragAble.targetDistance * LongestReach(dragAble, 1);
        dragAble.OnChangeDirectionMove.Add(UpdateProgress);
    }
}
