/// <summary>Moves its object to where another object stands and fires its event there.</summary>
public sealed class TweenToTarget : Component
{
    public SceneObject? targetPosition;
    public float duration = 1; // seconds
    public Ease easeType = Ease.OutQuad;
    public bool autoStart;
    public Signal moveCompleteEvent = new();

    public void MoveToTarget()
    {
        if (targetPosition != null)
            Owner.MoveTo(targetPosition.Position, duration).Eased(easeType).Then(moveCompleteEvent.Invoke);
    }

    protected override void OnStart()
    {
        if (autoStart)
            MoveToTarget();
    }
}
