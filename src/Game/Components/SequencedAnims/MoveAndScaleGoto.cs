/*
 * OnCreate stores the object's world place, angles and local size; AnimateToInitialState goes back
 * to these, and AnimateToTargetAfterDelay goes to the target's. Both wait through Tweens.Call and
 * then build their motion with Together. Only the trip to the target fires callOnComplete.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>Takes on a target's place, rotation and size after a real-time delay, and can return to its own.</summary>
public sealed class MoveAndScaleGoto : Component
{
    public SceneObject? targetTransform;
    public float duration = 1; // seconds
    public float autoGoto; // above 0 goes at once, before the first frame
    public Ease easeType = Ease.InOutBack;
    public Signal callOnComplete = new();
    public Vector3 backupPos;
    public Vector3 backupRo;
    public Vector3 backupScale;

    public void AnimateToTargetAfterDelay(float delay)
    {
        if (targetTransform == null)
            return;
        Tweens.Call(delay, () =>
        {
            // Checked again because the target may go away during the wait. Its pose is read once
            // here, so its moves during the wait count and later ones do not.
            if (targetTransform != null)
                Together(targetTransform.Position, targetTransform.Angles, targetTransform.LocalScale).Then(callOnComplete.Invoke);
        }, this);
    }

    public void AnimateToInitialState(float delay) =>
        Tweens.Call(delay, () => Together(backupPos, backupRo, backupScale), this);

    protected override void OnCreate()
    {
        backupPos = Owner.Position;
        backupRo = Owner.Angles;
        backupScale = Owner.LocalScale;
    }

    protected override void OnStart()
    {
        if (autoGoto > 0)
            AnimateToTargetAfterDelay(0);
    }

    /// <summary>
    /// The three tweens start at 0 and share one duration, so they end together.
    /// </summary>
    private Sequence Together(Vector3 position, Vector3 angles, Vector3 size) => new Sequence(this)
        .At(0, Owner.MoveTo(position, duration).Eased(easeType))
        .At(0, Owner.TurnTo(angles, duration).Eased(easeType))
        .At(0, Owner.ScaleTo(size, duration).Eased(easeType));
}
