/// <summary>
/// Turns the object around a centre while the finger circles it, counting full turns. The turning speed is its own,
/// not the finger's.
/// </summary>
public sealed class DragToRotation : Component
{
    /// <summary>World units around the pointer that count as touching the object.</summary>
    private const float TouchRadius = 0.1f;

    /// <summary>Degrees: smaller sweeps wait and add up.</summary>
    private const float LeastSweep = 0.1f;

    /// <summary>The point to turn around.</summary>
    public SceneObject? center;

    /// <summary>Degrees a second of scaled time while the finger circles. Raise it: at the default a turn takes 72 s.</summary>
    public float rotationSpeed = 5;

    /// <summary>Only circling in the configured direction turns the object.</summary>
    public bool fixedRotation;

    /// <summary>The configured direction, which is also the way the object turns.</summary>
    public bool isClockwise = true;

    /// <summary>Screen point of the finger at the last turning frame.</summary>
    public Vector2 previousPosition;

    public bool isDragging;
    public bool isTouchingObject;

    public Signal callBackStart { get; } = new();
    public Signal callBackStop { get; } = new();
    public Signal callBackEackRotation { get; } = new();
    public Signal callBackEackCyrcle { get; } = new();
    public Signal callBackReachTarget { get; } = new();

    /// <summary>Keyed by turn count.</summary>
    public List<ReachTargetDistanceEvent> listReachTargetDistanceEvent = [];

    /// <summary>Kept for authors.</summary>
    public bool done;

    /// <summary>Full turns.</summary>
    public int cyrcle;

    public int targetCyrcle = 5;

    /// <summary>Degrees of the current turn.</summary>
    public float currentAngle;

    public bool isRotation;

    public void StartRotaion()
    {
        isRotation = true;
        callBackStart.Invoke();
    }

    public void StopRotaion()
    {
        isRotation = false;
        callBackStop.Invoke();
    }

    public void CompleteCyrcle()
    {
        currentAngle = 0;
        cyrcle++;
        callBackEackCyrcle.Invoke();
        if (cyrcle == targetCyrcle)
        {
            callBackReachTarget.Invoke();
        }

        ReachTargets.Fire(listReachTargetDistanceEvent, cyrcle);
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
        {
            if (Physics.Touches(Owner, Pointer.WorldPoint, TouchRadius))
            {
                isDragging = isTouchingObject = true;
                previousPosition = Pointer.Position;
            }
        }
        else if (Pointer.WasReleased)
        {
            if (isRotation)
            {
                StopRotaion();
            }

            isDragging = isTouchingObject = false;
        }

        if (isDragging && isTouchingObject && center != null)
        {
            TurnWithFinger(center.Position);
        }
    }

    /// <summary>Degrees the finger swept around the centre since the last turning frame; positive counter-clockwise.</summary>
    private static float SweptAngle(Vector2 from, Vector2 to)
    {
        var lengths = from.LengthSquared() * to.LengthSquared();
        if (lengths < 1e-30f)
        {
            return 0;
        }

        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / MathF.Sqrt(lengths), -1, 1)) * 180 / MathF.PI;
        return (from.X * to.Y) - (from.Y * to.X) >= 0 ? angle : -angle;
    }

    private static Vector2 ToWorld(Vector2 screen) =>
        Matrix3x2.Invert(Camera.View, out var toWorld) ? Vector2.Transform(screen, toWorld) : screen;

    private void TurnWithFinger(Vector3 pivot)
    {
        var centre = new Vector2(pivot.X, pivot.Y);
        var swept = SweptAngle(ToWorld(previousPosition) - centre, Pointer.WorldPoint - centre);
        var wanted = isClockwise ? swept < 0 : swept > 0;
        if (Math.Abs(swept) <= LeastSweep || (fixedRotation && !wanted))
        {
            return;
        }

        if (!isRotation)
        {
            StartRotaion();
        }

        var step = rotationSpeed * Clock.Delta;
        Owner.TurnAround(pivot, isClockwise ? -step : step);
        previousPosition = Pointer.Position;
        currentAngle += step;
        if (currentAngle >= 360)
        {
            CompleteCyrcle();
        }

        callBackEackRotation.Invoke();
    }
}
