/// <summary>
/// The pouring gesture that both pour components play: a tilt about z on top of the current angle, a hold, the tilt back,
/// then a slide along local x from where the object stood when the gesture was built, or none.
/// </summary>
public static class PourTilt
{
    /// <summary>Seconds, degrees and local units.</summary>
    public readonly record struct Shape(float TiltSeconds, float HoldSeconds, float Angle, bool Slide, float SlideSeconds, float SlideDistance);

    /// <summary>The callbacks, in the order in which they come; any may be null.</summary>
    public readonly record struct Calls(Action? TiltStarted, Action? Tilted, Action? Held, Action? TiltedBack, Action Done);

    public static Sequence Append(Sequence sequence, SceneObject target, Shape shape, Calls calls)
    {
        var x0 = target.LocalPosition.X;
        sequence.Add(target.TurnLocalTo(new Vector3(0, 0, shape.Angle), shape.TiltSeconds, TurnMode.Additive)
            .WhenStarted(calls.TiltStarted)
            .Then(calls.Tilted));
        sequence.Gap(shape.HoldSeconds);
        if (calls.Held is { } held)
            sequence.Call(held);
        sequence.Add(target.TurnLocalTo(new Vector3(0, 0, -shape.Angle), shape.TiltSeconds, TurnMode.Additive).Then(calls.TiltedBack));
        if (shape.Slide)
            sequence.Add(target.MoveLocalXTo(x0 + shape.SlideDistance, shape.SlideSeconds).Then(calls.Done));
        else
            sequence.Call(calls.Done);
        return sequence;
    }
}
