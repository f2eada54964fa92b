/*
 * Each After method schedules one private animation through Tweens.Call, and OnStart can schedule
 * the one chosen by tapType. OnCreate stores the local home and the size that the animations refer
 * back to. Waiting calls and animations are tagged with this component, so OnDestroy can kill them
 * with one call. Each animation fires callOnComplete at its end.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>
/// Short moves after a real-time delay: a step that accumulates, a step home, a move with a squash, and circles. The tweens
/// themselves run on scaled time, and die with the component.
/// </summary>
public sealed class AnimMove : Component
{
    public enum MoveType
    {
        MoveSingle = 0,
        ScaleAndMove = 1,
        MoveInCircle = 2,
        FadeAndMove = 3,
    }

    public Signal callOnComplete = new();
    public float autoPlayAfter; // seconds; above 0 plays the chosen animation by itself
    public MoveType tapType = MoveType.MoveSingle;
    public float duration = 0.5f; // seconds
    public Ease inEase = Ease.Linear;
    public Ease outEase = Ease.Linear;
    public Vector3 moveSingleP;
    public Vector3 scaleAndMoveS;
    public Vector3 scaleAndMoveP;
    public float circleF = 1;
    public int circleLoop = 1;
    public Vector3 originalPos;
    public Vector3 currentPos;
    public Vector3 originalScale;

    public void MoveSingleAfter(float delay) => Tweens.Call(delay, MoveSingle, this);

    public void MoveSingleBackAfter(float delay) => Tweens.Call(delay, MoveSingleBack, this);

    public void MoveAndScaleAfter(float delay) => Tweens.Call(delay, MoveAndScale, this);

    public void MoveCircleAfter(float delay) => Tweens.Call(delay, MoveCircle, this);

    protected override void OnCreate()
    {
        originalPos = currentPos = Owner.LocalPosition;
        originalScale = Owner.LocalScale;
    }

    protected override void OnStart()
    {
        if (autoPlayAfter <= 0)
            return;
        if (tapType == MoveType.MoveSingle)
            MoveSingleAfter(autoPlayAfter);
        else if (tapType == MoveType.ScaleAndMove)
            MoveAndScaleAfter(autoPlayAfter);
        else if (tapType == MoveType.MoveInCircle)
            MoveCircleAfter(autoPlayAfter);
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    private void MoveSingle()
    {
        // Steps add to the planned place, not to where the object is now: with a step of (1, 0,
        // 0), two calls from 0 aim at x = 1 and then x = 2, even when the second comes mid-move.
        currentPos += moveSingleP;
        Owner.MoveLocalTo(currentPos, duration).Eased(inEase).For(this).Then(callOnComplete.Invoke);
    }

    private void MoveSingleBack() =>
        Owner.MoveLocalTo(originalPos, duration).Eased(outEase).For(this).Then(callOnComplete.Invoke);

    /// <summary>
    /// At a duration of 0.5 s the size changes in 0.2 s, holds until the move ends at 0.5 s and
    /// returns in 0.3 s, 0.8 s in all. The move is relative, so each play shifts the object
    /// further.
    /// </summary>
    private void MoveAndScale() => new Sequence(this)
        .At(0, Owner.ScaleTo(originalScale + scaleAndMoveS, 0.4f * duration).Eased(inEase))
        .At(0, Owner.MoveLocalTo(scaleAndMoveP, duration).Relative().Eased(inEase))
        .At(duration, Owner.ScaleTo(originalScale, 0.6f * duration).Eased(outEase))
        .Then(callOnComplete.Invoke);

    private void MoveCircle()
    {
        var centre = Owner.LocalPosition;
        var circle = Tweens.Value(Owner, 0, 360, 0.8f * duration, angle =>
        {
            var radians = angle * MathF.PI / 180;
            // Angle 0 is the point where the lead-in move ends, so the circle starts without a
            // leap.
            Owner.LocalPosition = centre + new Vector3(circleF * MathF.Cos(radians), circleF * MathF.Sin(radians), 0);
        }).Eased(Ease.Linear).Looped(circleLoop);
        // With one loop and a duration of 0.5 s: 0.1 s out, 0.4 s round and 0.1 s back to the
        // centre.
        new Sequence(this)
            .Add(Owner.MoveLocalTo(centre + new Vector3(circleF, 0, 0), 0.2f * duration).Eased(Ease.OutQuad))
            .Add(circle)
            .Add(Owner.MoveLocalTo(centre, 0.2f * duration).Eased(Ease.OutQuad))
            .Then(callOnComplete.Invoke);
    }
}
