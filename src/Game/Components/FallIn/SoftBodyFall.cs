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

    public void FallLikeSoftBody()
    {
        (originalScale, targetPosition) = (Owner.LocalScale, Owner.Position);
        Owner.Position += startPosition;
        Owner.MoveYTo(targetPosition.Y, durationFall).Eased(ease).Then(Landed);
    }

    public void Soft()
    {
        if (isHandling)
            return;

        isHandling = true;
        var squash = new Vector3(originalScale.X * squashAmount, originalScale.Y * stretchAmount, originalScale.Z);
        Owner.ScaleTo(squash, 0.1f).Then(Return);
        Owner.ShakeScale(new Vector3(0.1f), 0.3f);
    }

    protected virtual void Landed() => Soft();

    private void Return()
    {
        isHandling = false;
        Owner.ScaleTo(originalScale, durationSoft);
    }
}
