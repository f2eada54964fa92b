/// <summary>Jumps its object by an offset in local space, spinning on the way.</summary>
public sealed class TweenJumpToPosition : Component
{
    public Vector3 targetPosition = new(-2, -2, 0);
    public float jumpPower = 2;
    public int numJumps = 1;
    public float duration = 1; // seconds
    public float rotateAngle = 360; // degrees, absolute
    public bool autoStart = true;
    public bool disableOnComplete;
    public Ease ease = Ease.Linear;
    public Signal callBackDone = new();

    /// <summary>
    /// The end is worked out from the local position at the call, so jumps add up: from (0, 0, 0)
    /// the default offset lands at (-2, -2, 0), and a second jump at (-4, -4, 0).
    /// </summary>
    public void Jump() => MoverTweens.JumpAndSpin(
        Owner, Owner.LocalPosition + targetPosition, local: true, new JumpSettings(jumpPower, numJumps, duration, rotateAngle, ease), Landed);

    protected override void OnStart()
    {
        if (autoStart)
            Jump();
    }

    private void Landed()
    {
        // Invoked before the hiding, so listeners run first.
        callBackDone.Invoke();
        if (disableOnComplete)
            Owner.Hide();
    }
}
