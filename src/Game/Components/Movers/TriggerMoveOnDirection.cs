/*
 * Carries the target's movement over to the object each frame, with Limited holding the object
 * within limitRange of its start. Range is measured from that start to the target, not from the
 * object. Out of range, the object stays where it stands and the animator's speed is set to 0.
 */
namespace Pancove.Scripts.TeskDev.Game;

/// <summary>Follows a target, keeping the offset it had on entering, while the target is within range of the start.</summary>
public sealed class TriggerMoveOnDirection : Component
{
    public SceneObject? target;
    public float range; // world units
    public float limitRange; // world units
    public Animator? animator;
    public Vector3 startPos;
    public Vector3 offset;
    public bool getOffset;

    protected override void OnCreate() => startPos = Owner.Position;

    protected override void OnFrame()
    {
        if (target == null)
            return;
        var goal = target.Position;
        if (Vector3.Distance(goal, startPos) > range)
        {
            SetAnimatorSpeed(0);
            getOffset = false;
            return;
        }

        SetAnimatorSpeed(1);
        // Taken once per entry, so following begins from the object's present place without a
        // jump.
        if (!getOffset)
        {
            offset = goal - Owner.Position;
            getOffset = true;
        }

        Owner.Position = startPos + Limited(goal - offset - startPos);
    }

    private Vector3 Limited(Vector3 away)
    {
        var length = away.Length();
        if (length <= limitRange)
            return away;
        // Only the length is cut: with limitRange 2, (6, 0, 0) becomes (2, 0, 0).
        var direction = length < 0.00001f ? Vector3.Zero : away / length;
        return direction * limitRange;
    }

    private void SetAnimatorSpeed(float speed)
    {
        if (animator != null)
            animator.Speed = speed;
    }
}
