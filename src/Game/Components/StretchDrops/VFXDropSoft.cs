/// <summary>Drops the object from a little above its spot with a stretch, a squash and a springy settle; one drop at a time.</summary>
public class VFXDropSoft : Component
{
    /// <summary>World units above the landing spot where the drop starts.</summary>
    public float startOffsetY = 1;

    /// <summary>Seconds.</summary>
    public float dropDuration = 0.3f;

    /// <summary>Seconds.</summary>
    public float settleDuration = 0.5f;

    /// <summary>Seconds.</summary>
    public float squashDuration = 0.2f;

    public Ease dropEase = Ease.InQuad;

    public Ease settleEase = Ease.OutBack;

    /// <summary>Read at each enabling.</summary>
    public bool playOnEnable = true;

    /// <summary>The whole drop goes on during a pause.</summary>
    public bool useUnscaledTime;

    public float stretchX = 0.8f;

    public float stretchY = 1.3f;

    public float squashX = 1.2f;

    public float squashY = 0.8f;

    public Signal OnDropStart = new();

    public Signal OnLanded = new();

    public Signal OnCompleted = new();

    private Vector3 _originalScale;
    private Vector3 _startPos;
    private Tween? _seq;

    protected override void OnCreate() => (_originalScale, _startPos) = (Owner.LocalScale, Owner.Position);

    protected override void OnEnable()
    {
        if (playOnEnable)
            PlayDrop();
    }

    protected override void OnDisable() => StopEffect(false);

    protected override void OnDestroy() => StopEffect(false);

    public void PlayDrop()
    {
        StopEffect(false);
        ResetToStartPose();
        if (_seq is { IsAlive: true })
            return; // showing the object started a drop by itself

        var shape = new StretchDrop.Shape(new(stretchX, stretchY), new(squashX, squashY), dropDuration, squashDuration, settleDuration);
        var sequence = StretchDrop.Build(Owner, _originalScale, _startPos.Y, shape, dropEase, settleEase, OnLanded.Invoke);
        sequence.WhenStarted(OnDropStart.Invoke);
        _seq = sequence.InRealTime(useUnscaledTime).Then(OnCompleted.Invoke);
    }

    public void StopEffect(bool complete)
    {
        _seq?.Kill(complete);
        _seq = null;
    }

    public void ResetToStartPose()
    {
        Owner.Position = _startPos + new Vector3(0, startOffsetY, 0);
        Owner.LocalScale = _originalScale;
        Owner.Show();
    }

    public void SetStartOffsetY(float offsetY) => startOffsetY = offsetY;
}
