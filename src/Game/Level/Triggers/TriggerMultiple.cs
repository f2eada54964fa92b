/// <summary>Runs enter-then-exit pairs, one open pair at a time.</summary>
public sealed class TriggerMultiple : Component
{
    public List<HandleTriggerModel> listTrigerObject = [];

    /// <summary>Kept for authors.</summary>
    public bool hasTrigger;

    /// <summary>The open pair.</summary>
    public HandleTriggerModel? currentHandle;

    /// <summary>The first pair not yet used that the object opens.</summary>
    public HandleTriggerModel? CheckTriggerStartObject(SceneObject entering)
    {
        foreach (var pair in listTrigerObject)
        {
            if (pair.startObject == entering && !pair.isRelease)
            {
                return pair;
            }
        }

        return null;
    }

    public bool CheckCollisionTrue(SceneObject entering) =>
        listTrigerObject.Exists(pair => pair.startObject == entering || pair.stopObject == entering);

    protected override void OnContactEnter(Collider other)
    {
        if (currentHandle == null)
        {
            currentHandle = CheckTriggerStartObject(other.Owner);
            Log.Info(currentHandle == null ? "null" : "not null");
            currentHandle?.startEvent.Invoke();
        }
        else if (other.Owner == currentHandle.stopObject)
        {
            // The stop event still sees the pair open.
            var closed = currentHandle;
            closed.stopEvent.Invoke();
            currentHandle = null;
            closed.isRelease = true;
        }
    }
}
