/// <summary>
/// Turns the object around a centre while the finger circles it, counting full turns. The turning speed is its own,
/// not the finger's.
/// </summary>
public sealed class DragToRotation : TurnByFinger
{
    /// <summary>World units around the pointer that count as touching the object.</summary>
    private const float TouchRadius = 0.1f;

    /// <summary>Degrees: smaller sweeps wait and add up.</summary>
    private const float LeastSweep = 0.1f;

    /// <summary>Only circling in the configured direction turns the object.</summary>
    public bool fixedRotation;

    /// <summary>The configured direction, which is also the way the object turns.</summary>
    public bool isClockwise = true;

    /// <summary>Kept for authors.</summary>
    public bool done;

    public void StartRotaion() => BeginTurning();

    public void StopRotaion() => EndTurning();

    public void CompleteCyrcle() => CountTurn();

    protected override bool PressedOnObject() => Physics.Touches(Owner, Pointer.WorldPoint, TouchRadius);

    protected override void Released()
    {
        if (isRotation)
        {
            StopRotaion();
        }
    }

    /// <summary>Nothing turns without a centre to circle.</summary>
    protected override void Drag()
    {
        if (center != null)
        {
            TurnWithFinger(center.Position);
        }
    }

    protected override void Turned(float degrees)
    {
        currentAngle += degrees;
        if (currentAngle >= 360)
        {
            CompleteCyrcle();
        }

        callBackEackRotation.Invoke();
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
        Turned(step);
    }
}
