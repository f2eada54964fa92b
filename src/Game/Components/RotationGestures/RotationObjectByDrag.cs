/// <summary>A stirring gesture that counts whole turns, and fires an event each few degrees of turning.</summary>
public sealed class RotationObjectByDrag : TurnByFinger
{
    /// <summary>World units around the pointer that count as touching the object.</summary>
    private const float TouchRadius = 0.1f;

    /// <summary>Kept for authors.</summary>
    public bool done;

    /// <summary>Degrees between two angle-check events.</summary>
    public float angleCheck = 10;

    public float currentAngleCheck;

    public Signal callBackEachChecklAngle { get; } = new();

    public void StartRotaion() => BeginTurning();

    public void StopRotaion() => EndTurning();

    public bool CheckTouchTrue() => Physics.Touches(Owner, Pointer.WorldPoint, TouchRadius);

    public void CompleteCyrcle() => CountTurn();

    public void CheckAngle()
    {
        currentAngleCheck = 0;
        callBackEachChecklAngle.Invoke();
    }

    protected override bool PressedOnObject() => CheckTouchTrue();

    protected override void Released()
    {
        if (isRotation)
            StopRotaion();
    }

    // The gesture starts before the first turn, so that its listeners see the object as it was.
    protected override void Turning()
    {
        if (!isRotation)
            StartRotaion();
    }

    protected override void Turned(float degrees)
    {
        currentAngle += degrees;
        currentAngleCheck += degrees;
        if (currentAngle >= 360)
            CompleteCyrcle();
        if (currentAngleCheck >= angleCheck)
            CheckAngle();
        callBackEackRotation.Invoke();
    }
}
