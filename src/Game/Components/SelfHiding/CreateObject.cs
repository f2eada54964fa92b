/// <summary>Takes a pooled copy of a template at its own place, after a scaled delay that hiding the object drops.</summary>
public class CreateObject : Component
{
    public Template? prefabObject;

    /// <summary>Create at every enabling.</summary>
    public bool startEnable = true;

    /// <summary>Seconds of scaled time.</summary>
    public float delay;

    public void Create() => this.StartDelayAction(Spawn, delay);

    protected override void OnEnable()
    {
        if (startEnable)
            Create();
    }

    private void Spawn()
    {
        if (prefabObject is not null)
            PoolController.Instance.GetGameObject(prefabObject, Owner.Position, Quaternion.Identity, false);
    }
}
