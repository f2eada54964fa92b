namespace Pancove.Scripts.VekDev;

/// <summary>
/// A stirring gesture that always turns the object but counts and reports only once switched on, with an event at every
/// turn from a given count on.
/// </summary>
public sealed class CallEventsByRotation : TurnByFinger
{
    /// <summary>Counting and events are on.</summary>
    public bool callAction;

    /// <summary>From this turn on, every turn also fires <see cref="callBackEackCyrcleNumber"/>.</summary>
    public int numberCallBackEackCyrcle;

    public Signal callBackEackCyrcleNumber { get; } = new();

    public void StartCallAction(bool value) => callAction = value;

    public void StartRotation() => BeginTurning();

    public void StopRotation() => EndTurning();

    public void CompleteCyrcle() => CountTurn();

    protected override void CountedTurn()
    {
        if (cyrcle >= numberCallBackEackCyrcle)
            callBackEackCyrcleNumber.Invoke();
    }

    protected override bool PressedOnObject() => Physics.At(Pointer.WorldPoint) is { } hit && hit.Owner == Owner;

    protected override void Released()
    {
        if (callAction && isRotation)
            StopRotation();
    }

    protected override void Turned(float degrees)
    {
        if (!callAction)
            return;

        if (!isRotation)
            StartRotation();

        currentAngle += degrees;
        if (currentAngle >= 360)
            CompleteCyrcle();
        callBackEackRotation.Invoke();
    }
}
