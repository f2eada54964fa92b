/// <summary>Jumps its object onto a target in world space, spinning on the way.</summary>
public sealed class TweenJumpToTarget : Component
{
    public SceneObject? target;
    public float jumpPower = 2;
    public int numJumps = 1;
    public float duration = 1; // seconds
    public float rotateAngle = 360; // degrees, absolute
    public bool autoStart = true;
    public Ease ease = Ease.Linear;
    public Signal callBackDone = new();

    public void JumpAndRotate()
    {
        // Without a target no jump starts, so callBackDone is not invoked either.
        if (target == null)
            return;
        // The target's position is read once, here: if it moves during the jump, the object still
        // lands where the target stood at the call.
        MoverTweens.JumpAndSpin(
            Owner, target.Position, local: false, new JumpSettings(jumpPower, numJumps, duration, rotateAngle, ease), Landed);
    }

    protected override void OnStart()
    {
        if (autoStart && target != null)
            JumpAndRotate();
    }

    private void Landed()
    {
        callBackDone.Invoke();
        Log.Info("Đã nhảy xong!");
    }
}
