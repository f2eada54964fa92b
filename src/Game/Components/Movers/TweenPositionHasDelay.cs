/// <summary>Moves its object by an offset after a delay.</summary>
public sealed class TweenPositionHasDelay : Component
{
    public Vector3 targetPosition;
    public float duration = 1; // seconds
    public Ease easeType = Ease.OutQuad;
    public bool autoStart;
    public float delay = 1; // seconds, scaled

    public void MoveObject() => MoverTweens.MoveByOffset(Owner, targetPosition, duration, easeType, delay);

    public void MoveObjectByPosition(Vector3 newTarget) => MoverTweens.MoveByOffset(Owner, newTarget, duration, easeType);

    protected override void OnStart()
    {
        if (autoStart)
            MoveObject();
    }
}
