namespace Pancove.Scripts.LornDev;

/// <summary>Scissors that snip without end: both blades swing open and shut, and each snip fires an event.</summary>
public class CutAnim : Component
{
    public SceneObject? leftOfScissor;

    public SceneObject? rightOfScissor;

    /// <summary>Degrees each blade turns, the two in opposite ways.</summary>
    public float cutRotate;

    /// <summary>Seconds of one swing; a snip takes two.</summary>
    public float duration = 0.2f;

    public Ease ease = Ease.InOutSine;

    /// <summary>At each snip, when the blades have turned.</summary>
    public Signal cutEvent = new();

    /// <summary>Not used.</summary>
    public Sequence? sequence;

    public Tween? leftTween;

    public Tween? rightTween;

    /// <summary>World angles recorded when enabled, within 0..360.</summary>
    public Vector3 initLeftRotation;

    public Vector3 initRightRotation;

    /// <summary>A cut that is running stops first, so that no swing is left without an owner; otherwise the blades swing from where they are.</summary>
    public void Cut()
    {
        if (leftTween is not null || rightTween is not null)
            StopCut();
        leftTween = Swing(leftOfScissor, cutRotate)?.EachLoop(Snipped);
        rightTween = Swing(rightOfScissor, -cutRotate);
    }

    public void StopCut()
    {
        leftTween?.Kill();
        rightTween?.Kill();
        (leftTween, rightTween) = (null, null);
        leftOfScissor?.Angles = initLeftRotation;
        rightOfScissor?.Angles = initRightRotation;
    }

    protected override void OnEnable()
    {
        initLeftRotation = leftOfScissor?.Angles ?? Vector3.Zero;
        initRightRotation = rightOfScissor?.Angles ?? Vector3.Zero;
    }

    protected override void OnDisable() => StopCut();

    private Tween? Swing(SceneObject? blade, float degrees) => blade?
        .TurnTo(blade.Angles + new Vector3(0, 0, degrees), duration, TurnMode.Full)
        .Eased(ease)
        .Looped(Tween.Forever, LoopKind.BackAndForth);

    /// <summary>A swing out ends each odd loop; the next runs back.</summary>
    private void Snipped()
    {
        if (leftTween?.LoopsDone % 2 == 1)
            cutEvent.Invoke();
    }
}
