namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>Moves the object once by an offset in world space.</summary>
public class QuickMoveTween : Component
{
    /// <summary>The offset, in world units.</summary>
    public Vector3 moveTo;

    public Ease ease = Ease.Linear;

    /// <summary>Read at every enabling.</summary>
    public bool autoPlay;

    /// <summary>Seconds.</summary>
    public float duration = 0.5f;

    /// <summary>Seconds before the move.</summary>
    public float delay;

    /// <summary>When the move begins, after the delay.</summary>
    public Signal onStart { get; } = new();

    public void Move() =>
        Owner.MoveTo(Owner.Position + moveTo, duration).Eased(ease).After(delay).WhenStarted(onStart.Invoke);

    protected override void OnEnable()
    {
        if (autoPlay)
            Move();
    }
}
