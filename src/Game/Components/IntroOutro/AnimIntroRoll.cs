namespace Pancove.Scripts.VekDev;

/// <summary>
/// Brings the object in from beyond a screen edge (or a marker) by a move or a jump, optionally rolling, or pops it in by a
/// punch or a grow, and takes it out the same ways. Sprites and colliders are off while it is out of play.
/// </summary>
public partial class AnimIntroRoll : Component
{
    public enum AnimationType
    {
        Intro = 0,
        Outro = 1,
    }

    public enum Direction
    {
        Top = 0,
        Bottom = 1,
        Left = 2,
        LeftJump = 3,
        Right = 4,
        RightJump = 5,
        CenterPunch = 6,
        CenterScale = 7,
    }

    public AnimationType playOn;

    /// <summary>Read once, before the first frame; when set, sprites and colliders start switched off.</summary>
    public bool playOnEnable;

    public bool cancelDisableAllSprite;

    public bool cancelDisableCollider;

    /// <summary>Real seconds before the autostarted animation.</summary>
    public float startDelay;

    /// <summary>When set, the off-screen point of every move, jump and roll.</summary>
    public SceneObject? positionMove;

    /// <summary>Fired at the end of every intro and every outro.</summary>
    public Signal callOnComplete = new();

    public Direction introDirection = Direction.CenterPunch;

    /// <summary>Seconds.</summary>
    public float introDuration = 1;

    /// <summary>Whole turns rolled; 0 or less: no roll.</summary>
    public float introRotationRounds;

    public float introJumpHeight = 1;

    public int introNumberOfJumps = 1;

    public Ease introEase = Ease.InOutQuad;

    public Direction outroDirection = Direction.CenterPunch;

    /// <summary>Seconds.</summary>
    public float outroDuration = 1;

    public float outroRotationRounds;

    public float outroJumpHeight = 1;

    public int outroNumberOfJumps = 1;

    public Ease outroEase = Ease.InOutQuad;

    public Vector3 originalPos;

    public Vector3 originalScale;

    /// <summary>Degrees, each in 0..360.</summary>
    public Vector3 originalRotation;

    public List<Collider> collidersActive = [];

    private readonly List<SpriteRenderer> sprites = [];
    private readonly List<Collider> colliders = [];

    protected override void OnCreate()
    {
        (originalPos, originalScale) = (Owner.LocalPosition, Owner.LocalScale);
        var angles = Owner.LocalAngles;
        originalRotation = new Vector3(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));
        Owner.CollectInChildren(collidersActive);
        collidersActive.RemoveAll(collider => !collider.Enabled);
        SetSprite(!playOnEnable);
    }

    protected override void OnStart()
    {
        if (!playOnEnable)
            return;

        if (playOn == AnimationType.Outro)
            PlayOutroDelayed(startDelay);
        else
            PlayIntroDelayed(startDelay);
    }

    protected override void OnDisable() => Tweens.Kill(Owner);

    protected override void OnDestroy() => Tweens.Kill(this);

    public void PlayIntroDelayed(float delay)
    {
        playOnEnable = false;
        Owner.Show();
        SetSprite(false);
        Owner.LocalPosition = Beyond(introDirection);
        Tweens.Call(delay, PlayIntro);
    }

    public void PlayOutroDelayed(float delay) => Tweens.Call(delay, PlayOutro);

    public void ResetPosition() => Owner.LocalPosition = originalPos;

    public void SetSprite(bool status)
    {
        SetCollider(status);
        if (cancelDisableAllSprite)
            return;

        sprites.Clear();
        Owner.CollectInChildren(sprites, includeInactive: true);
        foreach (var sprite in sprites)
            sprite.Enabled = status;
    }

    public void SetCollider(bool status)
    {
        if (cancelDisableCollider)
            return;

        foreach (var collider in collidersActive)
            if (collider.Exists())
                collider.Enabled = status;
    }

    /// <summary>The off-screen local position of a direction.</summary>
    private Vector3 Beyond(Direction direction)
    {
        if (positionMove.Exists())
            return Owner.Parent is { } parent ? parent.ToLocal(positionMove.Position) : positionMove.Position;

        return direction switch
        {
            Direction.Top => OffScreen.Beyond(originalPos, null, 2.4f),
            Direction.Bottom => OffScreen.Beyond(originalPos, null, -2.4f),
            Direction.Left or Direction.LeftJump => OffScreen.Beyond(originalPos, -2.4f, null),
            Direction.Right or Direction.RightJump => OffScreen.Beyond(originalPos, 2.4f, null),
            Direction.CenterScale => OffScreen.Beyond(originalPos, null, null),
            _ => originalPos,
        };
    }

    private static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;
}
