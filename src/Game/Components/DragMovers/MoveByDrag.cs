namespace Pancove.Scripts.LornDev;

/// <summary>
/// Follows a dragged object at the offset it had at the start, ratcheting rightwards only: it never moves back. The other
/// directions are accepted and do nothing.
/// </summary>
public sealed class MoveByDrag : Component
{
    public enum MoveType
    {
        ToRight = 0,
        ToLeft = 1,
        ToTop = 2,
        ToBottom = 3,
    }

    public DragAble? target;
    public MoveType moveType;

    /// <summary>The target's world point less this object's, at the start.</summary>
    public Vector2 initDeltaPos;

    public void HandleWhenTargetChangeDirection()
    {
        if (CheckIsMove())
            Owner.Position = Owner.Position with { X = target!.Owner.Position.X - initDeltaPos.X };
    }

    /// <summary>Whether the target has gone further than this object follows it.</summary>
    public bool CheckIsMove() => moveType switch
    {
        MoveType.ToRight => target != null && target.Owner.Position.X > Owner.Position.X + initDeltaPos.X,
        MoveType.ToLeft or MoveType.ToTop or MoveType.ToBottom => false,
        _ => throw new ArgumentOutOfRangeException(nameof(moveType), moveType, null),
    };

    protected override void OnStart()
    {
        if (target == null)
            return;

        initDeltaPos = target.Owner.Point - Owner.Point;
        target.OnChangeDirectionMove.Add(HandleWhenTargetChangeDirection);
    }
}
