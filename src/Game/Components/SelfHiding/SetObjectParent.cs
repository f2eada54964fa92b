/// <summary>Moves one object under another, keeping its world pose.</summary>
public class SetObjectParent : Component
{
    public SceneObject? target;

    public SceneObject? targeParent;

    public void SetParent() => target?.SetParent(targeParent, keepWorldPose: true);
}
