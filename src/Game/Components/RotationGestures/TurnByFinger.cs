/// <summary>
/// Turns the object clockwise about a centre while a press that began on it moves, at its own speed whatever the finger
/// does, and counts whole turns. A still finger turns nothing but keeps the gesture going until the release.
/// </summary>
public abstract class TurnByFinger : Component
{
    /// <summary>Squared screen pixels the finger must move in a frame to count as moving.</summary>
    private const float LeastMove = 0.1f;

    public SceneObject? center;

    /// <summary>Degrees a second of scaled time while the finger moves. Raise it: at the default a turn takes 72 s.</summary>
    public float rotationSpeed = 5;

    /// <summary>Screen point of the finger at the last moving frame.</summary>
    public Vector2 previousPosition;

    public bool isDragging;
    public bool isTouchingObject;

    public Signal callBackStart { get; } = new();
    public Signal callBackStop { get; } = new();
    public Signal callBackEackRotation { get; } = new();
    public Signal callBackEackCyrcle { get; } = new();

    /// <summary>Keyed by the turn count.</summary>
    public List<ReachTargetDistanceEvent> listReachTargetDistanceEvent = [];

    public Signal callBackReachTarget { get; } = new();

    /// <summary>Whole turns.</summary>
    public int cyrcle;

    public int targetCyrcle = 5;

    /// <summary>Degrees of the current turn.</summary>
    public float currentAngle;

    /// <summary>The gesture is turning.</summary>
    public bool isRotation;

    /// <summary>Whether the press landed on this object.</summary>
    protected abstract bool PressedOnObject();

    /// <summary>A moving frame, before the object turns.</summary>
    protected virtual void Turning() { }

    /// <summary>A moving frame, given the degrees it turned.</summary>
    protected abstract void Turned(float degrees);

    /// <summary>The pointer was released during a press on the object.</summary>
    protected abstract void Released();

    protected void BeginTurning()
    {
        isRotation = true;
        callBackStart.Invoke();
    }

    protected void EndTurning()
    {
        isRotation = false;
        callBackStop.Invoke();
    }

    /// <summary>A new turn starts at 0: the overshoot is dropped.</summary>
    protected void CountTurn()
    {
        currentAngle = 0;
        cyrcle++;
        callBackEackCyrcle.Invoke();
        CountedTurn();
        if (cyrcle == targetCyrcle)
            callBackReachTarget.Invoke();
        ReachTargets.Fire(listReachTargetDistanceEvent, cyrcle);
    }

    /// <summary>Between the turn event and the target's.</summary>
    protected virtual void CountedTurn() { }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
        {
            if (PressedOnObject())
            {
                isDragging = isTouchingObject = true;
                previousPosition = Pointer.Position;
            }
        }
        else if (Pointer.WasReleased)
        {
            Released();
            isDragging = isTouchingObject = false;
        }

        if (isDragging && isTouchingObject)
            Drag();
    }

    /// <summary>A frame of a press that began on the object: a moving finger turns it clockwise at its own speed.</summary>
    protected virtual void Drag()
    {
        if (Vector2.DistanceSquared(Pointer.Position, previousPosition) <= LeastMove)
            return;

        var degrees = rotationSpeed * Clock.Delta;
        Turning();
        Owner.TurnAround(center?.Position ?? Owner.Position, -degrees);
        Turned(degrees);
        previousPosition = Pointer.Position;
    }
}
