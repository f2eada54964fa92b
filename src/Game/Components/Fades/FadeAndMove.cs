namespace Pancove.Scripts.VekDev;

/// <summary>A move-and-fade that always plays from the pose and alpha recorded when created, so it can be replayed.</summary>
public class FadeAndMove : Component
{
    /// <summary>When set, the object moves, turns and scales to it instead of moving by <see cref="moveBy"/>.</summary>
    public SceneObject? targetTransform;

    public bool useLocalPosition = true;

    public Vector3 moveBy;

    /// <summary>Seconds.</summary>
    public float moveDuration = 1;

    /// <summary>Ease of the move, the turn and the scale.</summary>
    public Ease moveEase = Ease.OutQuad;

    public float startAlpha = 1;

    public float endAlpha;

    /// <summary>Seconds.</summary>
    public float fadeDuration = 1;

    public Ease fadeEase = Ease.Linear;

    /// <summary>Seconds from the start of the play to the start of the fade; negative counts as 0.</summary>
    public float fadeDelay;

    public bool includeInactiveChildren = true;

    public bool ignoreTimeScale;

    /// <summary>Read once, before the first frame.</summary>
    public bool playOnStart;

    private readonly List<SpriteRenderer> sprites = [];
    private Vector3 startLocalPosition;
    private Vector3 startPosition;
    private Quaternion startLocalRotation;
    private Vector3 startLocalScale;

    protected override void OnCreate()
    {
        RebuildCache();
        (startLocalPosition, startPosition) = (Owner.LocalPosition, Owner.Position);
        (startLocalRotation, startLocalScale) = (Owner.LocalRotation, Owner.LocalScale);
        SetAlpha(startAlpha);
    }

    protected override void OnStart()
    {
        if (playOnStart)
            PlayFromStart();
    }

    protected override void OnDisable() => Tweens.Kill(this);

    public void PlayFromStart()
    {
        StopAndReset();
        var sequence = new Sequence(this);
        sequence.InRealTime(ignoreTimeScale);
        AddMotion(sequence);
        var fadeAt = MathF.Max(0, fadeDelay);
        foreach (var sprite in sprites)
            sequence.At(fadeAt, sprite.FadeTo(endAlpha, fadeDuration).Eased(fadeEase));
    }

    public void StopAndReset()
    {
        Tweens.Kill(this);
        if (useLocalPosition)
            Owner.LocalPosition = startLocalPosition;
        else
            Owner.Position = startPosition;
        (Owner.LocalRotation, Owner.LocalScale) = (startLocalRotation, startLocalScale);
        SetAlpha(startAlpha);
    }

    public void RebuildCache()
    {
        sprites.Clear();
        Owner.CollectInChildren(sprites, includeInactiveChildren);
    }

    private void AddMotion(Sequence sequence)
    {
        if (targetTransform.Exists())
        {
            sequence.At(0, Owner.MoveTo(targetTransform.Position, moveDuration).Eased(moveEase));
            sequence.At(0, Owner.TurnTo(targetTransform.Rotation, moveDuration).Eased(moveEase));
            sequence.At(0, Owner.ScaleTo(targetTransform.LocalScale, moveDuration).Eased(moveEase));
        }
        else if (useLocalPosition)
        {
            sequence.At(0, Owner.MoveLocalTo(startLocalPosition + moveBy, moveDuration).Eased(moveEase));
        }
        else
        {
            sequence.At(0, Owner.MoveTo(startPosition + moveBy, moveDuration).Eased(moveEase));
        }
    }

    private void SetAlpha(float alpha)
    {
        foreach (var sprite in sprites)
            sprite.Alpha = alpha;
    }
}
