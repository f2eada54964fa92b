using Pancove.Scripts.LevelScripts.Level58;

namespace Pancove.Scripts.LornDev;

/// <summary>A bar of the time a drag object has been held, full once the hold of its last listed reach is met.</summary>
public sealed class ProgressDragHold : Component
{
    public Picture? progressImg;

    /// <summary>Seconds; replaced before the first frame by the hold time of the last listed reach.</summary>
    public float maxValue = 100;

    /// <summary>Seconds held.</summary>
    public float currentValue;

    public DragAbleCustom? dragAble;

    public void UpdateProgress()
    {
        if (dragAble == null)
            return;

        currentValue = dragAble.totalHoldTime;
        // With no listed reach there is nothing to wait for: the first hold step fills the bar.
        progressImg?.Fill = maxValue > 0 ? currentValue / maxValue : 1;
    }

    protected override void OnStart()
    {
        if (dragAble == null)
            return;

        maxValue = dragAble.targetHoldTime * ReachTargets.Longest(dragAble.listReachTargetHoldEvent, 0);
        dragAble.OnHoldEvent.Add(UpdateProgress);
    }
}
