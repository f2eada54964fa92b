/// <summary>An event fired when a count of reaches equals <see cref="target"/> exactly.</summary>
public sealed class ReachTargetDistanceEvent
{
    public int target;

    public Signal callBack { get; } = new();
}
