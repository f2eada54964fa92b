/// <summary>An event fired once the travel inside a zone reaches a whole number of world units.</summary>
public sealed class TrigerMovementTarget
{
    public int targetDistanceRequire;
    public Signal callBack { get; } = new();
    public bool isTriger;
}
