/// <summary>Pins its object to another object's world position every frame.</summary>
public sealed class FollowPosition : Component
{
    public SceneObject? target;

    protected override void OnFrame()
    {
        if (target != null)
            Owner.Position = target.Position;
    }
}
