/// <summary>Moves one object under another, keeping its world pose; both must be set.</summary>
public class SetObjectParent : Component
{
    public SceneObject? target;

    public SceneObject? targeParent;

    public void SetParent()
    {
        if (target is not null && targeParent is not null)
            target.SetParent(targeParent, keepWorldPose: true);
    }
}
