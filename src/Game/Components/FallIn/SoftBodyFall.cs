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

    protected override void OnStart() => FallLikeSoftBody();

    public virtual void FallLikeSoftBody()
    {
        (originalScale, targetPosition) = (Owner.LocalScale, Owner.Position);
        Owner.Position += startPosition;
        Drop();
    }

    /// <summary>The move of y alone down to the resting place, from wherever the object stands.</summary>
    protected void Drop() => Owner.MoveYTo(targetPosition.Y, durationFall).Eased(ease).Then(Landed);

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
