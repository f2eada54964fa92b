namespace Pancove.Scripts.TeskDev.Game.Anim;

/// <summary>Travels to a target when started, ends on arrival, can travel back; hiding puts it back at its start at once.</summary>
public class AFollowTargetAnim : ABaseAnim
{
    public SceneObject? target;
    public float duration; // seconds
    public Ease ease;

    protected Tween? runingTween;

    public Vector3 startPos { get; private set; }

    public override void StartAnimation()
    {
        base.StartAnimation();
        runingTween?.Kill();
        if (target != null)
            runingTween = Owner.MoveTo(target.Position, duration).Eased(ease).Then(EndAnimation);
    }

    public virtual void MoveBack()
    {
        runingTween?.Kill();
        runingTween = Owner.MoveTo(startPos, duration);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startPos = Owner.Position;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        runingTween?.Kill();
        Owner.Position = startPos;
    }
}
