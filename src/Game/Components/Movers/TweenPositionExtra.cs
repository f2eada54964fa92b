/// <summary>Moves its object by an offset after a delay, fires its event and hides the object at the end.</summary>
public sealed class TweenPositionExtra : Component
{
    public Vector3 targetPosition;
    public float duration = 1; // seconds
    public float delay; // seconds, scaled
    public Ease easeType = Ease.Linear;
    public bool autoStart;
    public bool autoHiddenWhenComplete = true;
    public Signal callBackDone = new();

    public void MoveObject() =>
        MoverTweens.MoveByOffset(Owner, targetPosition, duration, easeType, delay).Then(Completed);

    public void MoveObjectByPosition(Vector3 newTarget) => MoverTweens.MoveByOffset(Owner, newTarget, duration, easeType);

    public void QuickSetUpLeft() => targetPosition = new Vector3(-10, 0, 0);

    public void QuickSetUpRight() => targetPosition = new Vector3(10, 0, 0);

    protected override void OnStart()
    {
        if (autoStart)
            MoveObject();
    }

    private void Completed()
    {
        MoverTweens.FireWhenWired(callBackDone);
        if (autoHiddenWhenComplete)
            Owner.Hide();
    }
}
