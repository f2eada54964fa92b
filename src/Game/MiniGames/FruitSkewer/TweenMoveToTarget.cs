namespace Pancove.Scripts.LevelScripts.Level52;

/// <summary>At every enabling, slides the object from where it was made to the target, in world space.</summary>
public sealed class TweenMoveToTarget : Component
{
    /// <summary>Seconds.</summary>
    public float duration;

    public SceneObject? target;

    /// <summary>Unset is the tweens' own default ease.</summary>
    public Ease ease = Ease.Unset;

    /// <summary>World x and y where the object was made.</summary>
    public Vector2 startPosition;

    protected override void OnCreate() => startPosition = Owner.Point;

    protected override void OnEnable()
    {
        Owner.Position = new Vector3(startPosition, 0);
        if (target != null)
            Owner.MoveTo(target.Position, duration).Eased(ease);
    }
}
