namespace Pancove.Scripts.LornDev;

/// <summary>
/// Fires the start event of the first listed model whose start object enters the contact. Leaving, stop objects and
/// release flags play no part here.
/// </summary>
public sealed class TriggerMultiple : Component
{
    public List<HandleTriggerModel> listTriggerObject = [];
    public HandleTriggerModel? currentHandle;

    public HandleTriggerModel? CheckTriggerStartObject(SceneObject other) =>
        listTriggerObject.Find(model => model.startObject == other);

    protected override void OnContactEnter(Collider other)
    {
        currentHandle = CheckTriggerStartObject(other.Owner);
        if (currentHandle == null)
        {
            Log.Info("null");
            return;
        }

        Log.Info("not null");
        currentHandle.startEvent.Invoke();
    }
}
