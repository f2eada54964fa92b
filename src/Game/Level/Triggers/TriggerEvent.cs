/// <summary>Fires once, when its target first touches the zone.</summary>
public sealed class TriggerEvent : Component
{
    public Signal triggerEvent { get; } = new();
    public bool isTrigger;
    public SceneObject? targetObject;

    protected override void OnContactEnter(Collider other)
    {
        if (isTrigger || other.Owner != targetObject)
        {
            return;
        }

        isTrigger = true;
        triggerEvent.Invoke();
    }
}
