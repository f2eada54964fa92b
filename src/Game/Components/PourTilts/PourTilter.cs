/// <summary>
/// The pouring gesture that both pour components play: a tilt about z on top of the current angle, a hold, the tilt back,
/// then a slide along local x from where the object stood when the gesture was built (or none), and the end.
/// </summary>
public abstract class PourTilter : Component
{
    /// <summary>Seconds of each tilt, and of a flight home before them.</summary>
    public float rotationTime = 0.5f;

    /// <summary>Seconds held while tilted.</summary>
    public float handleDelay = 1;

    /// <summary>Degrees about z, added to the current angle.</summary>
    public float rotationAngle;

    public bool enableMove = true;

    /// <summary>Seconds of the slide.</summary>
    public float moveDuration = 1;

    /// <summary>Local units along x, counted from where the object stood when the sequence was built.</summary>
    public float moveDistance;

    /// <summary>Hides the object at the end.</summary>
    public bool enableAutoDisable = true;

    public Signal callBackOnDone = new();

    /// <summary>The callbacks along the way, in the order in which they come; any may be null.</summary>
    protected readonly record struct Stages(Action? TiltStarted, Action? Tilted, Action? Held, Action? TiltedBack);

    protected Sequence AppendPour(Sequence sequence, Stages stages)
    {
        var x0 = Owner.LocalPosition.X;
        sequence.Add(Owner.TurnLocalTo(new Vector3(0, 0, rotationAngle), rotationTime, TurnMode.Additive)
            .WhenStarted(stages.TiltStarted)
            .Then(stages.Tilted));
        sequence.Gap(handleDelay);
        if (stages.Held is { } held)
            sequence.Call(held);
        sequence.Add(Owner.TurnLocalTo(new Vector3(0, 0, -rotationAngle), rotationTime, TurnMode.Additive).Then(stages.TiltedBack));
        if (enableMove)
            sequence.Add(Owner.MoveLocalXTo(x0 + moveDistance, moveDuration).Then(Done));
        else
            sequence.Call(Done);
        return sequence;
    }

    private void Done()
    {
        callBackOnDone.Invoke();
        if (enableAutoDisable)
            Owner.Hide();
    }
}
