/// <summary>Moves its object to where another object stands.</summary>
public sealed class TweenTargetPosition : Component
{
    public SceneObject? targetPosition;
    public float duration = 1; // seconds
    public Ease easeType = Ease.OutQuad;
    public bool autoStart;

    public void MoveObject()
    {
        // The destination is read once, at the call; a target that moves later is not followed.
        if (targetPosition != null)
            Owner.MoveTo(targetPosition.Position, duration).Eased(easeType);
    }

    /// <summary>
    /// A move already running keeps its end point; the new target counts from the next MoveObject.
    /// </summary>
    public void SetTarget(SceneObject target) => targetPosition = target;

    protected override void OnStart()
    {
        if (autoStart)
            MoveObject();
    }
}
