namespace Pancove.Scripts.VekDev;

/// <summary>
/// Scale-and-move answers to a tap, each after a real-time delay, their tweens in scaled time. The grown scale accumulates
/// over <see cref="ScalePlusAfter"/> calls and a revert does not reset it. The tweens die with the component.
/// </summary>
public class AnimTap : Component
{
    /// <summary>Seconds of one answer.</summary>
    public float duration = 0.5f;

    /// <summary>When an answer's sequence completes.</summary>
    public Signal callOnComplete = new();

    public Ease inEase = Ease.Linear;

    public Ease outEase = Ease.Linear;

    /// <summary>Added to the scale at the top of a single tap.</summary>
    public Vector3 scaleSingleS;

    /// <summary>Added to the recorded scale and local position at the top of a scale-and-move.</summary>
    public Vector3 scaleAndMoveS;

    public Vector3 scaleAndMoveM;

    /// <summary>Added to the grown scale at each step.</summary>
    public Vector3 scalePlusS;

    public Vector3 originalPos;

    public Vector3 originalScale;

    public Vector3 currentScale;

    protected override void OnCreate()
    {
        (originalPos, originalScale) = (Owner.LocalPosition, Owner.LocalScale);
        currentScale = originalScale;
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    public void AnimTapSingleAfter(float delay) => Tweens.Call(delay, TapSingle, this);

    /// <summary>Grows the target at the call; the tween to it follows the delay.</summary>
    public void ScalePlusAfter(float delay)
    {
        currentScale += scalePlusS;
        Tweens.Call(delay, () => Answer().Add(Owner.ScaleTo(currentScale, duration).Eased(inEase)), this);
    }

    public void ScaleRevertAfter(float delay) =>
        Tweens.Call(delay, () => Answer().Add(Owner.ScaleTo(originalScale, duration).Eased(inEase)), this);

    public void AnimScaleAndMoveAfter(float delay) => Tweens.Call(delay, ScaleAndMove, this);

    private void TapSingle() => Answer()
        .Add(Owner.ScaleTo(currentScale + scaleSingleS, 0.4f * duration).Eased(inEase))
        .Add(Owner.ScaleTo(currentScale, 0.6f * duration).Eased(outEase));

    private void ScaleAndMove() => Answer()
        .Add(Owner.ScaleTo(originalScale + scaleAndMoveS, 0.4f * duration).Eased(inEase))
        .With(Owner.MoveLocalTo(originalPos + scaleAndMoveM, 0.4f * duration).Eased(inEase))
        .Add(Owner.ScaleTo(originalScale, 0.6f * duration).Eased(outEase))
        .With(Owner.MoveLocalTo(originalPos, 0.6f * duration).Eased(inEase));

    private Sequence Answer()
    {
        var sequence = new Sequence(this);
        sequence.Then(callOnComplete.Invoke);
        return sequence;
    }
}
