/// <summary>A bare vertical drop into place, once before the first frame, landing with a squash and stretch.</summary>
public class SoftBodyFall : Component
{
    /// <summary>Seconds.</summary>
    public float durationFall = 1.5f;

    /// <summary>Seconds of the return from the squash.</summary>
    public float durationSoft = 1.5f;

    /// <summary>World offset of the start from the resting place.</summary>
    public Vector3 startPosition;

    public Ease ease = Ease.Linear;

    /// <summary>World position before the first frame.</summary>
    public Vector3 targetPosition;

    public Vector3 originalScale;

    public bool isHandling;

    private const float squashAmount = 0.8f;
    private const float stretchAmount = 1.2f;

    /// <summary>Records the resting place and lifts the object by the start offset, once; then falls.</summary>
    protected override void OnStart()
    {
        Lift();
        FallLikeSoftBody();
    }

    /// <summary>The move of y alone down to the resting place recorded before the first frame, from wherever the object stands.</summary>
    public virtual void FallLikeSoftBody() => Owner.MoveYTo(targetPosition.Y, durationFall).Eased(ease).Then(Landed);

    /// <summary>Records the rest scale and the resting place, and moves the object off it by the start offset.</summary>
    protected void Lift()
    {
        (originalScale, targetPosition) = (Owner.LocalScale, Owner.Position);
        Owner.Position += startPosition;
    }

    /// <summary>The tremble is laid over the squash and its return, so that it does not hide them.</summary>
    public void Soft()
    {
        if (isHandling)
            return;

        isHandling = true;
        Squash.Play(Owner, originalScale, new(squashAmount, stretchAmount), new Vector2(0.1f, durationSoft), 0.3f, 0.1f, () => isHandling = false);
    }

    protected virtual void Landed() => Soft();
}
