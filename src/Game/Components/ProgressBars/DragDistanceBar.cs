/// <summary>A bar that follows the distance counter of a draggable object, full at the last listed reach.</summary>
public abstract class DragDistanceBar : Component
{
    public Picture? progressImg;
    public DragAble? dragAble;

    /// <summary>The greatest reach count of the drag object's list, or the given floor when none is greater.</summary>
    protected static int LongestReach(DragAble drag, int floor) => ReachTargets.Longest(drag.listReachTargetDistanceEvent, floor);

    protected void ShowFill(float fill) => progressImg?.Fill = fill;
}
