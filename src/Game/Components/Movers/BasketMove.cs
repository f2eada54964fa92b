/// <summary>Carries its object to another object and back to where it was created.</summary>
public sealed class BasketMove : Component
{
    public float moveTime = 0.3f; // seconds

    public Vector3 initPosition { get; private set; }

    public void MoveToPostion(SceneObject? target)
    {
        if (target != null)
            Owner.MoveTo(target.Position, moveTime);
    }

    public void ResetPosition() => Owner.MoveTo(initPosition, moveTime);

    protected override void OnCreate() => initPosition = Owner.Position;
}
