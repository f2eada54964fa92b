/*
 * Adds a rotation beside the inherited move and lets it decide when the animation is over. The
 * base class calls EndAnimation on arrival, but the override here is empty, so the end signal and
 * the layer change wait for Ended, which follows the rotation. Going back or being disabled turns
 * the object to zero angles, not to a recorded rotation.
 */
namespace Pancove.Scripts.TeskDev.Game.Anim;

/// <summary>Travels to a target and takes on its rotation; the end of the rotation, not of the move, ends the animation.</summary>
public class ARotateToTargetAnim : AFollowTargetAnim
{
    public float rotationDuration; // seconds
    public float rotationDelay; // seconds
    public bool isLocal;

    protected Tween? rotationTween;

    public override void StartAnimation()
    {
        base.StartAnimation();
        rotationTween?.Kill();
        if (target == null)
            return;
        var turn = isLocal
            ? Owner.TurnLocalTo(target.LocalAngles, rotationDuration)
            : Owner.TurnTo(target.Angles, rotationDuration);
        // With a delay of 0.2 and a rotation of 0.5 the animation ends after 0.7 seconds, even if
        // the move takes 1.
        rotationTween = turn.After(rotationDelay).Then(Ended);
    }

    public override void EndAnimation() { }

    public override void MoveBack()
    {
        base.MoveBack();
        rotationTween?.Kill();
        rotationTween = isLocal ? Owner.TurnLocalTo(Vector3.Zero, rotationDuration) : Owner.TurnTo(Vector3.Zero, rotationDuration);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The turn is stopped before the angles are reset, so that it cannot write over them.
        rotationTween?.Kill();
        if (isLocal)
            Owner.LocalAngles = Vector3.Zero;
        else
            Owner.Angles = Vector3.Zero;
    }

    private void Ended()
    {
        endAnimation.Invoke();
        RestoreLayer();
    }
}
