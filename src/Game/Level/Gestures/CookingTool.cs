/// <summary>A dragged tool that scatters the food it hits.</summary>
public sealed class CookingTool : Component
{
    public Vector2 lastPosition;

    /// <summary>World units moved in the last frame.</summary>
    public Vector2 velocity;

    public Vector2 GetVelocity() => velocity;

    protected override void OnFrame()
    {
        velocity = Owner.Point - lastPosition;
        lastPosition = Owner.Point;
    }
}
