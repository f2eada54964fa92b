/// <summary>Moves its object by an offset and fires its event at the end.</summary>
public sealed class TweenPosition : Component
{
    public Vector3 targetPosition;
    public float duration = 1; // seconds
    public Ease easeType = Ease.OutQuad;
    public bool autoStart;
    public Signal callBack = new();

    public void MoveObject() =>
        MoverTweens.MoveByOffset(Owner, targetPosition, duration, easeType).Then(() => MoverTweens.FireWhenWired(callBack));

    public void MoveObjectByPosition(Vector3 newTarget) => MoverTweens.MoveByOffset(Owner, newTarget, duration, easeType);

    protected override void OnStart()
    {
        if (autoStart)
            MoveObject();
    }
}
